namespace Zuvo.Protocol;

/// <summary>
/// The names that a player has before choosing one, worked out from an id, so that the app and the server give the same:
/// the server puts one in place of a name that would show as nothing.
/// </summary>
public static class GuestNames
{
    private const int HubIdLength = 13;

    /// <summary>How much of its device's id the Ludo app's guest name shows.</summary>
    public const int LudoTailLength = 5;

    /// <summary>The hub's guest name for a user id. A short id is padded with zeros.</summary>
    public static string Hub(string id)
    {
        id = id.PadRight(HubIdLength, '0');
        return $"Guest_{id[..4]}{id[5..HubIdLength]}";
    }

    /// <summary>The Ludo app's guest name for the device id that its profile is kept under.</summary>
    public static string Ludo(string deviceId) => "Guest_" + string.Concat(deviceId.TakeLast(LudoTailLength));
}
