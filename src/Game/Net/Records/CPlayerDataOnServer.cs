namespace ZuvoGamesTavrine;

/// <summary>A player's progress. It travels as text inside the profile, hence the short keys.</summary>
public sealed class CPlayerDataOnServer
{
    public CCharacterCustomizationPurchaseDataOnServer ccd = new();
    public CPlayerProfileStats ps = new();
    public List<int> ach = [];
    public string[] spd = []; // per game: items owned
    public string[] sed = []; // per game: items equipped
    public string[] sad = []; // per game: ads watched towards items
    public List<int> aE = []; // achievement counters
    public List<int> aC = []; // achievements reached and claimed
    public List<int> aI = []; // status of incremental achievements
    public bool fbL; // the Facebook sign-in reward was given
    public bool gL; // the Google sign-in reward was given
    public string fbN = ""; // Facebook name
    public string gN = ""; // Google name
    public string tVT = "";
    public int tVTl;
    public string dAT = ""; // ad removal
    public string pDL = "";
    public bool aP; // holds the pass
    public string oP = "";
    public List<CJackpotProfileData> j = []; // jackpot registrations
    public string lPQE = ""; // last played quiz event
    public string dL = ""; // deep link
    public string iapP = "";
    public string FbPUrl = "";
    public bool ApV1; // silver pass
    public bool ApV2; // gold pass
    public bool ApV3; // platinum pass
    public int tt; // tournament creation credits
    public int taw; // ads watched towards a creation credit
    public int tp; // progress towards a creation credit
    public int rp; // match of the last poll answered
}

/// <summary>Match counters, level and experience.</summary>
public sealed class CPlayerProfileStats
{
    public List<int> bE = []; // badges earned
    public int mP; // matches played
    public int mW; // matches won
    public int l; // level
    public int mDp; // percentage of sent challenges that were declined
    public int mCs; // challenges sent
    public int xp;
}

/// <summary>The avatar items owned, by category.</summary>
public sealed class CCharacterCustomizationPurchaseDataOnServer
{
    public List<CCharacterCustomizationPurchaseItemOnServer> d = [];
}

/// <summary>The items owned in one avatar category.</summary>
public sealed class CCharacterCustomizationPurchaseItemOnServer
{
    public int n; // the category's position in the catalogue
    public List<int> ids = [];
}

/// <summary>A registration for one jackpot tournament.</summary>
public sealed class CJackpotProfileData
{
    public string t = ""; // tournament id
    public string m = ""; // phone number
    public string n = ""; // name
    public List<int> g = []; // game ids
}
