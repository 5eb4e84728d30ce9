namespace LudoBrixoPelgo;

// The player's own standing and the top of the week's leaderboard, as the data store last heard them.
public sealed partial class CWeekTourMenuPage
{
    public Label m_Leaderbo_MyRank = null!, m_Leaderbo_MyRankUser = null!, m_Leaderbo_MyRankWinNo = null!;
    public AvatarFrame m_Leaderbo_MyRankSprite = null!;
    public ListView tournamentLeaderboardParent = null!;

    /// <summary>The player's own row; null until the week's standings have come.</summary>
    public CTournamentPlayerData? userData;
    public List<CTournamentPlayerData> LeaderBoardPlayerData = [];

    /// <summary>Fills both from what the data store holds, as the lobby shows and whenever a fresher answer comes.</summary>
    public void ShowStandings()
    {
        userData = Data.TournamentStanding;
        LeaderBoardPlayerData = Data.m_lstofTournamentRank;
        SetUserData();
        setLeaderBoardData();
    }

    public void SetUserData()
    {
        if (userData is null)
            return;
        Write(m_Leaderbo_MyRankUser, Profile.m_strPlayerName, alwaysEnglish: true);
        Write(m_Leaderbo_MyRankWinNo, userData.Wins is { Length: > 0 } wins ? wins : "0");
        Write(m_Leaderbo_MyRank, userData.Wins is "" or "0" ? Term("NAText") : userData.rank);
        m_Leaderbo_MyRankSprite.Portrait = Prefs.Has(CPlayerProfile.SocialIdKey) && Data.m_FBSprite is { } social
            ? social
            : GameFSM.GetProfilePicForID(Profile.m_ProfilePictureID);
    }

    /// <summary>A row for each entry, best first; a row's rank is the one the server gave it.</summary>
    public void setLeaderBoardData() => tournamentLeaderboardParent.Show(LeaderBoardPlayerData.Select((entry, index) =>
        WeekTourLayout.LeaderboardRow(this, entry.rank is { Length: > 0 } rank ? rank : $"{index + 1}", entry.name,
            entry.Wins, GameFSM.GetProfilePicForID(AvatarOf(entry)))));

    /// <summary>
    /// The avatar that a row's picture id names; a row without one gets an avatar chosen by its name, so that rows stay
    /// told apart and each player keeps theirs.
    /// </summary>
    public static int AvatarOf(CTournamentPlayerData entry) =>
        int.TryParse(entry.picid, out int id) ? id : (int)(StableHash(entry.name) % LudoAvatars.m_lstOfAvatar.Count);

    /// <summary>The same number for the same name on every run, unlike the runtime's string hash.</summary>
    private static uint StableHash(string text)
    {
        const uint Offset = 2166136261, Prime = 16777619;
        uint hash = Offset;
        foreach (char letter in text)
            hash = (hash ^ letter) * Prime;
        return hash;
    }
}
