namespace LudoBrixoPelgo;

/// <summary>The choices for the next match, and other state that outlives a load of the Ludo scene.</summary>
public static partial class GameSettings
{
    /// <summary>A device's own choices; every device runs on the one load of the game.</summary>
    private sealed class State
    {
        public int NoOfPlayer;
        public PawnColor PlayerColor = PawnColor.Red;
        public int CurrentMatchXP;
        public CBidRoomData? BidRoomData;
        public int BidRoomDataCounter;
        public CTournament? TournamentData;
        public bool ActiveTournament;
        public bool ShowRestoreProfile;
        public bool ShowPendingPayoutNotification;
        public bool ShowDailyBonus;
        public int CurrentMove;
        public bool PlayModeOn;
        public bool PauseGame;
        public MatchData? LoadedMatchData;
    }

    private static readonly WorldLocal<State> state = new(static () => new());

    public static int m_NoOfPlayer { get => state.Value.NoOfPlayer; set => state.Value.NoOfPlayer = value; }
    public static PawnColor m_playerColor { get => state.Value.PlayerColor; set => state.Value.PlayerColor = value; }
    public static int CurrentMatchXP { get => state.Value.CurrentMatchXP; set => state.Value.CurrentMatchXP = value; }

    /// <summary>The stake and prizes of a match from the scene's own lobby.</summary>
    public static CBidRoomData? bidRoomData { get => state.Value.BidRoomData; set => state.Value.BidRoomData = value; }

    /// <summary>The place of <see cref="bidRoomData"/> among the visible rooms, as it was chosen; the start messages name it.</summary>
    public static int bidRoomDataCounter { get => state.Value.BidRoomDataCounter; set => state.Value.BidRoomDataCounter = value; }

    /// <summary>The weekly tournament that is running, or else the next.</summary>
    public static CTournament? tournamentData { get => state.Value.TournamentData; set => state.Value.TournamentData = value; }
    public static bool ActiveTournament { get => state.Value.ActiveTournament; set => state.Value.ActiveTournament = value; }

    /// <summary>A main menu is to show the restore-profile page, once the daily bonus is out of the way.</summary>
    public static bool ShowRestoreProfile { get => state.Value.ShowRestoreProfile; set => state.Value.ShowRestoreProfile = value; }

    /// <summary>A tournament payout waits to be announced over a main menu, once no bonus page is up.</summary>
    public static bool showPendingPayoutNotification
    {
        get => state.Value.ShowPendingPayoutNotification;
        set => state.Value.ShowPendingPayoutNotification = value;
    }

    /// <summary>The daily bonus is to be shown over the main menu, which then announces nothing else as it comes in.</summary>
    public static bool ShowDailyBonus { get => state.Value.ShowDailyBonus; set => state.Value.ShowDailyBonus = value; }

    /// <summary>The index of a replay's next move.</summary>
    public static int CurrentMove { get => state.Value.CurrentMove; set => state.Value.CurrentMove = value; }

    /// <summary>A replay waits before each move.</summary>
    public static bool m_PlayModeOn { get => state.Value.PlayModeOn; set => state.Value.PlayModeOn = value; }

    /// <summary>Holds the match still, with every tween and delayed call that is under way.</summary>
    public static bool pauseGame
    {
        get => state.Value.PauseGame;
        set
        {
            state.Value.PauseGame = value;
            if (value)
                Tween.PauseAll();
            else
                Tween.ResumeAll();
        }
    }

    public static MatchData? LoadedMatchData { get => state.Value.LoadedMatchData; private set => state.Value.LoadedMatchData = value; }

    /// <summary>A stored match is being replayed.</summary>
    public static bool fromLoadData => LoadedMatchData is not null;

    /// <summary>The replay's next move; null after its last, and outside a replay.</summary>
    public static MatchMoveData? StoredMove => LoadedMatchData?.m_MatchData.ElementAtOrDefault(CurrentMove);

    /// <summary>The hosted backend's keys are settings of the installation, never part of the program.</summary>
    public static string Shephertz_APIKey => Environment.GetEnvironmentVariable("ZUVO_LUDO_API_KEY") ?? "";
    public static string Shephertz_SecretKey => Environment.GetEnvironmentVariable("ZUVO_LUDO_SECRET_KEY") ?? "";

    public static void StartReplay(MatchData record)
    {
        (LoadedMatchData, CurrentMove, m_PlayModeOn) = (record, 0, true);
        m_playerColor = (PawnColor)record.colorID;
        m_NoOfPlayer = record.noOfPlayers;
    }

    public static void EndReplay() => (LoadedMatchData, CurrentMove) = (null, 0);
}
