/*
 * Holds the menu's English and Hindi words under shared keys; Register adds them to the phone's
 * localisation, and must run before Say can find them there.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The words of the match's menu, in the language of the device.</summary>
public static class PauseTerms
{
    /// <summary>
    /// These are lookup keys, not display text, so pass them to Say rather than to a label.
    /// </summary>
    public const string Menu = "PauseMenuText", Sound = "PauseSoundText", Music = "PauseMusicText";
    public const string Quit = "PauseQuitText", Resume = "PauseResumeText";

    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        (Menu, "MENU", "मेनू"),
        (Sound, "Sound", "ध्वनि"),
        (Music, "Music", "संगीत"),
        (Quit, "QUIT", "छोड़ें"),
        (Resume, "RESUME", "जारी रखें"),
    ];

    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }

    public static string Say(string key) => Phone.Localisation.Get(key);
}
