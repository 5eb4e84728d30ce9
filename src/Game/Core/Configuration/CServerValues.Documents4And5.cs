namespace ZuvoGamesTavrine;

public sealed partial class CServerValues
{
    /// <summary>Document 4: the bots of the nearby-players map.</summary>
    public sealed class CZUVOGAMESJSON4
    {
        public List<CMapBotProfile> m_bots = [];
    }

    /// <summary>Document 5: the jackpot events.</summary>
    public sealed class CZUVOGAMESJSON5
    {
        public int E; // the look of the menu's event button; 0 hides it
        public int EmV; // version of the menu's event
        public List<CJackpotTournamentDataServer> jT = [];
        public string tBurl = ""; // banner address
    }
}
