/*
 * Lays out everything over the pitch once, in the constructor, and afterwards switches parts on
 * and off. ShowMatch and ShowPractice choose between two overlapping groups, matchParts and
 * practiceParts, which share the scores container with the player's own plate and the pause
 * button. The spin label, timing word, runs badge and pills lie outside that container and are
 * shown and cleared one by one as a ball goes by. Only checkLeadBy remembers anything between
 * calls, namely the last lead it drew.
 */
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>What lies over the pitch in a match or a mission.</summary>
public sealed class MatchHud : Widget
{
    /// <summary>Clears the banner advertisement.</summary>
    private const float Top = -64;

    private readonly Widget scores, matchParts, practiceParts, swipeHint, supersix, LeadBy;
    private readonly Button ReshotUI;
    private readonly Label spinnerText = Tag("", Palette.Orange).FontSize(40).Hidden();
    private readonly Label timingText = Title().FontSize(52).Hidden();
    private readonly Label missionOverText = Text();
    private readonly Label supersixText = Figure().FontSize(60);
    private readonly Label leadLabel = Caption().FontSize(28), leadValue = Heading().FontSize(36);
    /// <summary>
    /// Null until the first check, so that even a lead of 0 is drawn the first time instead of
    /// being taken for unchanged.
    /// </summary>
    private int? shownLead;

    public MatchHud(Action onPause, Action onReshot)
    {
        // Made before the layout because the emoji button needs its Toggle, though it is added to
        // the tree only at the end.
        var emoji = new EmojiPicker(lift: 200);
        LeadBy = Row(10, leadLabel, leadValue).Padding(26, 4);
        matchParts = Stack(
            Title("VS").FontSize(46).At(Anchor.Top, 0, Top - 30),
            Rival.At(Anchor.TopRight, -16, Top),
            LeadBy.At(Anchor.Top, 0, Top - 132),
            Column(10, Line(Palette.Blue, Rows[0]), Line(Palette.Red, Rows[1])).Padding(24, 14).Background(Skins.Panel)
                .At(Anchor.BottomLeft, 16, 18),
            Button.Glyph(Glyphs.Emoji, emoji.Toggle).Named("emoji").At(Anchor.BottomRight, -20, 170)).Cover();
        // Takes the same corner as the rival's plate in matchParts, so the two groups must not be
        // active together.
        practiceParts = Stack(
            Goals.At(Anchor.TopRight, -16, Top),
            Pill(Icon(Icons.Tasks, 64), missionOverText).Height(96).MaxWidth(880).At(Anchor.BottomLeft, 16, 40)).Cover();
        // One switch for hideCutsceneUI: turning this container off takes both groups, the own
        // plate and the pause button with it, without losing which group was active.
        scores = Stack(
            Own.At(Anchor.TopLeft, 16, Top), matchParts, practiceParts,
            Button.Glyph(Glyphs.Pause, onPause).Named("pause").At(Anchor.BottomRight, -20, 38)).Cover();

        this.Cover().With(
            scores,
            spinnerText.At(Anchor.Top, 0, -440),
            timingText.At(Anchor.Top, 0, -266),
            Feedback.At(Anchor.Top, 0, -330),
            supersix = Pill(Icon(Icons.Flame, 84), Heading("SUPER SIX"), supersixText).Height(116)
                .At(Anchor.Top, 0, -290).PopsIn().Hidden(),
            swipeHint = Pill(Icon(Icons.Hand, 72).Floating(), Text("Swipe when the ball is halfway"))
                .At(Anchor.Bottom, 0, 190).Hidden(),
            ReshotUI = Button.Reward("", onReshot, Icons.Gem).Small().Named("re-shot")
                .At(Anchor.BottomRight, -24, 310).Pulsing().Hidden(),
            Bubbles[0].At(Anchor.TopLeft, 0, -190),
            Bubbles[1].At(Anchor.TopLeft, 560, -190),
            emoji);
    }

    public ScorePlate Own { get; } = new(Palette.Blue);
    public ScorePlate Rival { get; } = new(Palette.Red);
    public MissionGoals Goals { get; } = new();
    public RunsFeedback Feedback { get; } = new();

    /// <summary>The player's, then the opponent's, as are the <see cref="Bubbles"/>.</summary>
    public BallRow[] Rows { get; } = [new(60), new(60)];
    public EmojiBubble[] Bubbles { get; } = [new(below: true), new(below: true)];

    public void ShowMatch() => (matchParts.Active, practiceParts.Active) = (true, false);

    /// <summary>
    /// The super six pill is hidden by name because it belongs to neither group and would otherwise
    /// stay up from earlier play.
    /// </summary>
    public void ShowPractice(string missionName) =>
        (matchParts.Active, practiceParts.Active, missionOverText.Text, supersix.Active) = (false, true, missionName, false);

    /// <summary>
    /// The argument works the opposite way to the method's name: true shows the scores and false
    /// hides them.
    /// </summary>
    public void hideCutsceneUI(bool show) => scores.Active = show;

    public void Announce(BallKind kind)
    {
        spinnerText.Active = kind is BallKind.OffSpin or BallKind.LegSpin;
        // The text is set for every kind of ball, but it can be seen only for the two spins, so
        // the second wording never shows for another kind.
        spinnerText.Text = kind == BallKind.OffSpin ? "OFF SPINNER" : "LEG SPINNER";
    }

    public void ShowSwipeHint(bool shown) => swipeHint.Active = shown;

    public void ShowTiming(int runs, bool early)
    {
        // For an early shot, 6 runs read PERFECT!, 4 read JUST EARLY, 0 read TOO EARLY, and 1 to 3
        // just EARLY in white.
        var way = early ? "EARLY" : "LATE";
        (timingText.Text, timingText.Color) = runs switch
        {
            RunTiming.Six => ("PERFECT!", Palette.Gold.Light),
            RunTiming.Four => ($"JUST {way}", Palette.Green.Light),
            0 => ($"TOO {way}", Palette.Red.Light),
            _ => (way, Color.White),
        };
        // Stays up until ClearForNextBall; ClearForDelivery leaves it alone.
        timingText.Active = true;
    }

    public void OfferReshot(int gems) => (ReshotUI.Text, ReshotUI.Active) = ($"{gems}  RE-SHOT", true);

    public void ShowSuperSix(int count) => (supersixText.Text, supersix.Active) = (count.ToString(), true);

    /// <summary>
    /// Removes what announced the ball, whereas ClearForNextBall removes what judged it and the
    /// offer to play it again.
    /// </summary>
    public void ClearForDelivery() => (spinnerText.Active, supersix.Active) = (false, false);

    public void ClearForNextBall()
    {
        (ReshotUI.Active, timingText.Active) = (false, false);
        Feedback.Clear();
    }

    /// <summary>
    /// The sign goes into the wording and the number is shown without it: 24 against 30 is a lead
    /// of -6, which reads TRAIL BY: 6 in the bad colour. Level scores read LEAD BY: 0 with a rim of
    /// their own.
    /// </summary>
    public void checkLeadBy(int playerScore, int rivalScore)
    {
        var lead = playerScore - rivalScore;
        // An unchanged lead returns early, which saves building a new background plate on every
        // call.
        if (lead == shownLead)
            return;
        (shownLead, leadLabel.Text, leadValue.Text) = (lead, lead >= 0 ? "LEAD BY:" : "TRAIL BY:", Math.Abs(lead).ToString());
        var rim = lead switch { 0 => CricketColours.Level, > 0 => CricketColours.Good, _ => CricketColours.Bad };
        LeadBy.Background = Skins.Plate(Palette.Panel, rim, Skins.Round, rim: 5);
    }

    private static Row Line(Accent side, BallRow balls) =>
        Row(16, new Widget().Size(14, 48).Background(Skins.Flat(side.Body, 7)), balls);
}
