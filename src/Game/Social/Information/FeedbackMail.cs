using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>A mail to the makers, with what they need to find the player's profile.</summary>
internal static class FeedbackMail
{
    public const string EmailLink = "support@zuvogames.example";

    /// <summary>Opens it in the system's mail program. The empty lines are for the player to write on.</summary>
    public static void Compose()
    {
        var profile = CNetworkManager.Instance.PlayerProfile;
        sendEmail(EmailLink, "Feedback",
            $"\n\n\n\n\n\nUser ID : {profile.userID}\nDevice ID : {profile.deviceID}" +
            $"\nDevice Name : {Phone.Device.Name}\nDevice RAM : {Phone.Device.SystemMemoryMb}");
    }

    // Reserved characters are escaped too: an "&" in a device's name would otherwise start a field of its own.
    private static void sendEmail(string address, string subject, string body) =>
        Phone.Browser.Open($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
