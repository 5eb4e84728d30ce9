using System.ComponentModel;
using System.Diagnostics;
using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>Hands addresses to the system's handler. They come from the server, so files and programs are refused.</summary>
public sealed class SystemBrowser : IBrowser
{
    private readonly PhoneContext context;

    internal SystemBrowser(PhoneContext context) => this.context = context;

    public Uri? LastOpened { get; private set; }

    /// <summary>The <see cref="PhoneOptions.OpenAddress"/> of a real desktop.</summary>
    /// <returns>Whether something on this computer took the address.</returns>
    public static bool Launch(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing on this computer opens {address.Scheme} addresses: {error.Message}");
            return false;
        }
    }

    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open '{address}'");
            return false;
        }

        LastOpened = uri;
        return !context.Fails(PhoneFaults.Browser) && context.Options.OpenAddress(uri);
    }
}
