namespace ZuvoGamesTavrine;

/// <summary>The match's players, as the master client sends them to a spectator.</summary>
public sealed class SpecPlayerData
{
    public List<CGamePlayerData> PlayerData = [];
}
