namespace ZuvoGamesTavrine;

public sealed partial class CServerValues
{
    /// <summary>Document 1: the clock, the version gate, the season and the versions of the other documents.</summary>
    public sealed class CZUVOGAMESJSON1
    {
        public string currentDateTime = ""; // "dd-MM-yyyy HH:mm:ss"
        public string jsonVersion = ""; // versions of documents 2 to 5, comma-separated
        public int maintenance;
        public int androidVersion; // the lowest app version allowed
        public CRecoEngineServer reco = new();
        public List<CGameDataFromServer> m_games = [];
        public string seasonEndDate = ""; // "yyyy-MM-dd HH:mm:ss"; empty between seasons
        public int EventWinnerCount;
        public int fbLoginReward;
        public int googleLoginReward;
        public int MenuEventStatus;
        public int MenuEventStatusVersion;
        public int initialcoin;
        public int initialgem;
        public string tournamentBannerURL = "";
        public int[] wBav2 = []; // order of the ad networks for banners
        public int[] wIav2 = []; // for interstitials
        public int[] wRav2 = []; // for rewarded ads
    }

    /// <summary>The prize tables of one game's leaderboards.</summary>
    public sealed class CGameDataFromServer
    {
        public int gameID;
        public int dailyRewardID;
        public int seasonRewardID;
    }

    /// <summary>The menu's promotions as the server lists them.</summary>
    public sealed class CRecoEngineServer
    {
        public float It; // seconds each is shown
        public List<CRecoGamesServer> Rg = [];
    }

    /// <summary>One promotion as the server lists it.</summary>
    public sealed class CRecoGamesServer
    {
        public string u = ""; // target address
        public string uI = ""; // picture address
        public string t = ""; // text
        public string id = "";
    }

    /// <summary>The promotions that the menu shows in turn.</summary>
    public sealed class CRecoEngine
    {
        public float IntrvalTime;
        public List<CRecoGames> RecoGames = [];
    }

    /// <summary>One promotion and, once it has arrived, its picture.</summary>
    public sealed class CRecoGames
    {
        public string url = "";
        public string urlImg = "";
        public string text = "";
        public string itemID = "";
        public Picture? sprite;

        public bool hasLoaded => sprite != null;

        public void SetUpImgs(Picture picture) => sprite = picture;
    }
}
