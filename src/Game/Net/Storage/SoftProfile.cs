namespace ZuvoGamesTavrine;

/// <summary>The profile as last changed on this device. Until the server has taken it, it wins over the server's copy.</summary>
public static class SoftProfile
{
    public const string FileName = "ZGPP";
    public const string PendingKey = "HasSoftProfile";

    /// <summary>A copy among the preferences, so that a damaged file loses nothing.</summary>
    private const string SpareKey = "SoftProfileSpare";

    /// <summary>Seconds between attempts at a file that the disk refuses, as for the preferences.</summary>
    private const double RetrySeconds = 1;

    private static bool isUnwritten { get => s_isUnwritten.Value; set => s_isUnwritten.Value = value; }

    private static readonly WorldLocal<bool> s_isUnwritten = new();
    private static double retryAt { get => s_retryAt.Value; set => s_retryAt.Value = value; }

    private static readonly WorldLocal<double> s_retryAt = new();

    /// <summary>
    /// Also when the preferences were lost while the profile's file survived: it is then the newest intact copy, newer
    /// than the server's, which may not yet have taken it. Preferences that are whole but hold no copy belong to a player
    /// whose first change died between the profile's file and them: the file then holds a prize whose mark is not kept.
    /// </summary>
    public static bool IsPending =>
        Prefs.GetBool(PendingKey) || (Text == "" && Prefs.StartedEmpty && SaveJsonFile.FileExist(FileName));

    /// <summary>What was last saved.</summary>
    public static string Text => Prefs.GetString(SpareKey);

    /// <summary>The changes that wait for upload; null when there are none, or no copy is both whole and this user's.</summary>
    public static CPlayerProfile? PendingFor(string userId) => IsPending ? LastOf(userId) : null;

    /// <summary>
    /// As <see cref="PendingFor"/>, whether or not the server has taken it. The copy among the preferences comes first: it
    /// was written in one piece with the marks of what has been claimed, which the file may have outrun when the app died
    /// between the two.
    /// </summary>
    public static CPlayerProfile? LastOf(string userId)
    {
        Flush();
        return userId == "" ? null : Read(Text) ?? Read(SealedText.Open(SaveJsonFile.Load(FileName)));

        CPlayerProfile? Read(string? text) =>
            Json.TryRead<CPlayerProfile>(text, out var profile) && profile.userID == userId ? profile : null;
    }

    /// <summary>Reaches the disk with the next <see cref="Flush"/>.</summary>
    public static void Save(CPlayerProfile profile)
    {
        Prefs.SetString(SpareKey, Json.Write(profile));
        Prefs.SetBool(PendingKey, true);
        isUnwritten = true;
    }

    /// <summary>
    /// Writes the profile together with the preferences. The hub calls this late in each frame, so that a crash separates
    /// neither a price from its item nor a prize from the mark that it has been claimed.
    /// </summary>
    public static void Flush()
    {
        if (!isUnwritten || Time.Real < retryAt)
            return;
        isUnwritten = !SaveJsonFile.Save(FileName, SealedText.Seal(Text));
        retryAt = isUnwritten ? Time.Real + RetrySeconds : 0;
        Prefs.Save();
    }

    public static void MarkUploaded() => Prefs.SetBool(PendingKey, false);
}
