using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>
/// The online search. It asks for a room of the lobby's choice, counts 20 seconds down while avatars roll through the empty
/// seats, and fills them as players come. The room's master client seats bots in what is still empty once it has waited its
/// draw of seconds; a bot looks like anyone else. Once the seats are full a countdown of 5 seconds runs, after which the
/// screen state starts the match. Nobody found: the page says so, and goes back to the lobby.
/// </summary>
public sealed class CMatchMakingMenuPage : LudoMenuPage
{
    public const float SearchSeconds = 20;
    public const float StartSeconds = 5;

    /// <summary>Seconds past the end of the clock at which the page gives up and goes back.</summary>
    private const float GiveUpAt = -2;

    /// <summary>The bot wait is drawn in milliseconds.</summary>
    private const float Milliseconds = 1000;

    /// <summary>Avatars that the bot of a two-player search may take.</summary>
    private const int TwoPlayerBotAvatars = 10;

    /// <summary>The strips of the three seats start at these avatars, so that they do not roll alike.</summary>
    private static readonly ImmutableArray<int> StripStarts = [10, 0, 5];

    /// <summary>Milliseconds from the start of the search after which the master client seats bots.</summary>
    public static readonly (int Least, int Most) TwoPlayerBotWait = (10000, 15000), FourPlayerBotWait = (12000, 17000);

    /// <summary>Seconds between the reveals of bots, and from the last one to the start: alone, with one other, and after it.</summary>
    private static readonly (float Least, float Most) AloneReveal = (0, 1.5f), PairReveal = (1, 3);
    private const float AfterPairReveal = 1.5f;
    private const float FollowerReveal = 1;

    public SearchPanel twoPanelObj = null!, fourPanelObj = null!;

    public float timeCounter2Panel = SearchSeconds, timeCounter = SearchSeconds, gameStartTimer = StartSeconds;
    public int botFindTimer = TwoPlayerBotWait.Least;

    private bool sendMatchFoundSwerve = true, botFound, sendOtherPlayerMessageInBotGame, hasGivenUp;

    public bool IsTwoPlayerLayout { get; private set; }

    private LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;

    /// <summary>In a room with the master that opened it, which decides on bots for everyone in it.</summary>
    private bool IsWaitingForMaster =>
        !Online.IsMasterClient() && !GameFSM.isMasterClientSwitched && Online.GetPlayerCountsConnected() > 1;
    private SearchPanel Shown => IsTwoPlayerLayout ? twoPanelObj : fourPanelObj;

    public override Action BackKey => OnBackClick;

    /// <summary>Back to the lobby, telling the room first so that the others forget this player.</summary>
    public void OnBackClick()
    {
        if (!Shown.Back.Interactable || !Accept())
            return;

        Online.SendLeavingMatchmakingMessage();
        Online.LeaveRoom();
        GameFSM.ChangeToMultiPlayerMenu();
    }

    /// <summary>Someone left before the seats were settled: the seats empty again, and the clocks run on from where they were.</summary>
    public void InitPLayerLeft()
    {
        GameFSM.matchFoundStopTimer = false;
        foreach (var panel in new[] { twoPanelObj, fourPanelObj })
        {
            panel.Countdown.Active = false;
            panel.ClockHolder.Active = true;
            foreach (var seat in panel.Opponents)
                seat.Empty(" ");
        }
        Shown.Active = true;
        FillOwn(Shown.Own);
    }

    protected override void OnShow()
    {
        GameFSM.isMasterClientSwitched = false;
        var wait = GameSettings.m_NoOfPlayer == 2 ? TwoPlayerBotWait : FourPlayerBotWait;
        botFindTimer = Rng.Range(wait.Least, wait.Most);
        sendOtherPlayerMessageInBotGame = botFound = hasGivenUp = false;
        GameFSM.startOnlineBotGame = GameFSM.findingABot = false;
        GameFSM.m_lstOfBots.Clear();
        GameFSM.matchFoundStopTimer = Online.loadGame = false;
        gameStartTimer = StartSeconds;
        timeCounter = timeCounter2Panel = SearchSeconds;
        foreach (var panel in new[] { twoPanelObj, fourPanelObj })
        {
            panel.Active = false;
            panel.Back.Interactable = true;
            panel.Countdown.Active = false;
            panel.ClockHolder.Active = true;
            Say(panel.Status, Term("SearchingText"));
            foreach (var (index, seat) in panel.Opponents.Index())
            {
                seat.Strip.Fill(panel == twoPanelObj ? 0 : StripStarts[index]);
                seat.Empty(" ");
            }
        }

        Online.JoinRoomOnlineMultiplayer();
        IsTwoPlayerLayout = GameSettings.m_NoOfPlayer == 2;
        Shown.Active = true;
        FillOwn(Shown.Own);
        sendMatchFoundSwerve = true;
    }

    public override void DeInit()
    {
        foreach (var seat in twoPanelObj.Opponents.Concat(fourPanelObj.Opponents))
            seat.Strip.Clear();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (IsTwoPlayerLayout)
            TwoPlayerFrame(deltaTime);
        else
            FourPlayerFrame(deltaTime);
        if (!Active)
            return;

        AssigningNamesAndPic();
        if (sendOtherPlayerMessageInBotGame)
        {
            sendOtherPlayerMessageInBotGame = false;
            Online.StartOnlineMultiplayerBotGame();
        }
    }

    /// <summary>Fills the three seats of the four-player layout from the room and the bots; both layouts keep them up to date.</summary>
    public void AssigningNamesAndPic()
    {
        var seats = fourPanelObj.Opponents;
        bool isMaster = Online.IsMasterClient();
        bool isFour = !IsTwoPlayerLayout;
        int players = Online.GetPlayerCountsConnected();
        if (players >= 2)
            fourPanelObj.Back.Interactable = false;
        switch (players)
        {
            case 1 when GameFSM.findingABot && botFound:
                fourPanelObj.Back.Interactable = false;
                break;
            case 1 when GameFSM.findingABot && isFour:
                fourPanelObj.Back.Interactable = false;
                botFound = true;
                AddBots(3);
                ShowBot(0, seats[0]);
                float first = Rng.Range(AloneReveal.Least, AloneReveal.Most), second = Rng.Range(AloneReveal.Least, AloneReveal.Most);
                GameFSM.After(first, () => ShowBot(1, seats[1]));
                GameFSM.After(first + second, () =>
                {
                    ShowBot(2, seats[2]);
                    Online.loadGame = GameFSM.matchFoundStopTimer = sendOtherPlayerMessageInBotGame = true;
                });
                break;
            case 1 when !GameFSM.findingABot:
                EmptySeats(seats, from: 0);
                break;
            case 2:
                ShowPlayer(seats[0], 1);
                if (!isMaster && GameFSM.startOnlineBotGame && !botFound)
                {
                    botFound = true;
                    ShowBot(0, seats[1]);
                    GameFSM.After(FollowerReveal, () =>
                    {
                        ShowBot(1, seats[2]);
                        Online.loadGame = GameFSM.matchFoundStopTimer = true;
                    });
                }
                else if (!GameFSM.findingABot)
                    EmptySeats(seats, from: 1);
                else if (!botFound && isFour)
                {
                    botFound = true;
                    AddBots(2);
                    float wait = Rng.Range(PairReveal.Least, PairReveal.Most), then = Rng.Range(PairReveal.Least, PairReveal.Most);
                    GameFSM.After(wait, () => ShowBot(0, seats[1]));
                    GameFSM.After(wait + then, () =>
                    {
                        ShowBot(1, seats[2]);
                        sendOtherPlayerMessageInBotGame = true;
                        GameFSM.After(AfterPairReveal, () => Online.loadGame = GameFSM.matchFoundStopTimer = true);
                    });
                }
                break;
            case 3:
                ShowPlayer(seats[0], 1);
                ShowPlayer(seats[1], 2);
                if (!isMaster && GameFSM.startOnlineBotGame && !botFound)
                {
                    botFound = true;
                    ShowBot(0, seats[2]);
                    Online.loadGame = GameFSM.matchFoundStopTimer = true;
                }
                else if (!GameFSM.findingABot)
                    EmptySeats(seats, from: 2);
                else if (!botFound && isFour)
                {
                    botFound = true;
                    AddBots(1);
                    ShowBot(0, seats[2]);
                    Online.loadGame = GameFSM.matchFoundStopTimer = sendOtherPlayerMessageInBotGame = true;
                }
                break;
            case 4:
                for (int seat = 0; seat < seats.Length; seat++)
                    ShowPlayer(seats[seat], seat + 1);
                break;
        }
    }

    private void TwoPlayerFrame(float deltaTime)
    {
        var panel = twoPanelObj;
        FillOwn(panel.Own);
        if (GameFSM.matchFoundStopTimer)
        {
            if (sendMatchFoundSwerve)
            {
                sendMatchFoundSwerve = false;
                panel.Opponents[0].Picture.Active = true;
                panel.Opponents[0].Strip.Active = false;
            }
            Say(panel.Status, Term("MatchFoundText"));
        }

        if (Online.loadGame)
            CountDown(panel, deltaTime);
        else
        {
            timeCounter2Panel -= deltaTime;
            if (Online.IsMasterClient() && HasWaitedForBot(timeCounter2Panel) && !GameFSM.findingABot)
            {
                GameFSM.findingABot = Online.loadGame = GameFSM.matchFoundStopTimer = true;
                AddBots(1, TwoPlayerBotAvatars);
                Online.CloseTheRoom();
                panel.Opponents[0].Show(LudoAvatars.GetProfilePicForID(GameFSM.m_lstOfBots[0].avatarId));
            }
            Search(panel, timeCounter2Panel);
        }

        var opponent = panel.Opponents[0];
        if (Online.GetPlayerCountsConnected() > 1)
        {
            panel.Back.Interactable = false;
            ShowPlayer(opponent, 1);
        }
        else if (!GameFSM.findingABot)
        {
            panel.Back.Interactable = true;
            opponent.NameText.Text = " ";
            opponent.Picture.Portrait = LudoAvatars.GetProfilePicForID(0);
        }
        else if (!botFound)
        {
            panel.Back.Interactable = false;
            botFound = true;
            ShowBot(0, opponent);
        }
    }

    private void FourPlayerFrame(float deltaTime)
    {
        var panel = fourPanelObj;
        if (Online.loadGame)
            CountDown(panel, deltaTime);
        if (GameFSM.matchFoundStopTimer)
        {
            if (!Online.IsMasterClient() || sendMatchFoundSwerve)
            {
                sendMatchFoundSwerve = false;
                foreach (var seat in panel.Opponents)
                    (seat.Picture.Active, seat.Strip.Active) = (true, false);
            }
            Say(panel.Status, Term("MatchFoundText"));
            panel.Clock.Text = " ";
            return;
        }

        // Once bots are decided the seats fill over a few seconds of reveals, which the clock must not cut short.
        if (GameFSM.findingABot)
            return;

        // The master seats the bots by its own clock, which started before this one and stops for the bots' reveals: a
        // player who joined it waits for its word, or would leave the seat that the bots are being seated around.
        timeCounter = IsWaitingForMaster ? Math.Max(timeCounter - deltaTime, 0) : timeCounter - deltaTime;
        if (Online.IsMasterClient() && !GameFSM.isMasterClientSwitched && HasWaitedForBot(timeCounter) && !GameFSM.findingABot)
        {
            GameFSM.findingABot = true;
            GameFSM.numberOfBots = Track.Corners - Online.GetPlayerCountsConnected();
            Online.CloseTheRoom();
        }
        Search(panel, timeCounter);
    }

    /// <summary>The draw is in milliseconds of waiting; the clock counts seconds down.</summary>
    private bool HasWaitedForBot(float clock) => SearchSeconds - clock > botFindTimer / Milliseconds;

    /// <summary>The clock's whole seconds, a lost connection, and the end of the search.</summary>
    private void Search(SearchPanel panel, float clock)
    {
        if (!Online.IsConnected())
        {
            Say(panel.Status, Term("MatchmakingConnectionErrorText"));
            panel.Back.Interactable = true;
        }
        if (clock < 0)
        {
            panel.ClockHolder.Active = false;
            Say(panel.Status, Term("NoMatchFoundText"));
        }
        if (clock < GiveUpAt && !hasGivenUp)
        {
            hasGivenUp = true;
            Online.LeaveRoom();
            GameFSM.ChangeToMultiPlayerMenu();
            return;
        }
        panel.Clock.Text = $"{(int)clock} s";
    }

    private void CountDown(SearchPanel panel, float deltaTime)
    {
        gameStartTimer -= deltaTime;
        panel.ShowCountdown(gameStartTimer);
    }

    /// <summary>Bots of a two-player search take one of the first avatars; in four seats neither the first nor the last.</summary>
    private void AddBots(int count, int? avatars = null)
    {
        GameFSM.numberOfBots = count;
        for (int bot = 0; bot < count; bot++)
        {
            int avatar = avatars is { } first ? Rng.Range(0, first) : Rng.Range(1, LudoAvatars.m_lstOfAvatar.Count - 1);
            GameFSM.m_lstOfBots.Add(new BotData(GameFSM.GetRandomOnlineBotName(), avatar));
        }
    }

    /// <summary>Writes a text that is set every frame only when it changes, since each write restyles the label for its language.</summary>
    private void Say(Label label, string text)
    {
        if (label.Text != text)
            Write(label, text);
    }

    private void ShowBot(int index, OnlineSeat seat)
    {
        if (GameFSM.m_lstOfBots.ElementAtOrDefault(index) is { } bot)
            seat.Seat(bot.name, LudoAvatars.GetProfilePicForID(bot.avatarId));
    }

    private void ShowPlayer(OnlineSeat seat, int slot) => RoomSeats.ShowPlayer(GameFSM, seat, slot);

    private void FillOwn(OnlineSeat seat) => RoomSeats.FillOwn(this, seat, Profile.m_strPlayerName);

    private static void EmptySeats(OnlineSeat[] seats, int from)
    {
        foreach (var seat in seats.Skip(from))
            seat.Empty(from == 0 ? " " : "");
    }
}
