/*
 * Composes the hub's effects from synthesised tones and note strings, and lists them with the two
 * music loops in one table of id, volume and clip. The gain inside a clip balances its layers
 * against each other, while the table's volume sets the level of the whole sound. Layers are timed
 * by hand: in the level-up sound nine notes of 0.07 s end at 0.63 s, just before the chord at 0.65
 * s, so a new tempo needs new offsets too.
 */
using System.Collections.Immutable;
namespace ZuvoGamesTavrine;

/// <summary>The hub's effects, all in the key of its music.</summary>
public static class HubSoundClips
{
    /// <summary>
    /// Must stay above All, which reads it while the static fields are set in textual order. The
    /// title page's sound source plays this same clip. The four rising notes start at 0.1 s and
    /// come 0.11 s apart, so a fifth would fall at 0.54 s; the bell chord and the thump land there
    /// instead, at 0.55 s.
    /// </summary>
    public static readonly SoundClip Logo = new("logo",
    [
        Tone.Whoosh(700, 0.35f).SweepTo(2400).Gain(0.1f),
        .. Notes.Play(Tone.Marimba().At(0.1f), 0.11f, "G4 C5 E5 G5"),
        .. Notes.Play(Tone.Bell(seconds: 1.3f).Gain(0.2f).At(0.55f), 1, "C5+G5+C6+E6"),
        Tone.Thump(130, 0.3f).Gain(0.4f).At(0.55f),
    ]);

    /// <summary>Each sound with the volume that it plays at.</summary>
    public static readonly ImmutableArray<(SoundElements Id, float Volume, SoundClip Clip)> All =
    [
        (SoundElements.BIG_BUTTON_SOUNDS, 0.5f, new("big button",
            Tone.Thump(260, 0.08f).Gain(0.35f), Tone.Marimba(523, 0.14f), Tone.Marimba(784, 0.18f).At(0.05f))),
        (SoundElements.SMALL_BUTTON_SOUNDS, 0.5f, new("small button",
            Tone.Tick(2600, 0.02f).Gain(0.15f), Tone.Marimba(880, 0.09f).SweepTo(1046))),
        (SoundElements.MAINMENU_MUSIC, 0.3f, HubMusic.Menu),
        (SoundElements.VICTORY_SOUND, 0.8f, new("victory",
        [
            .. Notes.Play(Tone.Brass(), 0.13f, "G4 C5 E5 G5:2 E5 G5+C6+E5:6"),
            .. Notes.Play(Tone.Bass(), 0.13f, "C3:3 G2:3 C3:6"),
            .. Notes.Play(Tone.Bell().Gain(0.14f).At(0.8f), 0.07f, "C6 E6 G6 C7"),
        ])),
        (SoundElements.COINS_RECEIVED, 0.7f, new("coins", Notes.Play(Coin, 0.06f, "E6 G6 C7 G6 C7 E7"))),
        (SoundElements.DEFEAT_SOUND, 0.7f, new("defeat",
        [
            .. Notes.Play(Tone.Flute(), 0.26f, "E5 D5 C5 A4:3"),
            .. Notes.Play(Tone.Pad(), 0.26f, "F3+C4:3 A3+E4:4"),
        ])),
        (SoundElements.POPUP_ENTRY, 0.5f, new("popup entry",
            Tone.Whoosh(700, 0.16f).SweepTo(2000).Gain(0.12f), Tone.Beep(392, 0.13f).SweepTo(784).Gain(0.3f))),
        (SoundElements.POPUP_EXIT, 0.4f, new("popup exit",
            Tone.Whoosh(1800, 0.14f).SweepTo(600).Gain(0.1f), Tone.Beep(660, 0.11f).SweepTo(330).Gain(0.3f))),
        (SoundElements.BADGE_RECEIVED, 0.7f, new("badge",
            Notes.Play(Tone.Bell(seconds: 0.9f).Gain(0.22f), 0.1f, "G5 B5 D6 - G6+D6+B5"))),
        (SoundElements.LEVEL_UP, 0.8f, new("level up",
        [
            .. Notes.Play(Tone.Pluck(), 0.07f, "C5 E5 G5 D5 F5 A5 E5 G5 B5"),
            .. Notes.Play(Tone.Brass().Gain(0.17f).At(0.65f), 0.7f, "E5+G5+C6"),
            Tone.Whoosh(4000, 0.9f).Gain(0.05f).At(0.5f),
        ])),
        (SoundElements.COMMON_PURCHASE, 0.7f, new("purchase",
            [Tone.Tick(1500, 0.06f), .. Notes.Play(Tone.Bell().Gain(0.25f).At(0.06f), 0.09f, "G6 C7+E6")])),
        (SoundElements.HUD_COIN_COUNTER, 0.35f, new("coin counter", Notes.Play(Coin, 0.055f, "G6 C7", times: 6))),
        (SoundElements.LOGO_SOUND, 0.8f, Logo),
        (SoundElements.MATCHMAKING_COINS, 0.6f, new("stake", Notes.Play(Coin, 0.07f, "C7 G6 E7 C7 A6 D7 G6 C7 E7 G6 C7 E7"))),
        (SoundElements.SPIN_BG_SOUND, 0.5f, HubMusic.Wheel),
    ];

    /// <summary>
    /// A property rather than a field, so All can use it although it is declared further down: a
    /// field here would still be unset when All is built. Its 0.22 s outlasts the 0.055 to 0.07 s
    /// between coin notes, so they ring into each other.
    /// </summary>
    private static Tone Coin => Tone.Bell(seconds: 0.22f).Gain(0.2f);
}
