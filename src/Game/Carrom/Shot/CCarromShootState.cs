using System.Collections.Immutable;
using static Carrom.Match;

namespace Carrom;

/// <summary>A turn up to the strike: the striker comes in, and is placed, aimed and struck against the clock.</summary>
public sealed partial class CCarromShootState() : CCarromInGameState(StateEvents.Shoot)
{
    private const float BigArrowLength = 16;
    private const float SmallArrowLength = 13;
    private const int MatchesWithBigArrow = 2;
    private const float StrikerGlideRate = 15;
    private const float CoinGlideRate = 5;
    private const float OnBaseline = 0.1f;

    private static readonly ImmutableArray<string> MatchCountKeys = ["TotalCarromFOMatches", "TotalCarromSBMatches", "TotalCarromQPMatches"];

    private bool LerpStrikerPositionOnStart;

    public ReturningCoins Returns { get; } = new();

    /// <summary>How far the dotted line reaches; a beginner's is longer.</summary>
    public float ArrowDistance { get; } =
        MatchCountKeys.Sum(key => Prefs.GetInt(key)) < MatchesWithBigArrow ? BigArrowLength : SmallArrowLength;

    /// <summary>The striker stands on the baseline and the turn has time left.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Someone at this device may place and strike.</summary>
    public bool TakesInput => IsOpen && IsPlayedHere;

    /// <summary>The striker has reached the baseline, even if the turn has since run out.</summary>
    public bool HasStarted => CurrentState == StateEvents.Shoot && !LerpStrikerPositionOnStart;

    public override void OnEnter()
    {
        Game.HasPlayedQuomaSound = false;
        Game.Aim.Clear();
        Returns.ResetPocketedTokens();
        Game.RecountCoins();
        Hud.ShowTurn();
        LerpStrikerPositionOnStart = !Game.HasClickOnReshot;
        if (Game.HasClickOnReshot)
            OnTurnStart();
        Game.HasClickOnReshot = false;
    }

    public override void GameUpdate(float deltaTime)
    {
        Returns.UpdateResetingTokensAnim(Follow(CoinGlideRate));
        if (LerpStrikerPositionOnStart)
            UpdateStrikerPosition();
        if (IsOpen)
            Game.StrikerPadRef.UpdatePosition();
        Cameras.UpdateCamera();
        if (TakesInput)
            PickStriker();
        if (CurrentState == StateEvents.Shoot && Hud.Clock.IsRunning)
            WatchClock();
    }

    public override void OnExit()
    {
        Close();
        Returns.Finish();
        Game.CoinStack.DeInitRotationObject();
        Hud.Clock.Stop();
    }

    private void UpdateStrikerPosition()
    {
        var (striker, home) = (Physics.Striker, Seats.CurrentPlayerTurn.StrikerReferencePosition);
        striker.Position = Vector2.Lerp(striker.Position, home, Follow(StrikerGlideRate));
        if (Vector2.Distance(striker.Position, home) >= OnBaseline)
            return;
        striker.Position = home;
        LerpStrikerPositionOnStart = false;
        Game.Aim.Yaw = Board.Yaw(-home);
        Cameras.Reset();
        OnTurnStart();
    }

    private void OnTurnStart()
    {
        IsOpen = true;
        Game.StrikerPadRef.BeginTurn();
        Hud.OnTurnOpened();
    }

    private void Close()
    {
        IsOpen = Game.isOverLapping = false;
        Game.Aim.Clear();
        Hud.OnTurnClosed();
    }

    private void WatchClock()
    {
        var left = Hud.Clock.SecondsLeft;
        if (left > 0 || IsSpectator)
            return;
        if (IsOnline && !IsLocalTurn)
        {
            if (left < -CCarromGameManager.PatienceSeconds)
                Game.GiveUpOnOpponent();
            return;
        }

        // Online the turn ends when the room hands the time-out back, so that every device ends it at the same point.
        var idler = Seats.CurrentPlayerTurn;
        Close();
        Hud.Clock.Stop();
        if (IsOnline)
            Link.SendTimeOutData();
        else
            EndTurnOnTime();
        if (!idler.IsBOTAI && Hud.LivesOf(idler).ReduceLifeCount())
            Game.OnForceDisconnect(idler);
    }

    /// <summary>Ends the turn as a shot that pockets nothing would.</summary>
    public void EndTurnOnTime()
    {
        Physics.CurrentTurnPocketedList.Clear();
        Hud.AnnounceTimeOut();
        GoTo(StateEvents.AfterMoveLogicState);
    }
}
