using System.Collections.Frozen;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>
/// Tells the player, once for each reason, that the disk refuses what the app saves, or that a saved file was found
/// damaged with no whole copy left. The app keeps trying, and what a player earns meanwhile lasts only as long as the app
/// runs.
/// </summary>
public static class SaveTroubleNotice
{
    private const float Seconds = 6;

    private static readonly FrozenDictionary<SaveTrouble, (string English, string Hindi)> Texts = new Dictionary<SaveTrouble, (string English, string Hindi)>
    {
        [SaveTrouble.DiskFull] = (
            "Your progress is not being saved: the device's storage is full.",
            "आपकी प्रगति सहेजी नहीं जा रही: डिवाइस की स्टोरेज भर गई है।"),
        [SaveTrouble.NoPermission] = (
            "Your progress is not being saved: the app has no permission to write its files.",
            "आपकी प्रगति सहेजी नहीं जा रही: ऐप को अपनी फ़ाइलें लिखने की अनुमति नहीं है।"),
        [SaveTrouble.Refused] = (
            "Your progress is not being saved: the device refuses to write the app's files.",
            "आपकी प्रगति सहेजी नहीं जा रही: डिवाइस ऐप की फ़ाइलें नहीं लिख रहा।"),
        [SaveTrouble.Damaged] = (
            "Some saved progress was damaged and could not be read: what a copy held has been brought back.",
            "सहेजी गई कुछ प्रगति ख़राब हो गई थी और पढ़ी नहीं जा सकी: जो एक प्रति में था, वह वापस ले आया गया है।"),
    }.ToFrozenDictionary();

    private static readonly WorldLocal<HashSet<SaveTrouble>> told = new(() => []);

    public static string KeyOf(SaveTrouble trouble) => $"SaveTrouble{trouble}";

    /// <summary>Called each frame: costs nothing until a write has failed for a new reason.</summary>
    public static void Check()
    {
        var troubles = DataFolder.Current.Troubles;
        if (troubles.Count == told.Value.Count)
            return;
        foreach (var trouble in troubles.Where(told.Value.Add))
            Show(trouble);
    }

    public static void Show(SaveTrouble trouble)
    {
        var (english, hindi) = Texts[trouble];
        Phone.Localisation.Add(KeyOf(trouble), english, hindi);
        Toast.Show(Phone.Localisation.Get(KeyOf(trouble)), Icons.Warning, Seconds);
    }
}
