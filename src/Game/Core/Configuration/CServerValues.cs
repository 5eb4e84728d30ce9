/*
 * Keeps the latest configuration documents and offers them in two ways. The properties read
 * document 3 directly, so they follow as soon as READERJSON3 is replaced. SetPrefs instead copies
 * values into the preferences, which change only when it is called, as ReadAndApplyJSON3 does at
 * its end. The component publishes itself as Instance when it wakes, and other code must not use
 * Instance before that.
 */
namespace ZuvoGamesTavrine;

/// <summary>Holds configuration documents 2 to 5, which are empty until they arrive, and applies them to the hub.</summary>
public sealed partial class CServerValues : Component
{
    /// <summary>Partner points for the first sign-in with each kind of account.</summary>
    public static int fbLoginReward { get => s_fbLoginReward.Value; set => s_fbLoginReward.Value = value; }

    public static int googleLoginReward { get => s_googleLoginReward.Value; set => s_googleLoginReward.Value = value; }

    /// <summary>
    /// The static properties above keep their values in these holders, so go through the properties
    /// and do not add a plain static copy beside them.
    /// </summary>
    private static readonly WorldLocal<int> s_fbLoginReward = new();
    private static readonly WorldLocal<int> s_googleLoginReward = new();

    /// <summary>
    /// The documents start as empty objects and not as null, so their fields can be read before
    /// anything has arrived; numbers are then mostly 0 and lists empty.
    /// </summary>
    public CZUVOGAMESJSON2 READERJSON2 = new();
    /// <summary>
    /// The 7 seconds apply only to this first object. A document that replaces it brings its own
    /// botFindTime, which is 0 if nothing sets it.
    /// </summary>
    public CZUVOGAMESJSON3 READERJSON3 = new() { botFindTime = 7 };
    public CZUVOGAMESJSON4 READERJSON4 = new();
    public CZUVOGAMESJSON5 READERJSON5 = new();

    private static readonly WorldLocal<CServerValues> instance = new();

    /// <summary>
    /// Only this class can set it, and a second component that wakes replaces the first.
    /// </summary>
    public static CServerValues Instance { get => instance.Value; private set => instance.Value = value; }

    public int timeCounterCarrom => READERJSON3.timeCounterCarrom;
    /// <summary>
    /// The same number also goes to the preferences as LudoGameTime, and the two can differ between
    /// the arrival of a document and the next SetPrefs.
    /// </summary>
    public int timeCounterLudo => READERJSON3.timeCounterLudo;
    public int timeCounterPool => READERJSON3.timeCounterPool;
    public int botFindTime => READERJSON3.botFindTime;
    public int dailySpinIntervalTime => READERJSON3.dailySpinIntervalTime;
    public CCarromAIServer aiParamsCarrom => READERJSON3.aiParamsCarrom;
    /// <summary>
    /// Handed out as raw comma-separated text, which the caller has to split and parse.
    /// </summary>
    public string dailySpinValues => READERJSON3.dailySpinValues;
    public string achievementReward => READERJSON3.achievementReward;

    /// <summary>Copies the values of document 3 that the rest of the app reads from the preferences.</summary>
    public void SetPrefs()
    {
        // Zeros are written too, so calling this while document 3 is still empty would overwrite
        // the stored values, for example setting EnableBannerAds to 0.
        foreach (var (key, value) in IntegerPrefs(READERJSON3))
            Prefs.SetInt(key, value);
        // Written separately because the table of pairs holds only integers.
        Prefs.SetString("FBAppRequestText", READERJSON3.fbAr);
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// The keys are the contract with the code that reads the preferences, so changing one here
    /// without its readers leaves them on an old or missing value. Many differ from the field they
    /// come from: rMv is stored as ResultPageMultiplier, and lgv as GemsForLevelUp while scv is
    /// CoinsForLevelUp. The array is built anew from the given document on each call, so it holds
    /// no stale numbers.
    /// </summary>
    private static (string Key, int Value)[] IntegerPrefs(CZUVOGAMESJSON3 tuning) =>
    [
        ("EnableCricketFog", tuning.EnableCricketFog),
        ("ResultPageMultiplier", tuning.rMv),
        ("StartXPValue", tuning.sxp),
        ("IncrementalXPValue", tuning.ixp),
        ("GemsForLevelUp", tuning.lgv),
        ("CoinsForLevelUp", tuning.scv),
        ("IncrementalCoinsForLevelUp", tuning.icv),
        ("LudoGameTime", tuning.timeCounterLudo),
        ("CarromGameTime", tuning.timeCounterCarrom),
        ("PoolGameTime", tuning.timeCounterPool),
        ("EnableBannerAds", tuning.eBa),
        ("NotificationIntervalTime", tuning.nIt),
        ("SeasonOverNotificationTime", tuning.sOn),
        ("XPCharCustom", tuning.xpC),
        ("XPStoreItem", tuning.xpS),
        ("QuizTotalQuestionTime", tuning.qtt),
        ("QuizT20ModeOnOff", tuning.qt20),
        ("QuizPracticeCoins", tuning.qpc),
        ("OtherModesBufferIndexMin", tuning.miq),
        ("OtherModesBufferIndexMax", tuning.maq),
        ("FaceOffCoinsVal", tuning.foc),
        ("StateBattleCoinsVal", tuning.sbc),
        ("PWFCoinsVal", tuning.pwc),
        ("PromoStorePageVal", tuning.prS),
        ("PromoMorvantaPageVal", tuning.prI),
        ("PromoCharCustPageVal", tuning.prC),
        ("PromoCarromPageVal", tuning.prCa),
        ("PromoPoolPageVal", tuning.prP),
        ("PromoLudoPageVal", tuning.prL),
        ("PromoCricketPageVal", tuning.prCr),
        ("XPLossVal", tuning.xpl),
        ("XPFOVal", tuning.xpFO),
        ("XPSBVal", tuning.xpSB),
        ("XPQMVal", tuning.xpQM),
        ("XPPFVal", tuning.xpPF),
        ("XPLudoClassicVal", tuning.xplMp),
        ("XPJackpotVal", tuning.xpJ),
        ("EventRevealCtr", tuning.eLbR),
        ("sBp", tuning.sBp),
        ("LeaderboardRefreshTime", tuning.lRt),
        ("PoolRayMatches", tuning.pRm),
        ("BotRematchPercent", tuning.bRp),
        ("WatchLiveGames", tuning.wl),
        ("BoardSharingCost", tuning.bSc),
    ];
}
