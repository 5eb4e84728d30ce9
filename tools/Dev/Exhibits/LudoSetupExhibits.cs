using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Dev;

/// <summary>The Ludo app's classic main menu and its set-ups of a match against the computer and on one phone.</summary>
internal sealed class LudoSetupExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. LudoMenuStage.InBoth("ludo-setups/classic-menu", (lab, hindi) => Classic(lab, hindi)),
        .. LudoMenuStage.InBoth("ludo-setups/computer", (lab, hindi) => Classic(lab, hindi).LudoTaps("vs computer")),
        .. LudoMenuStage.InBoth("ludo-setups/double-dice", (lab, hindi) => Classic(lab, hindi).LudoTaps("double dice")),
        .. LudoMenuStage.InBoth("ludo-setups/local-two", (lab, hindi) => Classic(lab, hindi).LudoTaps("pass n play")),
        .. LudoMenuStage.InBoth("ludo-setups/local-three", (lab, hindi) => Local(lab, hindi, "3 PLAYERS", "3 खिलाड़ी")),
        .. LudoMenuStage.InBoth("ludo-setups/local-four", (lab, hindi) => Local(lab, hindi, "4 PLAYERS", "4 खिलाड़ी")),
        .. LudoMenuStage.InBoth("ludo-setups/hourly-bonus", (lab, hindi) => Classic(lab, hindi).LudoTaps("hourly bonus")),
    ];

    private static Device Local(Lab lab, bool hindi, string english, string inHindi) =>
        Classic(lab, hindi).LudoTaps("pass n play", hindi ? inHindi : english);

    /// <summary>A player some weeks in, at the classic main menu.</summary>
    private static Device Classic(Lab lab, bool hindi)
    {
        var device = lab.LaunchLudo().AtLudoClassicMenu(hindi ? "मीरा" : "Meera");
        device.Do(static () =>
        {
            var profile = Ludo.S_FSM!.DataManager.m_userProfile;
            (profile.m_Coins, profile.m_noOfReroll, profile.m_Gems) = (12_450, 18, 42);
            (profile.m_Level, profile.m_XP, profile.m_ProfilePictureID) = (6, 2_380, 3);
            Ludo.S_FSM.DataManager.SaveProfile();
        });
        device.InLudoLanguage(hindi).EnterLudo(LudoState.CLASSICMAINMENU);
        device.WaitForLudoPage(LudoBrixoPelgo.EUIPageId.CLASSIC_MAIN_MENU_PAGE);
        return device;
    }
}
