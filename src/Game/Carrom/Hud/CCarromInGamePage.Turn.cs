using static Carrom.CCarromSoundManager;
using static Carrom.Match;

namespace Carrom;

// Whose turn it is, what they can do, and for how long.
public sealed partial class CCarromInGamePage
{
    /// <summary>The near player's, and on a shared device the far one's.</summary>
    public Slider[] StrikerSliders = null!;
    public Label[] MaxPowerTexts = null!;
    public Label StatusText = null!;
    public Widget InputForCoinsRotationsStacksObj = null!;
    public Widget ResetShotButtonObj = null!;
    public Label RerollCostText = null!;
    public ProgressBar ReshotTime = null!;
    public CurrencyPill GemBalance = null!;

    private const float IdlePadOpacity = 0.45f;
    private const float TutorialDelay = 1;

    /// <summary>How far from its own size the pad heads, smaller for a second and then larger.</summary>
    private const float PadPulse = 0.2f;

    private float ScalingTimer;
    private bool isWaitingForOpponent;
    private string rivalStatus = "";

    public TurnClock Clock { get; } = new();

    private static int SideOnTurn => Seats.LocalPlayer.myTurn ? 0 : 1;

    public void OnTurnOpened()
    {
        if (Hub is not null)
            Clock.ResetTime(Game.TurnTime);

        // A pot that looked like the winning one may have come with a foul.
        (Panels.Active, ShouldNotDisableCinematicView) = (true, false);
        EnableSliderForPlayerTwoTurn();
        Tween.Delay(TutorialDelay, StartTutorial, Node);
    }

    public void OnTurnClosed() => TutorialData.Hide();

    public void OnStrikerBarLeave(Touch touch) => TutorialData.MoveOnToNextTutorial(CTutorialsGamesData.PlaceStriker);

    public void EnableWaitingForOpponentText(bool isShown) => isWaitingForOpponent = isShown;

    /// <param name="timeLeft">The share of the window that is left.</param>
    public void OfferReshot(float timeLeft)
    {
        if (!ResetShotButtonObj.Active)
            RerollCostText.Text = Game.RerollCostVal.ToString();
        (ResetShotButtonObj.Active, ReshotTime.Value, BoardChangeObj.Active) = (true, timeLeft, false);
    }

    public void HideReshot()
    {
        ResetShotButtonObj.Active = false;
        InitBoardSharing();
    }

    public void OnResetDataClick()
    {
        Game.BuyReshot();
        GemBalance.Amount = Hub!.GetGems();
    }

    /// <summary>Points at the way out of a place from which the striker may not be struck.</summary>
    public void RefuseShot()
    {
        StrikerSliders[SideOnTurn].Shake();
        StatusText.Bump();
    }

    public void ShowEnd()
    {
        Pages.ClosePage(pages.ExitPage);
        Pages.ClosePage(pages.EmojiPage);
        Plates[0].HasTurn = Seats.LocalPlayer.HasWon;
        Plates[1].HasTurn = Seats.Opponent.HasWon;
    }

    private void StartTutorial()
    {
        if (IsLocalTurn && Game.ShootState.IsOpen && !Game.Aim.mouseOnStriker)
            TutorialData.StartTutorial();
    }

    /// <summary>On a shared device only the player on turn has a pad.</summary>
    private void EnableSliderForPlayerTwoTurn()
    {
        if (StrikerSliders is [var near, var far])
            (near.Active, far.Active) = (SideOnTurn == 0, SideOnTurn == 1);
    }

    /// <summary>The pad throbs while the striker stands on a coin, since sliding it is the way out.</summary>
    private void StrikerPadAnimation()
    {
        ScalingTimer = Game.isOverLapping ? (ScalingTimer + Time.Delta) % 2 : ScalingTimer;
        var target = new Vector3(ScalingTimer <= 1 ? 1 - PadPulse : 1 + PadPulse);
        foreach (var pad in StrikerSliders)
            pad.Scale = Game.isOverLapping ? Vector3.Lerp(pad.Scale, target, Follow(1)) : Vector3.One;
    }

    private void UpdateTime()
    {
        var left = Clock.IsRunning ? Clock.SecondsLeft : 0;
        for (var side = 0; side < Plates.Length; side++)
        {
            if (Plates[side].ShowClock(Clock.IsRunning && side == SideOnTurn, left, Game.TurnTime) && IsPlayedHere)
                Sounds.PlaySound(SoundElement.Clock);
        }
    }

    private void UpdateControls()
    {
        var takesInput = Game.ShootState.TakesInput;
        for (var side = 0; side < StrikerSliders.Length; side++)
        {
            var (slider, isLive) = (StrikerSliders[side], takesInput && side == SideOnTurn);
            slider.IgnoresPointer = !isLive;
            slider.Alpha = Maths.MoveTowards(slider.Alpha, isLive ? 1 : IdlePadOpacity, Time.Delta * 4);
            slider.Tint = isLive && Game.isOverLapping ? Palette.Red.Light.Lighter(0.3f) : Color.White;
            if (isLive)
                slider.Value = Game.StrikerPadRef.SliderValue;
            MaxPowerTexts[side].Active = isLive && Game.Aim.Pull >= ShotPower.FullPull;
        }
        InputForCoinsRotationsStacksObj.Active = takesInput && Game.CoinStack.CanTurn;
        if (InputForCoinsRotationsStacksObj.Active)
            InputForCoinsRotationsStacksObj.CanvasPoint = Cameras.ToScreen(Vector2.Zero);
        if (Game.Aim.mouseOnStriker)
        {
            TurnText.Hide();
            ReshotCentralPopText.Hide();
        }
        StatusText.Text = Status();
        StatusText.Color = Game.isOverLapping ? Palette.Gold.Light : Color.White;
    }

    private string Status() => Game switch
    {
        _ when isWaitingForOpponent => "Waiting for opponent...",
        { ShootState.IsOpen: false } => "",
        _ when !IsPlayedHere => rivalStatus,
        { isOverLapping: true } => "The striker is on a coin: slide it clear",
        { Aim.IsArmed: true } => "Let go to strike",
        { Aim.mouseOnStriker: true } => "Pull further back, or let go to cancel",
        { HasQueenCoinPocketed: true } => "Pocket one of your coins to cover the queen",
        _ when TutorialData.IsTutorialOn => "",
        _ => "Slide to place, then pull the striker back",
    };
}
