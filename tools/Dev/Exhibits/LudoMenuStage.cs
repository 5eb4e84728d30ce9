using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Dev;

/// <summary>Brings the Ludo app to any of its screens or pages, for a player with a believable history.</summary>
internal static class LudoMenuStage
{
    /// <summary>An exhibit in English and its twin in Hindi, named with "-hi".</summary>
    public static IEnumerable<Exhibit> InBoth(string name, Func<Lab, bool, Device> stage, double settle = 1) =>
    [
        new(name, lab => stage(lab, false)) { Settle = settle },
        new($"{name}-hi", lab => stage(lab, true)) { Settle = settle },
    ];

    /// <summary>The Ludo app at its main menu, for a player some weeks in.</summary>
    public static Device Player(Lab lab, bool hindi)
    {
        var device = lab.AtLudoMenu(player: hindi ? "मीरा" : "Meera").InLudoLanguage(hindi);
        device.Do(static () =>
        {
            var profile = Ludo.S_FSM!.DataManager.m_userProfile;
            (profile.m_Coins, profile.m_noOfReroll, profile.m_Gems) = (12_450, 18, 42);
            (profile.m_Level, profile.m_XP, profile.m_ProfilePictureID) = (6, 2_380, 3);
            (profile.m_ComputerMatchs_CL, profile.m_ComputerMatchs_CL_Win) = (31, 19);
            (profile.m_ComputerMatchs_SL, profile.m_ComputerMatchs_SL_Win) = (12, 7);
            (profile.m_MultiPlayerMatchs_CL, profile.m_MultiPlayerMatchs_CL_Win) = (24, 11);
            Ludo.S_FSM.DataManager.SaveProfile();
        });
        return device;
    }

    /// <summary>A screen entered straight, as its own screen state shows it.</summary>
    public static Device Screen(Lab lab, bool hindi, LudoState state, Action<Device>? before = null)
    {
        var device = Player(lab, hindi);
        before?.Invoke(device);
        return device.EnterLudo(state);
    }

    /// <summary>A page shown over a screen, as a button of that screen would show it.</summary>
    public static Device Page(Lab lab, bool hindi, LudoPage page, LudoState over = LudoState.MAINMENU,
        Action<Device>? before = null)
    {
        var device = Screen(lab, hindi, over, before);
        return device.ShowLudo(page);
    }
}
