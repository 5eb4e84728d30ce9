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
        .. LudoMenuStage.InBoth("ludo-online/friends", (lab, hindi) =>
        {
            var device = Online(lab, hindi, LudoState.PLAYWITHFRIENDMENU);
            device.Do(static () => Ludo.S_FSM!.m_UIManager.HidePage(LudoPage.CREATE_JOIN_POPUP_PAGE));
            return device;
        }),
        .. LudoMenuStage.InBoth("ludo-online/friends-create-info", (lab, hindi) => Popup(lab, hindi, LudoPage.CREATE_JOIN_POPUP_PAGE)),
        .. LudoMenuStage.InBoth("ludo-online/friends-join-info", (lab, hindi) => Popup(lab, hindi, LudoPage.PLAYWITHFRIEND_JOIN_INFO_PAGE)),
        .. LudoMenuStage.InBoth("ludo-online/friends-room", (lab, hindi) => Online(lab, hindi, LudoState.CREATEROOMPAGE), settle: 2),
        .. LudoMenuStage.InBoth("ludo-online/friends-wait", (lab, hindi) =>
        {
            var host = Online(lab, hindi, LudoState.CREATEROOMPAGE);
            host.Run(2);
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
    ];

    /// <summary>A player some weeks in, at a screen of the online menus.</summary>
    private static Device Online(Lab lab, bool hindi, LudoState screen)
    {
        var device = lab.LaunchLudo().AtLudoOnline(screen, coins: 12_450, player: hindi ? "मीरा" : "Meera").InLudoLanguage(hindi);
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
}
