namespace ZuvoGamesTavrine;

public sealed partial class CServerValues
{
    /// <summary>Document 3: tuning. Times are in seconds. <see cref="SetPrefs"/> names the keys without a remark.</summary>
    public sealed class CZUVOGAMESJSON3
    {
        public CNewAchievementServerData AHL = new(); // tasks
        public int EnableCricketFog;
        public CDailyBonusServerData DSD = new();
        public int PollShareReward;
        public string MelvikPollShareText = "";
        public int pRm;
        public int sBp; // percent of state battles against an exact team that may get a bot
        public int lRt;
        public int timeCounterCarrom;
        public int timeCounterLudo;
        public int timeCounterPool;
        public CServerLudoHelper aiParamsLudo = new();
        public CCarromAIServer aiParamsCarrom = new();
        public string dailySpinValues = ""; // the wheel's sectors, comma-separated
        public int dailySpinIntervalTime;
        public string friendsRoomAmount = ""; // stakes, comma-separated
        public string PassNPlayRoomAmount = "";
        public string quickPlayRoomAmount = ""; // stakes, comma-separated
        public int challengeNotificationTime;
        public int botFindTime;
        public int botNoRoomTime;
        public string achievementReward = ""; // "amount-type" for each achievement, comma-separated
        public string adRewardStructure = ""; // coins for each rewarded ad, separated by "-"
        public int sxp;
        public int ixp;
        public int scv;
        public int icv;
        public string pwfL = ""; // fallback address of play-with-friends links
        public int lgv;
        public int adE; // matches between interstitials
        public int eBa;
        public int watchAdTime;
        public int nIt;
        public int sOn;
        public string sHt = ""; // header of the new-season popup
        public string sBt = ""; // its body
        public int easyAIGameCount;
        public int aI; // ad provider
        public int xpC;
        public int xpS;
        public int[] xpA = []; // experience for each achievement
        public int mP; // the menu's timed popups: 1 watch-ad first, 2 spin first, otherwise none
        public float pT; // pause between those popups
        public int qtt;
        public int qt20;
        public int qpc;
        public int miq;
        public int maq;
        public int foc;
        public int sbc;
        public int pwc;
        public int prS;
        public int prI;
        public int prC;
        public int prCa;
        public int prP;
        public int prL;
        public int prCr;
        public int xpl;
        public int xpFO;
        public int xpSB;
        public int xpQM;
        public int xpPF;
        public int xplMp;
        public int xpJ;
        public int eLbR;
        public string fbAr = "";
        public CServerZuvoGamesPassInfo aP = new();
        public CServerGameInvitationData gI = new();
        public int bRp;
        public int wl;
        public int tnon; // 1: tournaments are open to players above level 4
        public int bSc;
        public int rMv;
        public int rp; // the poll button: 0 hidden, 1 shown, 2 usable
        public int nEv; // 1: the menu shows the new-jackpot panel
        public int ntv; // 1: the menu shows the new-tournament panel
        public CTournamentBuyValues tV = new();
        public SpinWheelConfig spinWheelConfig = new();
        public CStoreConfig cStoreConfig = new();
    }

    /// <summary>The store's offers.</summary>
    public sealed class CStoreConfig
    {
        public int canShowStoreOffer; // 1: the menu offers an item after a match
    }

    /// <summary>The seven-day bonus.</summary>
    public sealed class CDailyBonusServerData
    {
        public int EnableDB;
        public List<CDailyBonusServerElement> DBList = [];
    }

    /// <summary>One day's bonus.</summary>
    public sealed class CDailyBonusServerElement
    {
        public int ID;
        public int RewardType;
        public int Amount;
    }

    /// <summary>The ids of the items that come with the pass.</summary>
    public sealed class CServerZuvoGamesPassInfo
    {
        public string cSI = ""; // carrom striker
        public string lPI = ""; // Ludo pawns
        public string pcSI = ""; // pool cue
        public string hI = ""; // name of the avatar item that is never on sale
    }

    /// <summary>The invite-a-friend share.</summary>
    public sealed class CServerGameInvitationData
    {
        public string s = ""; // subject
        public string t = ""; // text
        public string u = ""; // link
    }

    /// <summary>The prices of tournament creation credits.</summary>
    public sealed class CTournamentBuyValues
    {
        public int fV; // ads to watch for the first credit
        public int sV; // for the second
        public List<CTournamentBuyValueEntry> data = [];
    }

    /// <summary>One offer of creation credits.</summary>
    public sealed class CTournamentBuyValueEntry
    {
        public int cT; // currency: 1 coins, 2 gems, 3 partner points, 5 watched ads
        public int cV; // cost
        public int nT; // credits
    }
}
