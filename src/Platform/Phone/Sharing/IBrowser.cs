namespace Zuvo.Platform;

/// <summary>Opens addresses outside the app.</summary>
public interface IBrowser
{
    /// <summary>Opens a web or mail address; any other kind is refused.</summary>
    /// <returns>False when it was refused, or when nothing on the computer could open it.</returns>
    bool Open(string? address);
}
