/*
 * Fills a page with one row per state and holds the opponent that the player picks. Init resets
 * the widgets, then either hands a saved response to OnGettingStateLBEntries or shows the loading
 * page and asks the server. That method builds the rows through AddRow, and a row's click comes
 * back through MakeChallengeStateButtonActive, which stores the choice and enables the challenge
 * button. StateBattleLayout.Build assigns the widgets, so it has to run before Init.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Lists the states by their season in the selected game, for the player to pick one to battle.</summary>
public sealed class CLeague_UIPage : LaunchPage
{
    private const string HintDoneKey = "SB_TUTORIAL_1_DONE";
    private const string Unranked = "-";

    public Widget FTUEObj = null!;
    public CLeagueElement LocalUserLeagueStateElement = null!;
    public ListView parentTransform = null!;
    public Button chooseAStateButton = null!;

    public int opponentStateID;

    /// <summary>As its row shows it, in upper case.</summary>
    public string opponentStateName = "";

    private List<CLeagueElement> elements = [];

    /// <summary>
    /// The empty name is refused before the profile is asked, so a row without a name never counts
    /// as the player's own.
    /// </summary>
    public static bool IsOwnState(string name) => name != "" && Net.PlayerProfile.playerState.Contains(name);

    public override void Init()
    {
        TopBar.SetActiveProfileObj(false);
        TopBar.SetNameText("State\nBattles");
        parentTransform.Clear();
        FTUEObj.Active = LocalUserLeagueStateElement.Active = false;
        MakeChallengeStateButtonDeactive();

        var file = $"LBS_{Game.gameID}";
        // The saved answer is used only if a wait time is recorded, has not yet passed, and the
        // file exists and parses. If any of these fails, the server is asked.
        if (Net.hasWaitTimeKey(file) && !Net.hasPassedMinimumTime(file) && SaveJsonFile.FileExist(file)
            && Json.TryRead<CStateGameLeaderboadResponse>(SaveJsonFile.Load(file), out var saved))
        {
            OnGettingStateLBEntries(saved.m_players);
        }
        else
        {
            Pages.ShowPage(POTRAIT_LOADING_PAGE);
            Net.SeasonStateGame_LB(Game.gameID);
        }
        Hub.InitQuomaSoundsStuff();
    }

    public override void DeInit() => TopBar.SetActiveProfileObj(true);

    public override void OnGameUpdate(float deltaTime)
    {
        Hub.SoundsQuomaUpdate();
        base.OnGameUpdate(deltaTime);
    }

    /// <summary>The ranked states come in the server's order, then the others in the hub's.</summary>
    public void OnGettingStateLBEntries(List<CStateGameLeaderboadEntryData> entries)
    {
        elements = [];
        foreach (var (index, entry) in entries.Index())
            AddRow((int)entry.playerStateID, entry.playerState, $"{index + 1}", $"{entry.winRatio}%");
        // ExceptBy drops the teams whose id is among the entries: with entries for 4 and 9 and hub
        // teams 4, 7 and 9, only 7 is added, with a dash for rank and score.
        foreach (var team in Hub.TeamDatas.ExceptBy(entries.Select(entry => entry.playerStateID), team => team.teamId))
            AddRow(team.teamId, team.teamName, Unranked, Unranked);
        parentTransform.Show(elements).ScrollPosition = 0;

        // The hint returns on each visit until a row has been picked once. With an empty list
        // there is no row to beckon.
        FTUEObj.Active = !Prefs.GetBool(HintDoneKey);
        if (FTUEObj.Active)
            elements.FirstOrDefault()?.Beckon();
    }

    public void OnChallengeStateClick()
    {
        Pages.ShowPage(QUICKPLAY_POPUP_PAGE);
        LogGameEvent("_ST_CH_" + opponentStateName);
        HubSounds.BigButton();
    }

    public void OnRewardsClick()
    {
        Pages.ShowPage(REWARDS_POPUP_PAGE);
        HubSounds.SmallButton();
    }

    public void OnLeaderBoardClick()
    {
        (Hub.cumulativeLB, Hub.stateClickLB, Hub.faceoffClickLB) = (false, true, false);
        Hub.ChangeToState(StateEvents.LEADERBOARD_STATE);
        HubSounds.BigButton();
    }

    private void AddRow(int stateId, string name, string rank, string score)
    {
        var isOwn = IsOwnState(name);
        // The player's own state reuses the fixed element above the list and stays out of
        // elements, so it is neither listed nor marked as chosen.
        var row = isOwn ? LocalUserLeagueStateElement : new CLeagueElement(MakeChallengeStateButtonActive);
        row.Show(stateId, name, rank, score);
        if (!isOwn)
            elements.Add(row);
    }

    /// <summary>
    /// Leaves opponentStateID and opponentStateName as they were, so they describe a current choice
    /// only while the button is interactable.
    /// </summary>
    private void MakeChallengeStateButtonDeactive() =>
        (chooseAStateButton.Text, chooseAStateButton.Interactable) = ("CHOOSE A STATE TO CHALLENGE", false);

    private void MakeChallengeStateButtonActive(CLeagueElement chosen)
    {
        Prefs.SetBool(HintDoneKey, true);
        FTUEObj.Active = false;
        opponentStateID = chosen.stateID;
        opponentStateName = chosen.ShownName.ToUpperInvariant();
        chooseAStateButton.Text = "CHALLENGE " + opponentStateName;
        chooseAStateButton.Interactable = true;
        // Goes over all listed rows, not just the new one, so that the earlier choice loses its
        // mark.
        elements.ForEach(row => row.IsChosen = row == chosen);
    }
}
