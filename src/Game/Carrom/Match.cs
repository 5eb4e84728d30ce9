using ZuvoGamesTavrine;

namespace Carrom;

/// <summary>The parts of the running match and what kind of match it is, for <c>using static Carrom.Match;</c>.</summary>
public static class Match
{
    /// <summary>Null when the scene runs on its own.</summary>
    public static CGameFSM? Hub => CGameFSM.S_FSM;

    public static CCarromGameManager Game => CCarromGameManager.Instance;

    public static CCarromPhysicsManager Physics => Game.PhysicsManagerRef;

    public static CCarromPlayerManager Seats => CCarromPlayerManager.Instance;

    public static CCarromLumbraManager Link => CCarromLumbraManager.Instance;

    public static CCarromUIManager Pages => CCarromUIManager.instance;

    public static CCarromInGamePage Hud => Game.InGamePagepgRef;

    public static CCarromCameraAndArrowManager Cameras => CCarromCameraAndArrowManager.Instance;

    public static CCarromSoundManager Sounds => CCarromSoundManager.instance;

    public static bool IsSinglePlayer => Seats.CurrentPlayersMode == CCarromPlayerManager.PlayerMode.SinglePlayer;

    public static bool IsSpectator => Hub is not null && CSpectatorData.Instance.IsUserSpectator;

    public static bool IsPassAndPlay => Hub is { LocalMultiplayer: true } && !IsSpectator;

    public static bool IsBotMatch => Hub is { IsBotEnabled: true } or { IsSoloMatch: true } && !IsPassAndPlay && !IsSpectator;

    /// <summary>The two seats are on different devices.</summary>
    public static bool IsOnline => !IsSinglePlayer && !IsPassAndPlay && !IsBotMatch;

    public static bool IsJackpot => Hub?.SelectedGameData.gameType == GameType.JACKPOT;

    /// <summary>The owner of this device is on turn.</summary>
    public static bool IsLocalTurn => Seats.LocalPlayer.myTurn && !IsSpectator;

    /// <summary>Someone at this device is on turn.</summary>
    public static bool IsPlayedHere => IsLocalTurn || IsPassAndPlay;

    /// <summary>This device looks at the board from black's side.</summary>
    public static bool IsViewFlipped => !Seats.LocalPlayer.isMasterClient;

    /// <summary>Null before the first state, and again once the match is over.</summary>
    public static CCarromInGameState.StateEvents? CurrentState =>
        CCarromInGameFSM.s_InGameFSM?.m_currentInGameState?.TransitionEvent;

    /// <summary>Does nothing once the match is over.</summary>
    public static void GoTo(CCarromInGameState.StateEvents state) => CCarromInGameFSM.s_InGameFSM?.TransitionTo(state);

    /// <summary>The share of the remaining way that a follow motion at this rate covers in this frame.</summary>
    public static float Follow(float rate) => Maths.Clamp01(Time.Delta * rate);
}
