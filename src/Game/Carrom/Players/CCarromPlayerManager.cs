namespace Carrom;

/// <summary>The two seats of the match and whose turn it is.</summary>
public sealed class CCarromPlayerManager
{
    /// <summary>A single player practises alone: the second seat is empty and never gets the turn.</summary>
    public enum PlayerMode { SinglePlayer, Two_Player }

    public CCarromPlayerManager() => Instance = this;

    private static readonly WorldLocal<CCarromPlayerManager> instance = new();

    public static CCarromPlayerManager Instance { get => instance.Value; private set => instance.Value = value; }

    public PlayerMode CurrentPlayersMode { get; set; }

    /// <summary>White, then black.</summary>
    public List<CPlayer> PlayerList { get; } = [new() { isMasterClient = true, myTurn = true }, new()];

    /// <summary>The seat at the bottom of the screen: this device's, or white for a spectator and on a shared device.</summary>
    public CPlayer LocalPlayer
    {
        get => field ?? PlayerList[0];
        private set;
    }

    public CPlayer Opponent => Other(LocalPlayer);

    public CPlayer CurrentPlayerTurn => PlayerList[0].myTurn ? PlayerList[0] : PlayerList[1];

    public CPlayer WaitingPlayer => Other(CurrentPlayerTurn);

    public CPlayer Other(CPlayer player) => PlayerList[0] == player ? PlayerList[1] : PlayerList[0];

    public CPlayer? WithId(int playerId) =>
        PlayerList[0].playerId == playerId ? PlayerList[0] : PlayerList[1].playerId == playerId ? PlayerList[1] : null;

    /// <summary>Seats a player: the master on white with the first turn, anyone else on black.</summary>
    public void AddPlayerinList(CPlayer player, bool isLocal = false)
    {
        player.myTurn = player.isMasterClient;
        PlayerList[player.isMasterClient ? 0 : 1] = player;
        if (isLocal)
            LocalPlayer = player;
    }

    public void GiveTurnTo(CPlayer player) => (player.myTurn, Other(player).myTurn) = (true, false);

    public void OnChangeTurn() => GiveTurnTo(WaitingPlayer);
}
