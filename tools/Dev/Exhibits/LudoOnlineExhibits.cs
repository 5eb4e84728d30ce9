using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Dev;

/// <summary>The Ludo app online: lobby, search and friends' rooms, in English and Hindi.</summary>
internal sealed class LudoOnlineExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. LudoMenuStage.InBoth("ludo-online/lobby", (lab, hindi) => Online(lab, hindi, LudoState.MULTIPLAYERMENU)),
        .. LudoMenuStage.InBoth("ludo-online/lobby-four", (lab, hindi) =>
        {
            var device = Online(lab, hindi, LudoState.MULTIPLAYERMENU);
            device.Run(1);
            device.Tap(hindi ? "4 खिलाड़ी" : "4 PLAYERS");
            device.Tap("higher stake");
            return device;
        }),
        .. LudoMenuStage.InBoth("ludo-online/search", (lab, hindi) => Search(lab, hindi, players: 2), settle: 3),
        .. LudoMenuStage.InBoth("ludo-online/search-four", (lab, hindi) => Search(lab, hindi, players: 4), settle: 3),
        .. LudoMenuStage.InBoth("ludo-online/search-found", (lab, hindi) => Search(lab, hindi, players: 2), settle: 14),
        .. LudoMenuStage.InBoth("ludo-online/search-four-found", (lab, hindi) => Search(lab, hindi, players: 4), settle: 19),
        .. LudoMenuStage.InBoth("ludo-online/table-500", (lab, hindi) =>
        {
            var device = Online(lab, hindi, LudoState.MULTIPLAYERMENU);
            device.Run(1);
            device.Tap("higher stake");
            device.Tap("higher stake");
            device.Tap(hindi ? "खेलें" : "PLAY");
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 60);
            return device.AtLudoTable();
        }, settle: 1),
        .. LudoMenuStage.InBoth("ludo-online/friends", (lab, hindi) =>
        {
            var device = Online(lab, hindi, LudoState.PLAYWITHFRIENDMENU);
            device.Do(static () => Ludo.S_FSM!.m_UIManager.HidePage(LudoPage.CREATE_JOIN_POPUP_PAGE));
            return device;
        }),
        .. LudoMenuStage.InBoth("ludo-online/friends-create-info", (lab, hindi) => Popup(lab, hindi, LudoPage.CREATE_JOIN_POPUP_PAGE)),
        .. LudoMenuStage.InBoth("ludo-online/friends-join-info", (lab, hindi) => Popup(lab, hindi, LudoPage.PLAYWITHFRIEND_JOIN_INFO_PAGE)),
        .. LudoMenuStage.InBoth("ludo-online/friends-room", (lab, hindi) => Host(lab, hindi), settle: 2),
        // The guest had the first room chosen; the host's dearer room is what it is seated at, and its wait says so.
        .. LudoMenuStage.InBoth("ludo-online/friends-wait", (lab, hindi) =>
        {
            var host = Host(lab, hindi, stakeSteps: 2);
            host.WaitUntil(static () => Ludo.S_FSM!.playWithFriendsRoomName != "", 30, "the host's room");
            string code = host.Get(static () => Ludo.S_FSM!.playWithFriendsRoomName);
            var guest = Online(lab, hindi, LudoState.PLAYWITHFRIENDMENU);
            guest.Do(() =>
            {
                Prefs.SetString("ShowPWIFCreatePopupOnce", "1");
                Ludo.S_FSM!.m_UIManager.HidePage(LudoPage.CREATE_JOIN_POPUP_PAGE);
            });
            guest.Run(1);
            guest.Fill("room code", code);
            guest.Tap(hindi ? "जुड़ें" : "JOIN");
            guest.WaitForLudoScreen(LudoState.JOINPAGE);
            return guest;
        }, settle: 2),
        .. LudoMenuStage.InBoth("ludo-online/older-lobby", (lab, hindi) =>
            Online(lab, hindi, LudoState.MULTIPLAYERMENU).ShowLudo(LudoPage.ONLINEMULTIPLAYER_PAGE)),
        .. LudoMenuStage.InBoth("ludo-online/quick-title", (lab, hindi) => Panel(lab, hindi, LudoPage.TitlePanel)),
        .. LudoMenuStage.InBoth("ludo-online/quick-second-title", (lab, hindi) => Panel(lab, hindi, LudoPage.SecondTitlePanel)),
        .. LudoMenuStage.InBoth("ludo-online/quick-menu", (lab, hindi) => Panel(lab, hindi, LudoPage.MainApp_Ludo_MainMenu)),
        .. LudoMenuStage.InBoth("ludo-online/quick-exit", (lab, hindi) =>
            Panel(lab, hindi, LudoPage.MainApp_Ludo_MainMenu).ShowLudo(LudoPage.ExitPanel)),
        .. LudoMenuStage.InBoth("ludo-online/quick-rules", (lab, hindi) => Panel(lab, hindi, LudoPage.OnLineMode_MAIN_MenuPage)),
        .. LudoMenuStage.InBoth("ludo-online/quick-search", (lab, hindi) =>
        {
            var device = Panel(lab, hindi, LudoPage.OnLineMode_MAIN_MenuPage);
            device.Run(1);
            device.Tap("CLASSIC");
            return device;
        }, settle: 4),
        .. LudoMenuStage.InBoth("ludo-online/quick-friends", (lab, hindi) => Panel(lab, hindi, LudoPage.MainApp_Ludo_PlayWithFriend)),
        .. LudoMenuStage.InBoth("ludo-online/quick-friends-join", (lab, hindi) =>
        {
            var device = Panel(lab, hindi, LudoPage.MainApp_Ludo_PlayWithFriend);
            device.Run(1);
            device.Taps("JOIN", "key 4", "key 2", "key 7");
            return device;
        }),
        .. LudoMenuStage.InBoth("ludo-online/quick-room", (lab, hindi) =>
        {
            var device = Panel(lab, hindi, LudoPage.MainApp_Ludo_PlayWithFriend);
            device.Run(1);
            device.Tap("Create Room");
            return device;
        }, settle: 3),
        .. LudoMenuStage.InBoth("ludo-online/result", (lab, hindi) => Won(Search(lab, hindi, players: 2)), settle: 1.5),
        // The rival's app ended before its entry reached the server: the match is called off, and the entry is back.
        .. LudoMenuStage.InBoth("ludo-online/called-off", (lab, hindi) => CalledOff(lab, hindi).Stayer, settle: 1),
        // The rival, started again: its entry is back too, and no saved copy of the profile is offered.
        .. LudoMenuStage.InBoth("ludo-online/called-off-next-start", (lab, hindi) =>
        {
            var leaver = CalledOff(lab, hindi).Leaver.Launch();
            leaver.WaitForLudoScreen(LudoState.MAINMENU, 60);
            leaver.WaitUntil(static () => Ludo.S_FSM!.DataManager.m_userProfile.m_owedEntryFees.Count == 0, 60, "the entry back");
            return leaver;
        }, settle: 4),
        // The line went as the board opened, before the entry was in: no match, nothing taken, and the notice says so.
        .. LudoMenuStage.InBoth("ludo-online/line-lost-early", (lab, hindi) =>
        {
            var (cut, rival) = (Search(lab, hindi, players: 2), Online(lab, hindi, LudoState.MULTIPLAYERMENU, "Kabir", "कबीर"));
            lab.WaitUntil(() => cut.Rooms.InRoom);
            rival.Run(1);
            rival.Tap(hindi ? "खेलें" : "PLAY");
            cut.WaitUntil(static () => Ludo.S_FSM!.IsInGameplay, 60, "the board");
            cut.DropRoomConnection();
            cut.WaitForLudoScreen(LudoState.CLASSICMAINMENU, 10);
            return cut;
        }, settle: 1),
        .. LudoMenuStage.InBoth("ludo-online/quick-result", (lab, hindi) =>
        {
            var device = Panel(lab, hindi, LudoPage.OnLineMode_MAIN_MenuPage);
            device.Run(1);
            device.Tap("CLASSIC");
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 30);
            device.AtLudoTable().PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]).RollLudo(1);
            device.WaitForLudoPage(LudoPage.MainApp_Ludo_Result, 10);
            return device;
        }, settle: 3),
    ];

    /// <summary>A panel of the quick road, over the online lobby with its room service reached.</summary>
    private static Device Panel(Lab lab, bool hindi, LudoPage panel)
    {
        var device = Online(lab, hindi, LudoState.MULTIPLAYERMENU);
        device.Run(1);
        return device.ShowLudo(panel);
    }

    /// <summary>
    /// A host who creates a friends' room from the friends' page. The room page asks for its room on every entry, so entering
    /// it directly, as <see cref="Online"/> enters a screen twice, would leave the host in the first entry's room.
    /// </summary>
    private static Device Host(Lab lab, bool hindi, int stakeSteps = 0)
    {
        var device = Online(lab, hindi, LudoState.PLAYWITHFRIENDMENU);
        device.Do(static () => Ludo.S_FSM!.m_UIManager.HidePage(LudoPage.CREATE_JOIN_POPUP_PAGE));
        device.Run(1);
        for (int step = 0; step < stakeSteps; step++)
            device.Tap("higher stake");
        device.Tap(hindi ? "रूम बनाएँ" : "CREATE ROOM");
        device.WaitForLudoScreen(LudoState.CREATEROOMPAGE);
        return device;
    }

    /// <summary>
    /// Two players, whose profiles the server holds, meet in the lobby's cheapest room, and the app of the one who made the
    /// room ends as its entry is taken, before its pledge reaches the server, which keeps it back.
    /// </summary>
    private static (Device Stayer, Device Leaver) CalledOff(Lab lab, bool hindi)
    {
        var (leaver, stayer) = (Online(lab, hindi, LudoState.MULTIPLAYERMENU).BackUpLudoProfile(),
            Online(lab, hindi, LudoState.MULTIPLAYERMENU, "Kabir", "कबीर").BackUpLudoProfile());
        string leaverId = leaver.Get(static () => LudoBrixoPelgo.CShephertzDataManager.ServerPlayerId);
        lab.Server.Rooms.HoldUntil((id, message) => id == leaverId && message.Kind == Zuvo.Protocol.MessageKind.Pledge,
            static (_, _) => false, heldGoesFirst: false);
        foreach (var device in new[] { leaver, stayer })
        {
            device.Run(1);
            device.Tap(hindi ? "2 खिलाड़ी" : "2 PLAYERS");
            device.Tap(hindi ? "खेलें" : "PLAY");
            lab.WaitUntil(() => device.Rooms.InRoom);
        }
        lab.WaitUntil(() => lab.Server.Rooms.IsHolding, 60, "the entry taken");
        leaver.Kill();
        stayer.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 60);
        return (stayer, leaver);
    }

    /// <summary>A player some weeks in, at a screen of the online menus.</summary>
    private static Device Online(Lab lab, bool hindi, LudoState screen, string name = "Meera", string hindiName = "मीरा")
    {
        var device = lab.LaunchLudo().AtLudoOnline(screen, coins: 12_450, player: hindi ? hindiName : name).InLudoLanguage(hindi);
        device.Do(static () =>
        {
            var profile = Ludo.S_FSM!.DataManager.m_userProfile;
            (profile.m_noOfReroll, profile.m_ProfilePictureID, profile.m_Level) = (18, 3, 6);
        });
        device.EnterLudo(screen);
        return device;
    }

    private static Device Popup(Lab lab, bool hindi, LudoPage page)
    {
        var device = Online(lab, hindi, LudoState.PLAYWITHFRIENDMENU);
        device.Do(static () => Ludo.S_FSM!.m_UIManager.HidePage(LudoPage.CREATE_JOIN_POPUP_PAGE));
        return device.ShowLudo(page);
    }

    private static Device Search(Lab lab, bool hindi, int players)
    {
        var device = Online(lab, hindi, LudoState.MULTIPLAYERMENU);
        device.Run(1);
        device.Tap(hindi ? $"{players} खिलाड़ी" : $"{players} PLAYERS");
        device.Tap(hindi ? "खेलें" : "PLAY");
        return device;
    }

    /// <summary>The searcher's match, once bots have taken the seats, won by bringing the last pawn home with a two.</summary>
    private static Device Won(Device device)
    {
        device.WaitForLudoScreen(LudoState.GAMEPLAY, 60);
        device.AtLudoTable().PlaceLudoPawns([LudoBrixoPelgo.Track.Final, LudoBrixoPelgo.Track.Final, LudoBrixoPelgo.Track.Final, 54]).RollLudo(2);
        if (device.Get(static () => Ludo.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
            device.TapLudoPawn(3);
        device.WaitForLudoPage(LudoPage.RESULT_PAGE, 30);
        return device;
    }
}
