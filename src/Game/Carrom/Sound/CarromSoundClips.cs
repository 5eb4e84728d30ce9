/*
 * Synthesises the game's sound clips from tones and short note scores, and keeps them in fixed
 * tables that are filled when the class is initialised. CCarromSoundManager picks effects by
 * SoundElement, loops Music, and takes the voice from Lines or, when the Hindi voice is switched
 * off, from a random entry of Remarks. Cue turns a score into a voice clip, and Clap scatters the
 * ticks that make up the applause.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using static Carrom.CCarromSoundManager.QuomaSoundElementCarrom;
using static Carrom.CCarromSoundManager.SoundElement;

namespace Carrom;

/// <summary>Carrom's sounds: wood on wood, a quiet tune, and short cues for the voice.</summary>
public static class CarromSoundClips
{
    private const float Step = 0.34f;
    /// <summary>
    /// The two percussion parts repeat once per bar and follow this number, but melody and pad are
    /// written out for eight bars and must be rewritten if it changes.
    /// </summary>
    private const int Bars = 8;
    private const int StepsPerBar = 8;

    /// <summary>
    /// None, MatchMaking, BG_Music and QuomaVO have no entry, and looking up a missing key throws,
    /// so PlaySound must not be asked for them. The slide fits eight strokes 0.25 apart into its
    /// length of 2, because the manager loops it without a break and only varies its volume.
    /// </summary>
    public static readonly FrozenDictionary<CCarromSoundManager.SoundElement, SoundClip> Effects = new Dictionary<CCarromSoundManager.SoundElement, SoundClip>
    {
        [CoinToCoinContact] = new("carrom click", Tone.Tick(3400, 0.03f).Gain(0.55f), Tone.Marimba(1850, 0.06f).Gain(0.35f)),
        [StrikerToCoin] = new("carrom clack", Tone.Tick(2500, 0.04f).Gain(0.6f), Tone.Marimba(1240, 0.08f).Gain(0.45f)),
        [CoinToWallContact] = new("carrom wall", Tone.Thump(330, 0.08f).Gain(0.4f), Tone.Tick(1100, 0.04f).Gain(0.3f)),
        [CoinToPocket] = new("carrom pocket",
            Tone.Thump(240, 0.14f), Tone.Tick(1500, 0.03f).At(0.09f).Gain(0.25f), Tone.Thump(150, 0.2f).At(0.1f).Gain(0.45f)),
        [Sliding] = SoundClip.Music("carrom slide", 2, Notes.Play(Tone.Whoosh(1700, 1).Gain(0.04f), 0.25f, "x", times: 8)),
        [PlayerTurn] = new("carrom turn", Tone.Bell(784, 0.25f).Gain(0.2f), Tone.Bell(1175, 0.45f).At(0.1f).Gain(0.2f)),
        [Clock] = new("carrom clock", Tone.Marimba(990, 0.09f).Gain(0.3f)),
        [Applause] = new("carrom applause",
            [Tone.Whoosh(1900, 1.6f).Gain(0.25f), .. Enumerable.Range(0, 36).Select(Clap)]),
    }.ToFrozenDictionary();

    /// <summary>
    /// The loop lasts 8 * 8 * 0.34 = 21.76 seconds, and the parts have to fill exactly that. Each
    /// melody bar adds up to eight steps, as in 2+1+1+2+2 for the first, and the pad's four bars
    /// play twice.
    /// </summary>
    public static readonly SoundClip Music = SoundClip.Music("carrom music", Bars * StepsPerBar * Step,
        Notes.Play(Tone.Pluck(seconds: 0.7f).Gain(0.5f), Step, """
            D4:2 F#4 A4 B4:2 A4:2 | F#4 E4 D4 E4 F#4:4 | G4:2 B4 D5 E5:2 D5 B4 | A4:3 F#4 E4:4
            D5:2 B4 A4 F#4:2 A4:2 | B4 A4 F#4 E4 D4:4 | E4:2 G4 B4 A4:2 F#4 E4 | D4:6 -:2
            """),
        Notes.Play(Tone.Pad().Gain(0.16f), Step, "D3+A3:8 | B2+F#3:8 | G2+D3:8 | A2+E3:8", times: 2),
        Notes.Play(Tone.Thump(140).Gain(0.4f), Step, "x - - x - x - -", times: Bars),
        Notes.Play(Tone.Marimba(590, 0.08f).Gain(0.12f), Step, "- - x - x - x x", times: Bars));

    /// <summary>
    /// Say indexes this table directly, so a new QuomaSoundElementCarrom value needs a cue here
    /// too.
    /// </summary>
    public static readonly FrozenDictionary<CCarromSoundManager.QuomaSoundElementCarrom, SoundClip> Lines = new Dictionary<CCarromSoundManager.QuomaSoundElementCarrom, SoundClip>
    {
        [CoverAfterQueen] = Cue("G5 C6 E6 G6:3"),
        [DoubleDue] = Cue("E5 C5 E5 A4:2"),
        [GoodShot1] = Cue("E5 G5 C6:2"),
        [GoodShot2] = Cue("G5 A5 D6:2"),
        [NoCoverAfterQueen] = Cue("G5 F5 D5:2"),
        [CarromLose] = Cue("G5:2 E5:2 D5:2 C5:4"),
        [StrikerDue] = Cue("E5:2 Bb4:3"),
        [Carrom_Win] = Cue("C5 E5 G5 C6 - G5 C6+E6:4"),
    }.ToFrozenDictionary();

    public static readonly ImmutableArray<SoundClip> Remarks = [Cue("G5 A5 G5:2"), Cue("E5 A5:2"), Cue("A5 E5 G5:2")];

    /// <summary>
    /// The score is part of the clip's name, which keeps cues with different scores apart. At 0.11
    /// a step, "E5 G5 C6:2" takes four steps, or 0.44 seconds.
    /// </summary>
    private static SoundClip Cue(string score) =>
        new($"carrom voice {score}", Notes.Play(Tone.Flute().Gain(0.22f), 0.11f, score));

    // Sines of unrelated rates scatter the claps as chance would.
    private static Tone Clap(int index) =>
        Tone.Tick(1600 + 600 * MathF.Sin(index * 2.3f)).At(0.04f * index + 0.02f * (1 + MathF.Sin(index * 5.1f))).Gain(0.25f);
}
