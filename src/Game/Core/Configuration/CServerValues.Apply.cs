/*
 * Pushes the values of documents 2 to 5 into the components that use them, with one method for
 * each document. A method must run after its READERJSON field has been filled, and after the
 * components it reaches through their Instance exist. Nothing here checks for either.
 */
namespace ZuvoGamesTavrine;

public sealed partial class CServerValues
{
    public void ReadAndApplyJSON2()
    {
        CStoreAttributes.Instance.SetUpStoreAttributesFromServer();
        CGameFSM.State<CCharacterCustomizationState>().ApplyInventoryData();
    }

    public void ReadAndApplyJSON3()
    {
        var (hub, tuning) = (CGameFSM.S_FSM, READERJSON3);
        hub.SetRewardADValues(tuning.adRewardStructure);
        hub.challengeMaxTime = tuning.challengeNotificationTime;
        hub.numMatchesforAd = tuning.adE;
        hub.easyAIGameCount = tuning.easyAIGameCount;
        hub.achvScriptRef.SetupCoins();
        hub.achvScriptRef.SetXPValues(tuning.xpA);
        // Builds a new object each time, so code that kept the previous helper goes on with the
        // old weights.
        CNetworkManager.Instance.m_LudoHelper = tuning.aiParamsLudo.ToWeights();
        CWaterfallAdModel.Instance.SetAdProvider(tuning.aI);
        // Covers the striker, the cue and the pawns; hI is left out because it holds an avatar
        // item's name and not an id.
        foreach (string passItem in (string[])[tuning.aP.cSI, tuning.aP.pcSI, tuning.aP.lPI])
            CStoreAttributes.Instance.AddExtraZuvoPassDataInStoreAttributes(passItem);
        // Runs last, so until this point the preferences still hold the values of the previous
        // document.
        SetPrefs();
    }

    public void ReadAndApplyJSON4() => CMapBotProfileManager.Instance.SetUpBots(READERJSON4.m_bots);

    public void ReadAndApplyJSON5()
    {
        var jackpots = CJackpotTournament.Instance;
        jackpots.SetUpTournaments(READERJSON5.jT);
        jackpots.ShowMainEventButtonOnMenuStatus = READERJSON5.E;
        jackpots.MainMenuEventVersion = READERJSON5.EmV;
        jackpots.TournamentBannerURL = READERJSON5.tBurl;
    }
}
