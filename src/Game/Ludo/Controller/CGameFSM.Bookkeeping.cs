using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// The running match's players, places, experience and points.
public sealed partial class CGameFSM
{
    public MatchData m_matchData = new();
    public Standings Standings = new([]);

    /// <summary>The id under which the scene's own online matches are reported.</summary>
    public string matchId = "";

    /// <summary>In turn order, from the local player; empty until the table is set up.</summary>
    public IReadOnlyList<CPlayer> Players { get; set; } = [];

    public CPlayer? GetPlayerByLumbraID(int actorNumber) => Players.FirstOrDefault(player => player.exactLumbraId == actorNumber);

    public CPlayer? GetPlayerBySeat(int seatNumber) => Players.FirstOrDefault(player => player.lumbraId == seatNumber);

    /// <summary>
    /// Credits one of this mode's experience values if the turn is the local player's. Returns the value either way.
    /// </summary>
    public int AddMatchXP(Func<CModeXPData, int> value)
    {
        int xp = DataManager.LevelProgesion.ListOfMode.Where(mode => mode.GameMode == (int)m_currentGameMode).Sum(value);
        if (InGameFSM.IsLocalPlayerTurn)
            GameSettings.CurrentMatchXP += xp;
        return xp;
    }

    /// <summary>Adds one of the hub's awards to the local player's jackpot score.</summary>
    public void AddinLudoPointsSystem(Func<CLudoPointsData, int> award)
    {
        if (!IsSpectator && !GameSettings.fromLoadData)
            CPointsSystem.Instance.AddInLudoPoints(award(CPointsSystem.Instance.PointsData.LudoPoints));
    }

    /// <summary>For a debug panel: rolls the current player's dice, which show this face on the local player's turn.</summary>
    public void FixedNumberClicked(int face)
    {
        if (face is < 1 or > Track.Six)
            return;
        foreach (var die in InGameFSM.CurrentPlayer.m_lstOfdice)
            die.OnDiceClickExecute(face);
    }

    /// <summary>Shows a picture that was downloaded for a player of an online match.</summary>
    public void gotProfileImage(CPlayer player, Picture picture)
    {
        if (IsOnline)
            Table.CornerOf(player).ShowPicture(player.myProfilePic = picture);
    }

    public void OnEmojiClick()
    {
        if (!IsSpectator)
            m_UIManager.Page<CLudoNewEmojiPage>().ShowEmojiPage();
    }

    private void OnDisplayEmoji(int index, int actorNumber)
    {
        if (GetPlayerByLumbraID(actorNumber) is { } player)
            Table.CornerOf(player).Emoji.Show(CEmojiController.Instance.GetSpriteOfEmoji(index));
        m_UIManager.HidePage(EUIPageId.ChatEmoji);
    }
}
