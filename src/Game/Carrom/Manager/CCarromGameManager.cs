using ZuvoGamesTavrine;
using static Carrom.CCarromSoundManager;
using static Carrom.Match;

namespace Carrom;

/// <summary>Holds the parts of a match and what the states hand each other from shot to shot.</summary>
public sealed partial class CCarromGameManager : Component
{
    /// <summary>The replay shows one recorded frame in each frame.</summary>
    private const int FrameRate = 60;
    private const int DefaultTurnTime = 25;

    private int QuomaVoCounter;

    public CCarromGameManager() => Instance = this;

    private static readonly WorldLocal<CCarromGameManager> instance = new();

    public static CCarromGameManager Instance { get => instance.Value; private set => instance.Value = value; }

    public CCarromPhysicsManager PhysicsManagerRef { get; } = new();
    public CCarromShootState ShootState { get; } = new();
    public CCarromStrikerPad StrikerPadRef { get; } = new();
    public CCarromRotateCoinsStackManager CoinStack { get; } = new();
    public CCarromPocketManager Pockets { get; } = new();
    public CCarromAIManager Opponent { get; } = new();
    public CCarromCustomization Customization { get; } = new();
    public CCarromCutSceneManager CutScenes { get; } = new();
    public Aim Aim { get; } = new();
    public CCarromInGamePage InGamePagepgRef { get; set; } = null!;

    /// <summary>Seconds of one turn.</summary>
    public int TurnTime { get; } = Prefs.GetInt("CarromGameTime") is > 0 and var seconds ? seconds : DefaultTurnTime;

    public bool GameHasStarted { get; set; }

    /// <summary>The next turn goes to the other player.</summary>
    public bool HasTurnChanged { get; set; }

    /// <summary>The queen lies in a pocket and waits for its cover.</summary>
    public bool HasQueenCoinPocketed { get; set; }

    public bool firstBreakIsOn { get; set; } = true;

    /// <summary>The striker stands on a coin, and may not be struck from there.</summary>
    public bool isOverLapping { get; set; }

    /// <summary>A voice line has had its chance in this shot.</summary>
    public bool HasPlayedQuomaSound { get; set; }

    /// <summary>Unforced lines take every other chance, so that the voice does not tire.</summary>
    public void PlayQuomaSound(bool force, QuomaSoundElementCarrom line)
    {
        if (!force && (!IsLocalTurn || HasPlayedQuomaSound))
            return;
        HasPlayedQuomaSound = true;
        var speaks = force || QuomaVoCounter == 0;
        QuomaVoCounter = speaks ? QuomaVoCounter + 1 : 0;
        if (speaks)
            Sounds.Say(line);
    }

    /// <summary>Whether the player on turn can end the match with one more coin.</summary>
    public bool IsMatch_WinningShot() => Seats.CurrentPlayerTurn.TotalTokensPocketed >= Board.CoinsPerColour - 1
        && (HasQueenCoinPocketed || Seats.PlayerList.Exists(player => player.HasCoveredQueen));

    /// <summary>Counts each player's coins from the board, for the rules and for the counters.</summary>
    public void RecountCoins()
    {
        foreach (var player in Seats.PlayerList)
            player.TotalTokensPocketed = Physics.CountPocketed(player.CurrPlayerTokenType);
        Hud.ShowCounts();
    }

    protected override void OnWake() => Physics.Pocketed += OnPocketed;

    protected override void OnEnabled()
    {
        Time.TargetFrameRate = FrameRate;
        CGameFSM.playerDisconnectedDelegate += PlayerDisconnected;
        CGameFSM.opponentDisconnectedDelegate += OtherPlayerDisconnected;
    }

    protected override void OnDisabled()
    {
        CGameFSM.playerDisconnectedDelegate -= PlayerDisconnected;
        CGameFSM.opponentDisconnectedDelegate -= OtherPlayerDisconnected;
    }

    protected override void OnFrame() => Pockets.UpdatePocketAnim();

    private void OnPocketed(CCarromPhysicsObjects disc, int pocket)
    {
        Pockets.InitAfterPocketAnim(disc, pocket);
        if (!IsLocalTurn)
            return;
        var isOwn = disc.CurrTokenType == Seats.LocalPlayer.CurrPlayerTokenType;
        var praise = Rng.Chance(0.5f) ? QuomaSoundElementCarrom.GoodShot1 : QuomaSoundElementCarrom.GoodShot2;
        if (disc.IsStriker)
            PlayQuomaSound(force: true, QuomaSoundElementCarrom.StrikerDue);
        else if (disc == Physics.Queen)
            PlayQuomaSound(force: true, praise);
        else if (isOwn)
            PlayQuomaSound(IsMatch_WinningShot(), HasQueenCoinPocketed ? QuomaSoundElementCarrom.CoverAfterQueen : praise);
    }
}
