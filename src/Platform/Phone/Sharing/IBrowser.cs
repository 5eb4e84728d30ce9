namespace Zuvo.Platform;

/// <summary>Opens addresses outside the app.</summary>
public interface IBrowser
{
    /// <summary>Opens a web or mail address; any other kind is refused.</summary>
    bool Open(string? address);
}
