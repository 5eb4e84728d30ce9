namespace ZuvoGamesTavrine;

// The server went away with the room between the stake and the game.
public sealed partial class CMatchmaking_UIPage
{
    /// <summary>
    /// The room service found that the server went away with the room while this page counted down to a match whose
    /// stake it took. Nobody left and nothing was played, so the match is off as one lost with its server in the game is:
    /// the stake comes back, with a notice that says why, and the player goes back to where the search began, since the
    /// room that it would go on in is gone. Whether the pledge had bound makes no difference: the server that held it
    /// kept no match to play for it. False when the page counts down to nothing that this player paid for, and the
    /// loss is not its to settle.
    /// </summary>
    public bool OnServerLost()
    {
        if (!Active || !gotOpponent || CSpectatorData.Instance.IsUserSpectator || MatchPrize.StakeTaken <= 0)
            return false;

        MatchPrize.ReturnStake();
        Net.CallCoinsDeductionUpdateProfile();
        StakeBackNotice.ShowServerLost();
        ResetMatch();
        Hub.LeaveMatchmaking();
        return true;
    }

    /// <summary>
    /// This device's own line went while this page counted down to a match whose stake it pledged, before the pledges
    /// bound or after. Nobody here knows whether the others stayed: the match is off for this device with no result, the
    /// stake stays owed and is asked after, and what the server says of it settles it, with a notice. False when the
    /// page counts down to nothing that this player pledged.
    /// </summary>
    public bool OnLineLost()
    {
        if (!Active || !gotOpponent || CSpectatorData.Instance.IsUserSpectator || !IsPledged)
            return false;

        MatchPrize.LeaveOwed();
        StakeBackNotice.ShowLineLost();
        ResetMatch();
        Hub.LeaveMatchmaking();
        return true;
    }
}
