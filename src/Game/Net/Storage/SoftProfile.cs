namespace ZuvoGamesTavrine;

/// <summary>The profile as last changed on this device. Until the server has taken it, it wins over the server's copy.</summary>
public static class SoftProfile
{
    public const string FileName = "ZGPP";
    public const string PendingKey = "HasSoftProfile";

    public static bool IsPending => Prefs.GetBool(PendingKey);

    public static string Text => SaveJsonFile.Load(FileName);

    /// <summary>The changes that wait for upload; null when there are none, or the file is damaged or another user's.</summary>
    public static CPlayerProfile? PendingFor(string userId) =>
        IsPending && Json.TryRead<CPlayerProfile>(Text, out var profile) && userId != "" && profile.userID == userId
            ? profile
            : null;

    public static void Save(CPlayerProfile profile)
    {
        SaveJsonFile.Save(FileName, Json.Write(profile));
        if (IsPending)
            return;

        // Without the mark the file counts for nothing, so it cannot wait for the preferences' next batch.
        Prefs.SetBool(PendingKey, true);
        Prefs.Save();
    }

    public static void MarkUploaded() => Prefs.SetBool(PendingKey, false);
}
