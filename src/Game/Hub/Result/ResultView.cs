/*
 * Lays out the result page and moves it from stage to stage as its methods are called. Build
 * creates the view and hands it to the page; Reset then sets the first moment of a result, and the
 * other public methods carry it on from there. The pot, the ranking, the game's picture and the
 * tournament panel share one place, and their Active flags decide which is seen. The experience
 * bar is measured against shownLevel, which moves only in Reset and ShowNewLevel.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the result page, and how they move from one stage of it to the next.</summary>
public sealed class ResultView : Widget
{
    private const float StageHeight = 530;
    private const float ExperienceSeconds = 1.2f;

    /// <summary>
    /// The fields set to null! here and below are filled while the constructor builds the widget
    /// tree, by assignments inside the layout expressions, so removing a widget from the layout
    /// leaves its field null.
    /// </summary>
    public Label WinPanelHeaderText = null!;
    public CurrencyPill Balance = null!;
    public Widget TwoPlayerObject = null!;
    public Widget MultiplePlayerObject = null!;
    public CMatchmakingPlayerElement SelfPlayerPanel = new();
    public CMatchmakingPlayerElement OpponentPlayerPanel = new();
    /// <summary>
    /// The index is the place, 0 for the winner, and not the order on screen, which Players sets.
    /// </summary>
    public PodiumStep[] Podium = [new(0), new(1), new(2), new(3)];
    public SpeechBubble SelfPlayerMsgBox = new();
    public SpeechBubble OpponentPlayerMsgBox = new();
    public ListView Ranking = List("No team has played yet.", Icons.Podium);
    public Label gameStatusText = null!;
    public Widget Buttons = null!;
    public Button RematchButton = null!;
    public Button WatchAdButton = null!;

    private readonly Image emblem = Icon(null, 84);
    private readonly Label gameName = Heading().FontSize(42);
    private readonly Image mascot = Icon(null, 400);
    private readonly Image potPicture = Icon(null, 270);
    private readonly Label totalCoinsText = Figure().FontSize(72);
    private readonly Image PassNPlayPanel = Icon(null, 420);
    private readonly ProgressBar experience = Progress(accent: Palette.Blue);
    private readonly Label levelText = Heading().FontSize(36);
    private readonly Label gainText = Figure().FontSize(40);
    private readonly CZuvoTournamentResult_UIPanel ZuvoTournamentResultUI = new();
    private Widget youWonObj = null!;
    private Widget youLostObj = null!;
    private Widget rays = null!;
    private Widget pot = null!;
    private Widget StateLeaderboardObj = null!;
    private Widget experienceRow = null!;

    /// <summary>The level that the bar counts against: the one before the match, until the page has shown the new one.</summary>
    private int shownLevel = 1;

    /// <summary>
    /// The arguments are built in order, and each helper assigns the fields that the later methods
    /// switch on and off.
    /// </summary>
    private ResultView(CResult_UIPage page) => this.With(
        rays = Rays(1700).At(0, 600).Alpha(0.75f),
        Column(20,
            Row(Pill(emblem, gameName).Padding(18, 0, 32, 0), Spacer(), Balance = Coins()).Height(96),
            Banner(),
            Players(),
            Centrepiece().Grow(),
            Footer(page))
        .Named(Clips.Moving).Padding(36, 28, 36, 44).Fill()).Cover().Blocking().RisesIn();

    /// <summary>Where the coins that this player wins are shown.</summary>
    private Widget OwnPurse =>
        TwoPlayerObject.Active ? SelfPlayerPanel.Purse : Array.Find(Podium, step => step.IsOwn)?.Purse ?? Balance;

    /// <summary>
    /// The assignment's value is the new view, so the page's View and the returned widget are the
    /// same object.
    /// </summary>
    public static Widget Build(CResult_UIPage page) => page.View = new ResultView(page);

    /// <summary>Puts everything as it is at the first moment of a result.</summary>
    public void Reset(CSingleGameData game, bool isGoodNews)
    {
        Background = Skins.Backdrop(isGoodNews ? Palette.Night : Palette.Ocean);
        (emblem.Picture, PassNPlayPanel.Picture, gameName.Text) = (game.buttonSprite, game.buttonSprite, game.gameName);
        mascot.Picture = MascotArt.Of(game.gameID, isGoodNews ? MascotArt.Mood.Cheering : MascotArt.Mood.Sad);
        (youWonObj.Active, rays.Active, youLostObj.Active) = (isGoodNews, isGoodNews, !isGoodNews);
        Buttons.Active = WatchAdButton.Active = gameStatusText.Active = gainText.Active = false;
        StateLeaderboardObj.Active = ZuvoTournamentResultUI.Active = false;
        SelfPlayerMsgBox.Say(null);
        OpponentPlayerMsgBox.Say(null);
        Ranking.ScrollPosition = 0;
        // A count left running from ShowExperience would go on writing to the bar and label after
        // they are set below.
        Tween.Cancel(experience);
        // Read before the match's experience raises the level, this keeps the old level on show
        // until ShowNewLevel.
        shownLevel = CGameFSM.S_FSM.GetMyLevel();
        ShowLevel(levelUpScript.GetCurrentXP());
    }

    /// <summary>A match that is not played for coins shows the game's emblem in place of the pot.</summary>
    public void ShowStakes(bool shown)
    {
        (pot.Active, experienceRow.Active, PassNPlayPanel.Active) = (shown, shown, !shown);
        // Both duel purses show together, but on the podium only the player's own does. That test
        // reads IsOwn, so the steps must have been given their players first.
        SelfPlayerPanel.Purse.Active = OpponentPlayerPanel.Purse.Active = shown;
        Array.ForEach(Podium, step => step.Purse.Active = shown && step.IsOwn);
    }

    /// <summary>
    /// The parameter pot hides the widget field of the same name, so in here it is the number of
    /// coins.
    /// </summary>
    public void ShowAmounts(float own, float opponent, float pot)
    {
        (SelfPlayerPanel.playerAmount.Text, OpponentPlayerPanel.playerAmount.Text) = ($"{own:n0}", $"{opponent:n0}");
        // Does nothing when no step is the player's own, as in a duel whose podium was never
        // filled.
        Array.Find(Podium, step => step.IsOwn)?.Amount.Text = $"{own:n0}";
        totalCoinsText.Text = $"{pot:n0}";
        potPicture.Picture = pot > 0 ? Icons.ChestOpen : Icons.Chest;
    }

    public void FadeAmountsIn(float delay, float seconds)
    {
        void Fade(float alpha) => totalCoinsText.Alpha = SelfPlayerPanel.Purse.Alpha = OpponentPlayerPanel.Purse.Alpha = alpha;

        // Hides the amounts at once; otherwise they would stay visible until the delay is over and
        // the tween begins.
        Fade(0);
        Tween.Value(totalCoinsText, 0, 1, seconds, Fade).After(delay);
    }

    public void SendPotTo(bool self)
    {
        // In a larger room only the player's own purse is shown, so coins won by another have
        // nowhere to fly.
        if (!self && !TwoPlayerObject.Active)
            return;

        var purse = self ? OwnPurse : OpponentPlayerPanel.Purse;
        potPicture.Bump();
        Celebrate.Fly(Icons.Coin, potPicture.CanvasPoint, purse.CanvasPoint, pieces: 16, arrived: () =>
        {
            // This runs when the coins land, by which time the page may be gone. An opponent's
            // coins stop at their purse; the player's own fly on to the balance.
            if (!IsLive || !self)
                return;
            Celebrate.Burst(purse.CanvasPoint);
            Celebrate.Fly(Icons.Coin, purse.CanvasPoint, Balance.Icon.CanvasPoint, pieces: 6);
        });
    }

    public void ShowExperience(int gain)
    {
        // The gain must already be in the saved total, as it is taken off again to find the start:
        // with a total of 500 and a gain of 150 the bar runs from 350 to 500.
        var before = levelUpScript.GetCurrentXP() - gain;
        (gainText.Text, gainText.Active) = ($"+{gain} XP", gain > 0);
        Tween.Value(experience, before, before + gain, ExperienceSeconds, total => ShowLevel((int)total)).Eased(Ease.OutCubic);
    }

    /// <summary>Shows the level that the experience has just reached, with the bar counted against its own total.</summary>
    public void ShowNewLevel()
    {
        shownLevel = CGameFSM.S_FSM.GetMyLevel();
        ShowLevel(levelUpScript.GetCurrentXP());
        levelText.Bump();
    }

    public void ShowRanking(bool shown)
    {
        // The tournament panel and the game's picture hold the same place as the pot and the
        // ranking, so while either is up the call changes nothing.
        if (ZuvoTournamentResultUI.Active || PassNPlayPanel.Active)
            return;

        (StateLeaderboardObj.Active, pot.Active) = (shown, !shown);
        ShowLevel(levelUpScript.GetCurrentXP());
    }

    /// <summary>
    /// Once the panel is up ShowRanking has no effect, so the pot stays hidden until Reset takes
    /// the panel away and ShowStakes brings the pot back.
    /// </summary>
    public void ShowTournamentStage(bool won)
    {
        (ZuvoTournamentResultUI.Active, pot.Active) = (true, false);
        ZuvoTournamentResultUI.SetUpPanel(won);
    }

    /// <summary>
    /// The status text and the buttons lie in one stack of the footer, so one goes as the other
    /// comes. The pot returns in place of the ranking, except where ShowRanking declines.
    /// </summary>
    public void ShowCountdown()
    {
        ShowRanking(false);
        (Buttons.Active, gameStatusText.Active) = (false, true);
        SelfPlayerMsgBox.Say(null);
        OpponentPlayerMsgBox.Say(null);
    }

    private void ShowLevel(int total)
    {
        levelText.Text = $"LEVEL {shownLevel}";
        // The total is capped at the shown level's maximum. If that is 1000 and the total reaches
        // 1100, the bar stands full at 1000 until ShowNewLevel moves to the next level's maximum.
        experience.Show(Math.Min(total, levelUpScript.GetMaxXp(shownLevel)), levelUpScript.GetMaxXp(shownLevel));
    }

    /// <summary>
    /// Both ribbons sit at the same anchor, and Reset makes just one of them active.
    /// </summary>
    private Widget Banner() => Stack(
        Stack(mascot.Floating(10)).At(Anchor.Top, 0, 70).PopsIn(0.15f),
        youWonObj = Stack(WinPanelHeaderText = Headline("", Palette.Gold)).At(Anchor.Bottom).PopsIn(),
        youLostObj = Stack(Headline("YOU LOST", Palette.Violet)).At(Anchor.Bottom).PopsIn()).Height(390);

    private static Label Headline(string text, Accent accent) => Ribbon(text, accent).FontSize(88).Height(150).Width(720);

    /// <summary>
    /// The duel row and the podium overlap in one stack, so only one of them should be active;
    /// OwnPurse tells the two layouts apart by TwoPlayerObject. The podium puts the second place
    /// left of the winner, then the third and fourth to the right.
    /// </summary>
    private Widget Players() => Stack(
        TwoPlayerObject = Row(12,
            SelfPlayerPanel.Grow().PopsIn(0.2f),
            Title("VS").FontSize(64).Colored(Palette.Gold.Light).Width(110),
            OpponentPlayerPanel.Grow().PopsIn(0.3f)).FillX().Margin(top: 90),
        MultiplePlayerObject = Row(14, Podium[1], Podium[0], Podium[2], Podium[3]).AlignChildren(Anchor.Bottom).Fill(),
        SelfPlayerMsgBox.At(Anchor.TopLeft, 0, 26),
        OpponentPlayerMsgBox.At(Anchor.TopRight, 0, 26)).Height(StageHeight);

    private Widget Centrepiece() => Stack(
        pot = Column(4,
            Heading("PRIZE POT").FontSize(40),
            Shining(potPicture, 520),
            Pill(Amount(Icons.Coin, totalCoinsText)).MinWidth(340)).PopsIn(),
        PassNPlayPanel.Floating(),
        StateLeaderboardObj = Column(12, Section("STATE RANKING"), RankingWindow()).Cover().PopsIn(),
        ZuvoTournamentResultUI);

    /// <summary>An odd number of whole rows, so that none is cut when the player's own stands in the middle.</summary>
    private ListView RankingWindow()
    {
        const int Rows = 5;
        const float Gap = 8;
        Ranking.Snap = CResultPageLeaderboardStateElement.RowHeight + Gap;
        // Five rows have four gaps between them, so one gap is taken off the five steps of row and
        // gap.
        return Ranking.Gap(Gap).Padding(0).MinHeight(0).MaxHeight(Rows * Ranking.Snap - Gap);
    }

    /// <summary>
    /// The advert button is built without a label and Reset hides it, so whoever shows it must also
    /// set its text.
    /// </summary>
    private Column Footer(CResult_UIPage page) => Column(22,
        experienceRow = Row(18, Icon(Icons.Star, 64), levelText, experience.Grow(), gainText.PopsIn())
            .Background(Skins.Pill).Padding(20, 12, 28, 12),
        Stack(
            gameStatusText = Title(),
            Buttons = Row(18,
                Button.Quiet("EXIT", page.OnExitClick).MinWidth(0).Grow(0.7f),
                RematchButton = Button.Primary("REMATCH", page.OnRematchClick).MinWidth(0).Grow(),
                WatchAdButton = Button.Reward("", page.OnWatchAdClick, Icons.Video).MinWidth(0).Grow(1.3f).Pulsing(1.03f))
            .FillX().PopsIn()).Height(132));
}
