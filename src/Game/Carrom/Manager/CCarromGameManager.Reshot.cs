using ZuvoGamesTavrine;
using static Carrom.CCarromInGameState.StateEvents;
using static Carrom.Match;

namespace Carrom;

// Match points, and taking a shot back for gems.
public sealed partial class CCarromGameManager
{
    private const int MaxRerollCounter = 3;
    private const int RerollCostStep = 2;

    /// <summary>The re-shots that this device's player has taken.</summary>
    public int CurrRerollCounter { get; private set; }

    /// <summary>The gems that the next one costs.</summary>
    public int RerollCostVal => RerollCostStep * (CurrRerollCounter + 1);

    /// <summary>The turn goes on from where the striker stood, without a new start.</summary>
    public bool HasClickOnReshot { get; set; }

    /// <summary>The points of the present shot.</summary>
    public int CurrentScoreToAddForDebug { get; set; }

    /// <summary>Whether the shot that has just ended may be taken back on this device.</summary>
    public bool ShouldWaitForReroll() =>
        IsLocalTurn && !IsPassAndPlay && CurrRerollCounter < MaxRerollCounter && Hub?.GetIsRerollAvailable(RerollCostVal) == true
        && !Physics.CurrentTurnPocketedList.Exists(disc => disc.CurrTokenType == Seats.LocalPlayer.CurrPlayerTokenType);

    /// <summary>Pays for a re-shot and takes it.</summary>
    public void BuyReshot()
    {
        if (CurrentState != MoveToken || Physics.IsShotRunning || !ShouldWaitForReroll())
            return;
        Hub!.DecreaseRerollAvailablebyVal(RerollCostVal);
        CurrRerollCounter++;
        AddLocalPlayerPoints(CPointsSystem.Instance.PointsData.CarromPoints.rs);
        OnResetShot();
        Link.SendEndMove(isUndone: true);
    }

    /// <summary>Puts the board back to before the shot; every device does.</summary>
    public void OnResetShot()
    {
        Physics.ResetCoins();
        Physics.CurrentTurnPocketedList.Clear();
        HasClickOnReshot = true;
        GoTo(Shoot);
        Hud.SetAndEnableReshotCentralPopText();
        CAnalyticManager.AnalyticManager?.LogEvent("RESHOT_CARROM");
    }

    /// <summary>
    /// Credits the shot to this device's player: its own by what fell, the opponent's only if it covers the queen.
    /// </summary>
    public void AwardPoints(Verdict verdict)
    {
        if (Hub is null || IsSpectator)
            return;
        var values = CPointsSystem.Instance.PointsData.CarromPoints;
        if (IsLocalTurn)
        {
            foreach (var points in ShotPoints.Of(Physics, Seats.LocalPlayer, verdict, values))
                AddLocalPlayerPoints(points);
        }
        else if (verdict.QueenCovered)
        {
            AddLocalPlayerPoints(values.fqs);
        }
    }

    private void AddLocalPlayerPoints(int points)
    {
        CurrentScoreToAddForDebug += points;
        Hud.ShowPoints(CPointsSystem.Instance.AddInCarromPoints(points), CurrentScoreToAddForDebug);
    }
}
