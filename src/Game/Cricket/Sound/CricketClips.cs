/*
 * Builds the sounds from synthesised tones: Notes.Play sets a tone to a string of steps, and a
 * SoundClip holds the result for soundScript to play. Voice fills the two arrays of spoken cues,
 * indexed by cue number, from Lines and Remarks. Those two must stay declared above the arrays,
 * because static fields are initialised in textual order.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>The sounds of the ground. A voice line is a short musical cue.</summary>
internal static class CricketClips
{
    private const float MenuStep = 0.24f, PlayStep = 0.2f;
    /// <summary>
    /// One more than QuomaSoundElementCricket.Win, 18, since playQuomaVO uses the enum's number as
    /// an index; a cue added after Win needs a larger count.
    /// </summary>
    private const int Cues = 19;

    /// <summary>
    /// Each layer fills all 64 steps, 15.36 s, so that the loop stays in time: the melody has eight
    /// bars of eight steps, where G5:2 counts as two, and the shorter patterns are repeated to
    /// match.
    /// </summary>
    public static readonly SoundClip Menu = SoundClip.Music("cricket menu", 64 * MenuStep,
        Notes.Play(Tone.Pluck(seconds: 0.4f).Gain(0.22f), MenuStep, """
            D5 - F#5 A5 G5:2 F#5 E5 | D5:2 A4 C5 D5:3 - | G5 - G5 A5 C6:2 A5 G5 | F#5:2 E5 F#5 D5:3 -
            D5 - F#5 A5 G5:2 F#5 E5 | C5:2 E5 G5 E5:3 - | G5 F#5 E5 D5 C5:2 E5:2 | D5:5 -:3
            """),
        Notes.Play(Tone.Bass().Gain(0.26f), MenuStep, "D3:3 D3 A2:4 | D3:3 D3 A2:4 | C3:3 C3 G2:4 | D3:3 A2 D3:4", times: 2),
        Notes.Play(Tone.Thump(130).Gain(0.26f), MenuStep, "x - - x - - x -", times: 8),
        Notes.Play(Tone.Tick(4500).Gain(0.05f), MenuStep, "- x x - x x - x", times: 8));

    /// <summary>Drums in the stands over the murmur of the crowd.</summary>
    public static readonly SoundClip Play = SoundClip.Music("cricket crowd", 48 * PlayStep,
        [.. Enumerable.Range(0, 8).Select(swell => Tone.Whoosh(520 + swell * 170 % 430, 3.2f).Gain(0.07f).At(swell * 1.2f))],
        Notes.Play(Tone.Thump(110).Gain(0.16f), PlayStep, "x - - x - - x - x - - x - x x -", times: 3),
        Notes.Play(Tone.Tick(1800).Gain(0.04f), PlayStep, "- - x - - x - x", times: 6));

    public static readonly SoundClip Cheer = new("cricket cheer", Roar(2.6f));

    /// <summary>
    /// Both layers share one pattern so that thump and tick land together; change the two strings
    /// alike.
    /// </summary>
    public static readonly SoundClip Stomp = new("cricket stomp",
    [
        .. Notes.Play(Tone.Thump(90, 0.24f).Gain(0.4f), 0.3f, "x - x - x x x - x x x x - x x -"),
        .. Notes.Play(Tone.Tick(1500, 0.12f).Gain(0.18f), 0.3f, "x - x - x x x - x x x x - x x -"),
    ]);

    /// <summary>
    /// Lasts 1.3 s: playCinematicSound starts it at 1.7 s, so it ends at 3 s, just as Triumph
    /// begins.
    /// </summary>
    public static readonly SoundClip Rise = new("cricket rise", Tone.Whoosh(300, 1.3f).SweepTo(2600).Gain(0.25f));

    public static readonly SoundClip Horn = new("cricket horn", Notes.Play(Tone.Brass(), 0.13f, "A4 D5 F#5 A5:4 F#5 A5:6"));

    public static readonly SoundClip Triumph = new("cricket triumph", [Tone.Thump(80, 0.7f), .. Roar(3.4f)]);

    public static readonly SoundClip Bat = new("cricket bat",
        Tone.Tick(2300, 0.05f).Gain(0.8f), Tone.Marimba(760, 0.11f).Gain(0.6f), Tone.Thump(280, 0.08f));

    public static readonly SoundClip Bounce = new("cricket bounce",
        Tone.Thump(170, 0.09f).Gain(0.35f), Tone.Tick(900, 0.04f).Gain(0.2f));

    private static readonly ImmutableArray<string> Remarks = ["E5 G5", "G5 E5", "C5 D5 E5", "A5 G5:2", "D5 G5:2"];

    private static readonly FrozenDictionary<QuomaSoundElementCricket, string> Lines = new Dictionary<QuomaSoundElementCricket, string>
    {
        [QuomaSoundElementCricket.FourBallsRemaining] = "E5 E5 E5 G5:2",
        [QuomaSoundElementCricket.Four] = "C5 E5 G5 C6:3",
        [QuomaSoundElementCricket.LastBall] = "A5 - A5 - E6:2",
        [QuomaSoundElementCricket.Lose] = "G4:2 E4:2 C4:3",
        [QuomaSoundElementCricket.MissedShot] = "E5 C5:3",
        [QuomaSoundElementCricket.OpponentScoreHigher] = "C5 B4 C5:2",
        [QuomaSoundElementCricket.OutforZero] = "D5 C5 A4:3",
        [QuomaSoundElementCricket.Six] = "C5 E5 G5 C6 E6 G6:3",
        [QuomaSoundElementCricket.Win] = "G5 G5 C6:2 E6+G6:4",
    }.ToFrozenDictionary();

    /// <summary>The Hindi lines, at the positions of their ids.</summary>
    public static readonly ImmutableArray<SoundClip> audioClips =
        Voice("hindi", Tone.Flute(), id => Lines.GetValueOrDefault((QuomaSoundElementCricket)id));

    /// <summary>The English lines are chosen at random, so none says anything in particular.</summary>
    public static readonly ImmutableArray<SoundClip> englishClips = Voice("english", Tone.Marimba(), _ => null);

    /// <summary>
    /// A null from line makes the id pick a remark instead: id 12 is LastBall's tune in Hindi, but
    /// in English 12 % 5 = 2 gives "C5 D5 E5". Hindi ids 0 to 9 are not in Lines and fall back too.
    /// </summary>
    private static ImmutableArray<SoundClip> Voice(string language, Tone instrument, Func<int, string?> line) =>
    [
        .. Enumerable.Range(0, Cues).Select(id =>
            new SoundClip($"cricket {language} {id}", Notes.Play(instrument, 0.09f, line(id) ?? Remarks[id % Remarks.Length]))),
    ];

    /// <summary>
    /// Only the two whooshes stretch with seconds, to 2.6 and 2.34 s for Cheer; the whistle keeps
    /// its own start and length.
    /// </summary>
    private static Tone[] Roar(float seconds) =>
    [
        Tone.Whoosh(650, seconds).Gain(0.3f),
        Tone.Whoosh(1300, seconds * 0.9f).Gain(0.22f),
        Tone.Flute(1900, 0.35f).SweepTo(2700).Gain(0.04f).At(0.5f),
    ];
}
