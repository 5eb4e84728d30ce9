using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using Status = LudoBrixoPelgo.CShephertzDataManager.profileStatus;

namespace Zuvo.Harness;

// The Ludo app's profile and the server's copy of it, across starts.
public sealed partial class Device
{
    /// <summary>
    /// The server holds the profile as it is now, and today's daily bonus has been collected, so that no start offers it
    /// over what a test looks for.
    /// </summary>
    public Device BackUpLudoProfile()
    {
        Do(static () =>
        {
            SerializedSave.Save(CShephertzDataManager.DailyBonusFile, new CDaliyBonusData { LastBonusGivenTime = Time.UtcNow.ToString("o") });
            Ludo.S_FSM!.DataManager.UploadUserProfile();
        });
        WaitUntil(static () => Ludo.S_FSM!.DataManager is { m_profileStatus: Status.Completed, SentStep: CShephertzDataManager.DataSync.None },
            30, "the profile uploaded");
        return this;
    }

    /// <summary>
    /// Starts the Ludo app again on the same data, closing it first if it runs, and waits at its main menu until no entry
    /// fee is owed and the profile has been compared with the server's copy.
    /// </summary>
    public Device StartLudoAgain()
    {
        if (IsOn)
            Quit();
        Launch().WaitForLudoScreen(LudoState.MAINMENU, 60);
        WaitUntil(static () => Ludo.S_FSM!.DataManager is
        {
            m_userProfile.m_owedEntryFees.Count: 0, SentStep: CShephertzDataManager.DataSync.None,
            m_profileStatus: Status.Completed or Status.RestoreProfile,
        }, 60, "the fees settled and the copies compared");
        Run(2);
        return this;
    }

    /// <summary>The start offers the server's copy of the profile, or is about to.</summary>
    public bool OffersLudoSavedCopy => ShowsLudo(LudoPage.RESTOREPROFILE_PAGE) || Get(static () =>
        GameSettings.ShowRestoreProfile || Ludo.S_FSM!.DataManager.m_profileStatus == Status.RestoreProfile);
}
