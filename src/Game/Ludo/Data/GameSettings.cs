namespace LudoBrixoPelgo;

/// <summary>The choices for the next match, and other state that outlives a load of the Ludo scene.</summary>
public static partial class GameSettings
{
    public static int m_NoOfPlayer;
    public static PawnColor m_playerColor = PawnColor.Red;
    public static int CurrentMatchXP;

    /// <summary>The stake and prizes of a match from the scene's own lobby.</summary>
    public static CBidRoomData? bidRoomData;

    /// <summary>The place of <see cref="bidRoomData"/> among the visible rooms, as it was chosen; the start messages name it.</summary>
    public static int bidRoomDataCounter;

    /// <summary>The weekly tournament that is running, or else the next.</summary>
    public static CTournament? tournamentData;
    public static bool ActiveTournament;

    /// <summary>A main menu is to show the restore-profile page, once the daily bonus is out of the way.</summary>
    public static bool ShowRestoreProfile;

    /// <summary>A tournament payout waits to be announced over a main menu, once no bonus page is up.</summary>
    public static bool showPendingPayoutNotification;

    /// <summary>The daily bonus is to be shown over the main menu, which then announces nothing else as it comes in.</summary>
    public static bool ShowDailyBonus;

    /// <summary>The index of a replay's next move.</summary>
    public static int CurrentMove;

    /// <summary>A replay waits before each move.</summary>
    public static bool m_PlayModeOn;

    /// <summary>Holds the match still, with every tween and delayed call that is under way.</summary>
    public static bool pauseGame
    {
        get;
        set
        {
            field = value;
            if (value)
                Tween.PauseAll();
            else
                Tween.ResumeAll();
        }
    }

    public static MatchData? LoadedMatchData { get; private set; }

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
