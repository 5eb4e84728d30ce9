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

    /// <summary>The pictures of the rows made last; 1 + the row that waits for a social picture, 0 while none has.</summary>
    public List<AvatarFrame> leaderboardEntries = [];
    public int nextIndex;

    /// <summary>Our avatars' ids are short; a social network's picture id is longer than this.</summary>
    private const int SocialIdAfter = 4;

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
    public void setLeaderBoardData()
    {
        leaderboardEntries = [.. LeaderBoardPlayerData.Select(entry => WeekTourLayout.RowPicture(GameFSM.GetProfilePicForID(AvatarOf(entry))))];
        tournamentLeaderboardParent.Show(LeaderBoardPlayerData.Select((entry, index) => WeekTourLayout.LeaderboardRow(
            entry.rank is { Length: > 0 } rank ? rank : $"{index + 1}", entry.name, entry.Wins, leaderboardEntries[index])));
        if (NextSocialRow(0) is { } first)
            nextIndex = first + 1;
    }

    /// <summary>
    /// A social network's picture for the row that waits for one, rows taken in order; a picture that no row waits for
    /// is dropped.
    /// </summary>
    public void addSpriteToLeaderboard(Picture img)
    {
        if (nextIndex - 1 is var row && (row < 0 || row >= leaderboardEntries.Count))
            return;
        leaderboardEntries[row].Portrait = img;
        if (NextSocialRow(row + 1) is { } next)
            nextIndex = next + 1;
    }

    /// <summary>The first row from this one on whose picture id is a social network's, which is longer than ours.</summary>
    private int? NextSocialRow(int from)
    {
        int found = LeaderBoardPlayerData.FindIndex(from, entry => entry.picid.Length > SocialIdAfter);
        return found < 0 ? null : found;
    }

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
