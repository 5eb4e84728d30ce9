namespace ZuvoGamesTavrine;

/// <summary>The sign-in helpers' view of the player's profile and of the record inside its text.</summary>
internal static class SavedProfile
{
    public static CPlayerProfile Current => CNetworkManager.Instance.GetProfile();

    /// <summary>A copy of the record; an empty one when the text does not parse.</summary>
    public static CPlayerDataOnServer Data => Json.TryRead<CPlayerDataOnServer>(Current.profileText, out var data) ? data : new();

    public static void Change(Action<CPlayerDataOnServer> change)
    {
        var data = Data;
        change(data);
        Current.profileText = Json.Write(data);
    }
}
