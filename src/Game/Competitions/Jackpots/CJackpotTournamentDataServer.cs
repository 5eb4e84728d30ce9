namespace ZuvoGamesTavrine;

/// <summary>One jackpot event as the configuration document writes it.</summary>
public sealed class CJackpotTournamentDataServer
{
    public string sD = ""; // start
    public string eD = ""; // end
    public string sDpr = ""; // start of pre-registration
    public string eDpr = ""; // end of pre-registration
    public string tI = ""; // id
    public string tN = ""; // name
    public string tDe = ""; // description
    public int tD; // days shown after the end
    public List<CJackpotTournamentGameDataServer> ids = [];
    public int eT; // event type
    public bool sE; // special event
    public string gLBurl = ""; // banner address
}

/// <summary>One game of a jackpot event as the configuration document writes it.</summary>
public sealed class CJackpotTournamentGameDataServer
{
    public int gI; // game id
    public string pI = ""; // id under which scores are posted
    public int t; // entry type
    public int eF; // entry fee
    public int n; // number of winners
    public string gD = ""; // description
    public string gBurl = ""; // banner address
}
