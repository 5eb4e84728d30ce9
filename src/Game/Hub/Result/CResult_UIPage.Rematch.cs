namespace ZuvoGamesTavrine;

// The rematch: who is willing, how long the offer stands, and the countdown. A rematch takes no new stake, so nothing
// moves into its pot and its winner is paid nothing.
public sealed partial class CResult_UIPage
{
    private const string Willing = "I want to play again";
    private const string Unwilling = "Can't play right now";
    private const int matchmakingPrepTime = 5;
    private const float targetIdleTimer = 60;

    /// <summary>How long one who has asked for a rematch waits for the other, who may still be on a level-up or a badge.</summary>
    private const float AskedPatienceSeconds = 120;
    private const float BotPatienceSeconds = 15;
    private const int BotStaysPercent = 10;

    private bool bothAgreedRematch;
    private bool HasRematchClicked;

    /// <summary>The buttons have appeared, and the offer has not been withdrawn since.</summary>
    private bool canShowMsgBox;

    /// <summary>Seconds that the offer has stood: for a person since the buttons appeared, for a bot since its first answer.</summary>
    private float waited;

    /// <summary>Kept over a rematch, so that a bot plays along only once.</summary>
    private int setPercentBotRandomRematchStatus;

    private static bool IsTournament => Game.gameType == GameType.ZUVOTOURNAMENT;

    public void OnRematchClick()
    {
        CAnalyticManager.Report("RESULT_REMATCH_CLICK");
        View.ShowRanking(false);
        HasRematchClicked = true;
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

        MatchPrize.OnRematch();
        View.ShowCountdown();
        View.ShowAmounts(0, 0, pot: 0);
        record.ReportRematch();
        Run(CountDown());
    }

    private static bool Draws(int percent) => Rng.Range(0, 101) <= percent;

    private void ResetRematch()
    {
        (bothAgreedRematch, HasRematchClicked, canShowMsgBox, waited) = (false, false, false, 0);
        var winnerMustWait = SelfHasWonStatus && (Hub.IsBotEnabled || Rooms.GetMaxPlayers() == 4);
        View.RematchButton.Interactable = !IsTournament && !winnerMustWait;
    }

    private void OfferRematch()
    {
        canShowMsgBox = true;
        if (Hub.IsBotEnabled)
            AnswerForBot();
    }

    private void AnswerForBot()
    {
        var agrees = Room.InRoom && setPercentBotRandomRematchStatus switch
        {
            0 => Draws(Prefs.GetInt("BotRematchPercent")),
            1 => Draws(BotStaysPercent),
            _ => false,
        };
        if (agrees && setPercentBotRandomRematchStatus == 1)
            View.RematchButton.Interactable = !HasRematchClicked;
        setPercentBotRandomRematchStatus++;

        if (agrees || (HasRematchClicked && Room.InRoom))
            SetOpponentPlayerMsg(true);
        else
            Withdraw();
    }

    private void UpdateRematchAccessible(float deltaTime)
    {
        if (Room.InRoom && HasWaitedTooLong(deltaTime))
            Withdraw();
        else if (canShowMsgBox && IsTournament)
            Withdraw();
        else if (canShowMsgBox && !Room.InRoom)
            CloseOffer();
        else if (canShowMsgBox && !Hub.IsBotEnabled && Room.CurrentRoom?.PlayerCount < 2)
            Refuse();
    }

    /// <summary>
    /// The minute runs only while the offer stands: the reward, a level-up or a badge can hold the page for long. One who
    /// has asked waits longer, since the other may still be reading those, and would otherwise find the offer lapsed.
    /// </summary>
    private bool HasWaitedTooLong(float deltaTime)
    {
        var haveBothSpoken = View.SelfPlayerMsgBox.Active && View.OpponentPlayerMsgBox.Active;
        if (canShowMsgBox && (Hub.IsBotEnabled || !haveBothSpoken))
            waited += deltaTime;
        return waited >= (Hub.IsBotEnabled ? BotPatienceSeconds : HasRematchClicked ? AskedPatienceSeconds : targetIdleTimer);
    }

    /// <summary>There will be no rematch: the opponent says so, and the room is given up.</summary>
    private void Withdraw()
    {
        Rooms.LeaveRoom();
        Refuse();
    }

    private void Refuse()
    {
        SetOpponentPlayerMsg(false);
        CloseOffer();
    }

    private void CloseOffer()
    {
        canShowMsgBox = false;
        View.RematchButton.Interactable = false;
        SetSelfPlayerMsg(false);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = matchmakingPrepTime; left > 0; left--)
        {
            View.gameStatusText.Text = $"Game Starting in {left:00}";
            View.gameStatusText.Bump(1.12f);
            yield return Wait.Seconds(1);
        }

        Hub.StartGame();
    }
}
