namespace ZuvoGamesTavrine;

/// <summary>Offers a rival's challenge until it is answered or runs out.</summary>
public class CChallengeNotification_UIPage : LaunchPage
{
    public Label OpponentNameText = null!, GameNameText = null!, LevelNoText = null!, AmountText = null!;
    public Image ProfileIcon = null!;
    public ProgressBar TimeLeft = null!;
    public Widget NoAmountLeft = null!, AcceptButtonObj = null!;

    private CChallengeData challenge = new();
    private DateTime maxChallengeTime;

    protected virtual GameType Mode => GameType.FACEOFF;

    protected virtual TypesOfMatch Acceptance => TypesOfMatch.AcceptFromRival;

    public override void Init()
    {
        challenge = Hub.dataRecievedFromChallenger ?? new();
        maxChallengeTime = Net.GetTimeFromString(challenge.MaxNotificationTime);
        OpponentNameText.Text = challenge.SenderUserName;
        LevelNoText.Text = $"Level {challenge.SenderUserLevel}";
        GameNameText.Text = $"Has Challenged You in a {Hub.GetGameNameFromSceneName(challenge.SceneName)} Battle";
        ProfileIcon.Picture = Hub.GamesData.FirstOrDefault(game => game.sceneName == challenge.SceneName)?.buttonSprite;
        AmountText.Text = $"{challenge.MatchAmount:n0}";
        NoAmountLeft.Active = Hub.GetCoins() < challenge.MatchAmount;
        AcceptButtonObj.Active = !NoAmountLeft.Active;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        var secondsLeft = (maxChallengeTime - Net.GetCurrentTimeInDateTime()).TotalSeconds;
        TimeLeft.Value = (float)(secondsLeft / Hub.challengeMaxTime);

        // A player who has paid for another match would lose that stake by accepting.
        if (secondsLeft <= 0 || Hub.m_lastMatchmakingPage is { gotOpponent: true })
            HidePage();
    }

    public void OnAcceptChallengeClick()
    {
        if (Hub.CheckForInsufficientCoins(challenge.MatchAmount))
            return;

        DropWhatIsUnderWay();
        Hub.dataRecievedFromChallenger = challenge;
        Hub.SetUpSelectedGame(challenge.SceneName);
        Game.gameType = Mode;
        CGameFSM.matchAmount = challenge.MatchAmount;
        Rooms.SetMaxPlayers(2);
        Hub.ChangeToMatchMakingState(Acceptance);
        Close();
    }

    public void OnRejectChallengeClick()
    {
        // A challenge of the other kind may have arrived since, and the decline goes to whoever is on record.
        Hub.dataRecievedFromChallenger = challenge;
        SendDecline();
        Close();
    }

    protected virtual void SendDecline() => CLumbraChatController.Instance.SendMatchDecline();

    protected virtual void Close()
    {
        HidePage();
        HubSounds.SmallButton();
    }

    /// <summary>A challenge can come at any time: over a search, a result or a pop-up that was about to start a match.</summary>
    private static void DropWhatIsUnderWay()
    {
        if (Zuvo.Platform.RoomClient.Current.InRoom)
            Rooms.LeaveRoom();
        foreach (var page in Pages.ShownPages.Where(page => page.Layer is PageLayer.Subscreen or PageLayer.Popup).ToList())
            page.HidePage();
        Hub.LocalMultiplayer = Hub.IsSelfSharingBoard = false;
    }
}
