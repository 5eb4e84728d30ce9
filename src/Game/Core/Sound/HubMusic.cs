/*
 * Builds the hub's two looping tracks as static clips, which HubSoundClips.All lists under their
 * sound ids. Each clip layers several voices on one shared step length and lasts bars × 8 × step
 * seconds. Held notes and rests count too, so each bar of a note string adds up to eight steps; a
 * part that breaks this slips against the others.
 */
namespace ZuvoGamesTavrine;

/// <summary>The hub's two loops, written in eighth notes, eight to the bar.</summary>
public static class HubMusic
{
    private const float MenuStep = 0.28f;
    private const int MenuBars = 16;
    private const float WheelStep = 0.16f;
    private const int WheelBars = 4;
    private const int StepsPerBar = 8;

    private const string MenuTune = """
        E5 G5 - A5 G5:2 E5 D5 | C5:2 - A4 C5 E5:3 | A5:2 G5 A5 C6:2 A5 G5 | G5:3 E5 D5:2 - -
        E5 G5 - A5 G5:2 E5 D5 | C5:2 - A4 C5 E5:2 G5 | A5:2 G5 E5 D5:2 C5 D5 | D5:2 E5 D5 G4:2 - -
        -:8 | -:8 | -:8 | -:4 G4 A4 C5 D5
        E5 G5 - C6 A5:2 G5 E5 | A5:2 - G5 E5 C5:3 | A4 C5 D5 E5 D5:2 C5 A4 | D5:2 G5:2 -:4
        """;

    /// <summary>
    /// The 64 steps of rest are eight bars, so the answer enters in bar 9, where the tune falls
    /// silent, and ends in bar 12 as the tune picks up again.
    /// </summary>
    private const string MenuAnswer = "-:64 | G5:4 E5:2 G5:2 | A5:4 C6:4 | A5:3 G5 F5:2 A5:2 | G5:5 -:3";

    /// <summary>
    /// Four bars, like the bass, so both repeat MenuBars / 4 = 4 times. That division is whole: 18
    /// bars would leave the last two without them.
    /// </summary>
    private const string MenuStrum = """
        - E4+G4 - E4+G4 C4 E4+G4 - E4+G4 | - E4+A4 - E4+A4 C4 E4+A4 - E4+A4
        - F4+A4 - F4+A4 C4 F4+A4 - F4+A4 | - D4+G4 - D4+G4 B3 D4+G4 - D4+G4
        """;

    private const string MenuBass = "C3:3 C3 G2:2 C3:2 | A2:3 A2 E3:2 A2:2 | F2:3 F2 C3:2 F2:2 | G2:3 G2 D3:2 B2:2";

    /// <summary>
    /// 16 bars × 8 steps × 0.28 s = 35.84 s. The thump takes steps 1, 4 and 7 of each bar and the
    /// tick the other five.
    /// </summary>
    public static readonly SoundClip Menu = SoundClip.Music("menu music", MenuBars * StepsPerBar * MenuStep,
        Notes.Play(Tone.Marimba(seconds: 0.5f).Gain(0.32f), MenuStep, MenuTune),
        Notes.Play(Tone.Flute().Gain(0.16f), MenuStep, MenuAnswer),
        Notes.Play(Tone.Pluck(seconds: 0.22f).Gain(0.09f), MenuStep, MenuStrum, times: MenuBars / 4),
        Notes.Play(Tone.Bass().Gain(0.3f), MenuStep, MenuBass, times: MenuBars / 4),
        Notes.Play(Tone.Thump(120).Gain(0.28f), MenuStep, "x - - x - - x -", times: MenuBars),
        Notes.Play(Tone.Tick(6000).Gain(0.05f), MenuStep, "- x x - x x - x", times: MenuBars));

    /// <summary>
    /// 4 bars × 8 steps × 0.16 s = 5.12 s. The tick's pattern is two steps long, hence four rounds
    /// a bar.
    /// </summary>
    public static readonly SoundClip Wheel = SoundClip.Music("wheel music", WheelBars * StepsPerBar * WheelStep,
        Notes.Play(Tone.Marimba().Gain(0.28f), WheelStep,
            "C5 E5 G5 C6 G5 E5 G5 E5 | C5 F5 A5 C6 A5 F5 A5 F5 | D5 G5 B5 D6 B5 G5 B5 G5 | C6 G5 E5 G5 D5 F5 B4 D5"),
        Notes.Play(Tone.Bass().Gain(0.28f), WheelStep,
            "C3:2 G2:2 C3:2 G2:2 | F2:2 C3:2 F2:2 C3:2 | G2:2 D3:2 G2:2 D3:2 | C3:4 G2:4"),
        Notes.Play(Tone.Tick(5000).Gain(0.06f), WheelStep, "- x", times: WheelBars * 4));
}
