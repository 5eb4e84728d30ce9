namespace ZuvoGamesTavrine;

/// <summary>The sign-in helpers' view of the player's profile and of the record inside its text.</summary>
internal static class SavedProfile
{
    public static CPlayerProfile Current => CNetworkManager.Instance.GetProfile();

    /// <summary>A copy of the record; an empty one when the text does not parse.</summary>
    public static CPlayerDataOnServer Data => Current.ReadProgress();

    public static void Change(Action<CPlayerDataOnServer> change) => Current.EditProgress(change);
}
