/*
 * Fills the display from the match's state and passes its buttons on to the cameras, the physics
 * and the other pages. ShowPlayers sets up names, icons and counts, while OnFrame keeps the clock,
 * controls, tutorial and jackpot points current. Pocketed coins and emojis arrive as events and
 * end up on the plate of the player concerned. A pocket cut scene hides Panels and shows the bars;
 * ShouldNotDisableCinematicView keeps the panels away after a winning pot until the next turn
 * opens.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>The head-up display: the players, the pot, the turn's clock and controls, and what has just happened.</summary>
public sealed partial class CCarromInGamePage() : CCarromPage(pages.InGame)
{
    /// <summary>The near player's, then the far one's.</summary>
    public PlayerPlate[] Plates = null!;
    public Label KittyCoinsText = null!;
    public Label EventsPointsText = null!;
    public Label EventsPointsAnimatedText = null!;
    public Widget BoardChangeObj = null!;
    public Button Button3DObj = null!;
    public Label DebugText = null!;
    public Button PhysicsTypeButton = null!;

    /// <summary>Everything that a pocket cut scene clears off the screen.</summary>
    public Widget Panels = null!;
    public Widget CinematicViewBarsPanel = null!;
    public Widget VignetteTop3DObj = null!;

    private const float VignetteOpacity = 0.843f;
    private const float VignetteSeconds = 0.25f;

    /// <summary>
    /// The part of the session score that has already been floated up.
    /// </summary>
    private long PreviousPoints;
    private bool ShouldNotDisableCinematicView;

    public CTutorialsGamesData TutorialData { get; } = new();

    /// <summary>
    /// Whoever is not the local player gets the far plate, so Plates needs two entries.
    /// </summary>
    public PlayerPlate PlateOf(CPlayer player) => Plates[player == Seats.LocalPlayer ? 0 : 1];

    public CDisplayLifeSystem LivesOf(CPlayer player) => PlateOf(player).Lives;

    public void ShowPlayers()
    {
        foreach (var player in Seats.PlayerList)
        {
            var isSelf = player == Seats.LocalPlayer && !IsSpectator && !IsPassAndPlay;
            // "You" is used only where one person plays on this device. Against the computer the
            // other side is "Black"; otherwise real names are shown.
            var name = isSelf ? "You" : IsSinglePlayer ? "Black" : player.PlayerName;
            PlateOf(player).Show(name, ProfileOf(player), player.CoinSkin.Icon);
            PlateOf(player).Mic.Active = Hub?.IsVoiceEnabled() == true;
        }
        foreach (var (index, slider) in StrikerSliders.Index())
            slider.Subtree().OfType<Image>().Last().Picture = (index == 0 ? Seats.LocalPlayer : Seats.Opponent).StrikerSkin.Icon;
        InitBoardSharing();
        ShowCounts();
    }

    /// <summary>
    /// Without a hub the comparison with true fails and the toggle stays hidden.
    /// </summary>
    public void InitBoardSharing() =>
        BoardChangeObj.Active = Hub?.isOpponentSharingBoard == true && !IsPassAndPlay && !IsJackpot && !IsSpectator;

    public void ShowCounts()
    {
        foreach (var player in Seats.PlayerList)
            PlateOf(player)
                .ShowCoins(player.TotalTokensPocketed, player.HasCoveredQueen, player.myTurn && Game.HasQueenCoinPocketed);
    }

    public void ShowPoints(long total, int ofThisShot)
    {
        EventsPointsText.Text = total.ToString();
        DebugText.Text = $"Curr Score {ofThisShot}\nTotal Score{total}";
    }

    public void ShowViewToggle()
    {
        Button3DObj.Active = !Cameras.MainCam.Orthographic && !IsSpectator && !IsJackpot;
        // The label names the view that a click leads to, so On3DTransitionClick refreshes it
        // after the switch.
        Button3DObj.Text = Cameras.use3DCarrom ? "2D" : "3D";
    }

    public void OnBackClick() => Pages.OpenPage(pages.ExitPage);

    public void OnOpenEmojiPageClick() => Pages.GetPage<CCarromEmojiPage>().Node.Active ^= true;

    public void OnBoardToggleClick(bool showsOpponents)
    {
        // Only a flag changes here; BoardSkin follows it when next read. The log line below needs
        // a hub.
        Game.Customization.SetUpBoard(showsOpponents);
        CAnalyticManager.AnalyticManager.LogEvent(Hub!.SelectedGameData.gameName + "_BOARDSHARING_TOGGLE_CLICK");
    }

    public void On3DTransitionClick()
    {
        Cameras.OnUse3DClick(!Cameras.use3DCarrom);
        ShowViewToggle();
    }

    /// <summary>
    /// The dropdown's options must keep this order: original, orthographic, 2D. An index beyond 2
    /// throws.
    /// </summary>
    public void OnDropDownValueChange(int view) =>
        ((Action[])[Cameras.ChangeToOriginalUI, Cameras.ChangeToOrthoUI, Cameras.ChangeTo2DUI])[view]();

    /// <summary>The label names the type that the next click selects.</summary>
    public void OnPhyicsTypeClick()
    {
        // The text is set before the flag flips: with type 1 in force it becomes "PHYSICS TYPE 1",
        // and then type 2 takes over.
        PhysicsTypeButton.Text = Physics.IsPhysicsType1 ? "PHYSICS TYPE 1" : "PHYSICS TYPE 2";
        Physics.IsPhysicsType1 = !Physics.IsPhysicsType1;
    }

    public void OnReset()
    {
        if (Game.ShootState.TakesInput)
            Game.GameReset();
    }

    public void DisableObjectsDuringCutScene() => ShowCinematicView(true);

    public void EnableObjectsAfterCutScene()
    {
        ShowCinematicView(false);
        // ShowCinematicView has just switched the panels on, so this must come after it to keep
        // them hidden when the match is won.
        Panels.Active = !ShouldNotDisableCinematicView;
    }

    /// <summary>When the filmed pot wins the match, the bars take the colour of the outcome and the panels stay away.</summary>
    public void ChangeColor()
    {
        if (!Game.IsMatch_WinningShot())
            return;
        ShouldNotDisableCinematicView = true;
        // This has to follow DisableObjectsDuringCutScene, which paints the bars black.
        CinematicViewBarsPanel.Tint = (Seats.LocalPlayer.myTurn ? Palette.Green : Palette.Red).Body;
    }

    /// <summary>Darkens the 3D surroundings behind the players' cards.</summary>
    public void TriggerTopBarVignette() => Tween.Fade(VignetteTop3DObj, VignetteOpacity, VignetteSeconds);

    protected override void OnWake()
    {
        // The pot holds both players' stakes: 100 each shows as 200.
        KittyCoinsText.Text = (2 * CGameFSM.matchAmount).ToString();
        GemBalance.Jump(Hub?.GetGems() ?? 0);
        Physics.Pocketed += FlyToPlate;
    }

    /// <summary>
    /// Paired with OnDisabled, so a closed page gets no emojis and reopening it does not subscribe
    /// twice.
    /// </summary>
    protected override void OnEnabled() => CEmojiController.OnEmojiRecievedDelegate += OnDisplayEmoji;

    protected override void OnDisabled() => CEmojiController.OnEmojiRecievedDelegate -= OnDisplayEmoji;

    protected override void OnFrame()
    {
        if (Input.BackPressed && CurrentState is not null)
            OnBackKey();
        // The tutorial goes first because the status line set in UpdateControls depends on whether
        // it is on.
        TutorialData.Update(Game.TurnTime);
        UpdateTime();
        UpdateControls();
        StrikerPadAnimation();
        if (IsJackpot)
            ShouldAnimatePointsText();
    }

    private static CGamePlayerData? ProfileOf(CPlayer player) =>
        IsPassAndPlay ? Hub!.PlayersData.ElementAtOrDefault(player.playerId - 1)
        : player.IsBOTAI ? Hub!.GetOpponentGamePlayerDataOf()
        : Hub?.GetGamePlayerDataFromActorNumber(player.playerId);

    private void OnBackKey()
    {
        // One press undoes one layer: the exit page, then the emoji panel. With neither open, it
        // asks about leaving.
        if (Pages.IsPageOpen(pages.ExitPage))
            Pages.ClosePage(pages.ExitPage);
        else if (Pages.IsPageOpen(pages.EmojiPage))
            Pages.ClosePage(pages.EmojiPage);
        else
            OnBackClick();
    }

    private void OnDisplayEmoji(int index, int actorNumber)
    {
        // An emoji from someone without a seat is ignored.
        if (Seats.WithId(actorNumber) is { } sender)
            PlateOf(sender).Emoji.Show(CEmojiController.Instance.GetSpriteOfEmoji(index));
    }

    /// <summary>Shows whose coin it was by sending it to its owner's counter.</summary>
    private void FlyToPlate(CCarromPhysicsObjects disc, int pocket)
    {
        // A disc of neither player's type has no owner, so nothing flies. Nor does anything while
        // a cut scene hides the panels.
        if (Seats.PlayerList.Find(player => player.CurrPlayerTokenType == disc.CurrTokenType) is { } owner && Panels.Active)
            InGameLayout.FlyCoin(Panels, owner.CoinSkin.Icon, Cameras.ToScreen(Board.Pockets[pocket]), PlateOf(owner).TokenPoint);
    }

    private void ShouldAnimatePointsText()
    {
        var change = CPointsSystem.Instance.SessionScoreCarrom - PreviousPoints;
        if (change == 0)
            return;
        // Adding the change brings the two level: a score going from 20 to 50 floats 30 once, and
        // the next frame finds 0.
        PreviousPoints += change;
        InGameLayout.FloatPoints(EventsPointsAnimatedText, change);
    }

    private void ShowCinematicView(bool isShown)
    {
        (Panels.Active, CinematicViewBarsPanel.Active) = (!isShown, isShown);
        CinematicViewBarsPanel.Tint = Color.Black;
        // The advertising banner makes way for the cut scene and returns with the panels.
        if (Hub is not null && !IsSinglePlayer)
            CWaterfallAdModel.Instance.SetVisibilityBanner(!isShown);
    }
}
