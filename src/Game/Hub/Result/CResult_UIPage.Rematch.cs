namespace ZuvoGamesTavrine;

// The rematch: who is willing, how long the offer stands, and the countdown. A rematch takes no new stake.
public sealed partial class CResult_UIPage
{
    private const string Willing = "I want to play again";
    private const string Unwilling = "Can't play right now";
    private const int CountdownSeconds = 5;
    private const float StakesDelay = 1.3f;
    private const float IdleSeconds = 60;
    private const float BotPatienceSeconds = 15;
    private const int BotStaysPercent = 10;

    private bool bothAgreedRematch;
    private bool hasRematchClicked;

    /// <summary>The buttons have appeared, and the offer has not been withdrawn since.</summary>
    private bool isOfferOpen;

    /// <summary>Seconds spent waiting: for a person since the page opened, for a bot since its first answer.</summary>
    private float waited;

    /// <summary>Kept over a rematch, so that a bot plays along only once.</summary>
    private int botAnswers;

    private static bool IsTournament => Game.gameType == GameType.ZUVOTOURNAMENT;

    public void OnRematchClick()
    {
        CAnalyticManager.Report("RESULT_REMATCH_CLICK");
        View.ShowRanking(false);
        hasRematchClicked = true;
        View.RematchButton.Interactable = false;
        Rooms.SendRematchRequest();
    }

    public void SetSelfPlayerMsg(bool readyToPlayAgain) => View.SelfPlayerMsgBox.Say(readyToPlayAgain ? Willing : null);

    public void SetOpponentPlayerMsg(bool readyToPlayAgain) =>
        View.OpponentPlayerMsgBox.Say(readyToPlayAgain ? Willing : Unwilling);

    public void SetRematchGameStartStatus(bool starting)
    {
        if (!Active || bothAgreedRematch == starting)
            return;

        bothAgreedRematch = starting;
        StopRoutines();
        if (!starting)
            return;

        View.ShowCountdown();
        record.ReportRematch();
        Run(MoveStakesToPot());
        Run(CountDown());
    }

    private static bool Draws(int percent) => Rng.Range(0, 101) <= percent;

    private void ResetRematch()
    {
        (bothAgreedRematch, hasRematchClicked, isOfferOpen, waited) = (false, false, false, 0);
        var winnerMustWait = SelfHasWonStatus && (Hub.IsBotEnabled || Rooms.GetMaxPlayers() == 4);
        View.RematchButton.Interactable = !IsTournament && !winnerMustWait;
    }

    private void OfferRematch()
    {
        isOfferOpen = true;
        if (Hub.IsBotEnabled)
            AnswerForBot();
    }

    private void AnswerForBot()
    {
        var agrees = Room.InRoom && botAnswers switch
        {
            0 => Draws(Prefs.GetInt("BotRematchPercent")),
            1 => Draws(BotStaysPercent),
            _ => false,
        };
        if (agrees && botAnswers == 1)
            View.RematchButton.Interactable = !hasRematchClicked;
        botAnswers++;

        if (agrees || (hasRematchClicked && Room.InRoom))
            SetOpponentPlayerMsg(true);
        else
            Withdraw();
    }

    private void WatchRematchOffer(float deltaTime)
    {
        if (Room.InRoom && HasWaitedTooLong(deltaTime))
            Withdraw();
        else if (isOfferOpen && IsTournament)
            Withdraw();
        else if (isOfferOpen && !Room.InRoom)
            CloseOffer();
        else if (isOfferOpen && !Hub.IsBotEnabled && Room.CurrentRoom?.PlayerCount < 2)
            Withdraw();
    }

    private bool HasWaitedTooLong(float deltaTime)
    {
        var isWaiting = Hub.IsBotEnabled ? isOfferOpen : !(View.SelfPlayerMsgBox.Active && View.OpponentPlayerMsgBox.Active);
        if (isWaiting)
            waited += deltaTime;
        return waited >= (Hub.IsBotEnabled ? BotPatienceSeconds : IdleSeconds);
    }

    /// <summary>There will be no rematch: the opponent says so, and the room is given up.</summary>
    private void Withdraw()
    {
        Rooms.LeaveRoom();
        SetOpponentPlayerMsg(false);
        CloseOffer();
    }

    private void CloseOffer()
    {
        isOfferOpen = false;
        View.RematchButton.Interactable = false;
        SetSelfPlayerMsg(false);
    }

    private IEnumerator<Wait> MoveStakesToPot()
    {
        View.ShowAmounts(Stake, Stake, pot: 0);
        yield return Wait.Seconds(StakesDelay);
        View.SendStakesToPot();
        yield return Wait.For(Count(moved => View.ShowAmounts((1 - moved) * Stake, (1 - moved) * Stake, moved * 2 * Stake)));
        Hub.SetUpdateProfileOnMenu();
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            View.gameStatusText.Text = $"Game Starting in {left:00}";
            View.gameStatusText.Bump(1.12f);
            yield return Wait.Seconds(1);
        }

        Hub.StartGame();
    }
}
