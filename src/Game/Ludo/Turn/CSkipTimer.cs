using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>
/// Times a turn of an online or pass-and-play match, and tells the master client when a bot has thought enough.
/// </summary>
public sealed class CSkipTimer : PV_UIPage
{
    private const string TurnLengthKey = "LudoGameTime";
    private const int DefaultTurnLength = 15;

    /// <summary>A longer frame, such as the first after a spell in the background, counts as a short one online.</summary>
    private const float LongestFrame = 2;
    private const float StalledFrame = 0.05f;

    /// <summary>Seconds past the end of another's turn for which the master client waits to be asked to play it.</summary>
    private const float RequestGrace = 4;

    /// <summary>The seconds left on the clock when a bot rolls, by how many of its pawns are past their start.</summary>
    private static readonly ImmutableArray<(float Least, float Most)> BotRollTimes =
        [(12, 14.5f), (12, 14.5f), (11, 14), (9, 14), (8, 13)];

    /// <summary>What a person at this device hears once this share of the turn has gone.</summary>
    private static readonly ImmutableArray<(float Share, SoundType Sound)> Warnings =
        [(0.75f, SoundType.TimesRunningOut), (0.99f, SoundType.TimeRunsOut)];

    private CPlayer player = null!;
    private int warningsGiven;
    private float m_totalTime;
    private float m_skipTime;
    private float botTimeFoundRand;

    private LumbraNetworkManager Network => GameFSM.lumbraNetworkManager;

    public override void Init()
    {
        (player, warningsGiven) = (Turns.CurrentPlayer, 0);
        m_skipTime = m_totalTime = Math.Max(1, Prefs.GetInt(TurnLengthKey, DefaultTurnLength));
        var (least, most) =
            BotRollTimes[player.m_lstOfPawn.Count(pawn => pawn.IsUnderWay && pawn.currentTileIndex > Track.Start)];
        botTimeFoundRand = Rng.Range(least, most);
        setTimer();
    }

    public override void DeInit() => GameFSM.Table.CornerOf(player).HideTime();

    public override void OnGameUpdate(float deltaTime)
    {
        if (Turns.moveIsOn || (GameSettings.pauseGame && !GameFSM.IsOnline))
            return;

        m_skipTime -= GameFSM.IsOnline && deltaTime > LongestFrame ? StalledFrame : deltaTime;
        setTimer();
        if (GameFSM.IsOnline)
        {
            UpdateOnline();
        }
        else if (m_skipTime <= 0)
        {
            GameFSM.Table.ShowTimeUp();
            GameFSM.GamePlay.PassTurn();
        }
    }

    // The clock runs on past zero, so that whoever is master by then finds the turn overdue.
    private void UpdateOnline()
    {
        if (m_skipTime <= 0 && Turns.IsLocalPlayerTurn && !Turns.youCantMove)
            GiveUpOwnTurn();
        else if (m_skipTime <= (player.isBotOn ? botTimeFoundRand : -RequestGrace) && Network.IsMasterClient())
            Turns.RequestForcedMove(roll: 0);
    }

    private void GiveUpOwnTurn()
    {
        Turns.youCantMove = true;
        Turns.TransitionTo(CInGameState.StateEvents.WaitState);
        if (Network.IsMasterClient())
            Turns.RequestForcedMove(player.DiceSum);
        else
            Network.SendMasterRequestToActivateMove(player.DiceSum);
    }

    private void setTimer()
    {
        GameFSM.Table.CornerOf(player).ShowTime(Math.Max(0, m_skipTime), m_totalTime);
        if (warningsGiven == Warnings.Length || 1 - m_skipTime / m_totalTime <= Warnings[warningsGiven].Share)
            return;

        if (player.myId == 0 || GameFSM.IsPassAndPlay)
            GameFSM.m_SoundManager.PlaySound(Warnings[warningsGiven].Sound);
        warningsGiven++;
    }
}
