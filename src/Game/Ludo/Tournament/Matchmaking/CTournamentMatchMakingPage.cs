namespace LudoBrixoPelgo;

/// <summary>
/// The tournament's search for one opponent. No bot ever takes the seat: a match forms only when a second player joins the
/// room. It counts 20 seconds down, then says that nobody came and, 2 seconds later, goes back to the lobby. Once the room is
/// full it counts 5 seconds to the start, which its screen state makes. Someone who leaves before then reopens the search
/// for 40 seconds more, in the same room.
/// </summary>
public sealed class CTournamentMatchMakingPage : LudoMenuPage
{
    public const int TotalTime = 20;
    public const float StartSeconds = 5;

    /// <summary>Seconds of the search that goes on after the opponent left a full room.</summary>
    public const float SearchAfterLeaving = 40;

    /// <summary>Seconds past the end of the clock at which the page gives up and goes back.</summary>
    private const float GiveUpAt = -2;

    /// <summary>Tournament matches are always of two.</summary>
    private const int Seats = 2;

    public SearchPanel twoPanelObj = null!;

    public float timeCounter2Panel = TotalTime, gameStartTimer = StartSeconds;

    private bool sendMatchFoundSwerve = true, hasGivenUp;

    private LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;
    private OnlineSeat Opponent => twoPanelObj.Opponents[0];

    public override Action BackKey => OnBackClick;

    /// <summary>Back to the lobby, telling the room first. Refused once the opponent is in.</summary>
    public void OnBackClick()
    {
        if (!twoPanelObj.Back.Interactable || !Accept())
            return;

        Online.SendLeavingMatchmakingMessage();
        Online.LeaveRoom();
        GameFSM.ChangeToWeekTourMenu();
    }

    /// <summary>The opponent left the full room before the start: the search goes on, longer, in the same room.</summary>
    public void InitPLayerLeft()
    {
        GameFSM.matchFoundStopTimer = false;
        twoPanelObj.Countdown.Active = false;
        gameStartTimer = StartSeconds;
        timeCounter2Panel = SearchAfterLeaving;
        twoPanelObj.ClockHolder.Active = true;
        Say(twoPanelObj.Status, Term("SearchingText"));
        twoPanelObj.Active = true;
        Opponent.NameText.Text = " ";
        FillOwn();
        Opponent.Picture.Portrait = LudoAvatars.GetProfilePicForID(0);
    }

    protected override void OnShow()
    {
        twoPanelObj.Back.Interactable = true;
        GameSettings.m_NoOfPlayer = Seats;
        Opponent.Empty(" ");
        Opponent.Strip.Fill(0);
        Online.loadGame = GameFSM.matchFoundStopTimer = false;
        twoPanelObj.Countdown.Active = false;
        gameStartTimer = StartSeconds;
        timeCounter2Panel = TotalTime;
        hasGivenUp = false;
        twoPanelObj.ClockHolder.Active = true;
        Say(twoPanelObj.Status, Term("SearchingText"));
        Online.JoinRoomTournament();
        twoPanelObj.Active = true;
        FillOwn();
        sendMatchFoundSwerve = true;
    }

    public override void DeInit() => Opponent.Strip.Clear();

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        FillOwn();
        if (GameFSM.matchFoundStopTimer)
            AnnounceMatch();

        if (Online.loadGame)
            CountDown(deltaTime);
        else
            Search(deltaTime);
        ShowOpponent();
    }

    private void AnnounceMatch()
    {
        GameFSM.timeTakenToSearchOpp = TotalTime - timeCounter2Panel;
        if (sendMatchFoundSwerve)
        {
            sendMatchFoundSwerve = false;
            Opponent.Picture.Active = true;
            Opponent.Strip.Active = false;
            Data.LogSwrveAction("action.tour.player_searched", FoundParameters());
        }
        Say(twoPanelObj.Status, Term("MatchFoundText"));
    }

    private void CountDown(float deltaTime)
    {
        gameStartTimer -= deltaTime;
        twoPanelObj.ShowCountdown(gameStartTimer);
    }

    private void Search(float deltaTime)
    {
        timeCounter2Panel -= deltaTime;
        if (timeCounter2Panel < 0)
        {
            twoPanelObj.ClockHolder.Active = false;
            Say(twoPanelObj.Status, Term("NoMatchFoundText"));
        }
        if (timeCounter2Panel < GiveUpAt && !hasGivenUp)
        {
            hasGivenUp = true;
            string variant = GameFSM.speedLudoIsOn ? "sl" : "cl";
            var fields = TourParameters.Named(Profile);
            (fields["context"], fields["tier4"]) = (GameSettings.m_NoOfPlayer, GameFSM.myTournamentRank);
            Data.LogSwrveAction($"action.tour_{variant}.nomatchfound", fields);
            Online.LeaveRoom();
            GameFSM.ChangeToWeekTourMenu();
            return;
        }
        twoPanelObj.Clock.Text = $"{(int)timeCounter2Panel} s";
    }

    /// <summary>The room's second member, whose seat may not be left any more; alone, an empty seat and a way back.</summary>
    private void ShowOpponent()
    {
        if (Online.GetPlayerCountsConnected() >= Seats)
        {
            twoPanelObj.Back.Interactable = false;
            RoomSeats.ShowPlayer(GameFSM, Opponent, 1);
            return;
        }
        twoPanelObj.Back.Interactable = true;
        Opponent.NameText.Text = " ";
        Opponent.Picture.Portrait = LudoAvatars.GetProfilePicForID(0);
    }

    private Dictionary<string, object> FoundParameters()
    {
        var fields = TourParameters.Named(Profile);
        if (GameSettings.tournamentData is { } tournament)
        {
            var online = Online;
            string names = tournament.NoOfPlayer == Seats
                ? online.GetPlayerName(online.idListDisplay[1])
                : string.Join("|", online.idListDisplay.Skip(1).Select(online.GetPlayerName));
            fields["message"] = $"{tournament.Mode}|{tournament.NoOfPlayer}|{names}|{(int)GameFSM.timeTakenToSearchOpp}";
        }
        return fields;
    }

    private void FillOwn() => RoomSeats.FillOwn(this, twoPanelObj.Own, Profile.m_strPlayerName);

    /// <summary>Writes a text that is set every frame only when it changes, since each write restyles the label for its language.</summary>
    private void Say(Label label, string text)
    {
        if (label.Text != text)
            Write(label, text);
    }
}
