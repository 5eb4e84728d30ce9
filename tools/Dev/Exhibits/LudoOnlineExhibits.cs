using Ludo = LudoBrixoPelgo.CGameFSM;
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

    private static Device Search(Lab lab, bool hindi, int players)
    {
        var device = Online(lab, hindi, LudoState.MULTIPLAYERMENU);
        device.Run(1);
        device.Tap(hindi ? $"{players} खिलाड़ी" : $"{players} PLAYERS");
        device.Tap(hindi ? "खेलें" : "PLAY");
        return device;
    }
}
