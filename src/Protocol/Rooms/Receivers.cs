namespace Zuvo.Protocol;

/// <summary>Who gets a room event.</summary>
public enum Receivers : byte
{
    Others,
    /// <summary>The sender too, on a later frame.</summary>
    All,
    Master,
}
