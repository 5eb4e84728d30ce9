using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>
/// What the main menu and the speed main menu share: the player's name, picture, level, experience and balances, the
/// count-ups of fresh rewards, and the buttons, each of which leaves after the exit clip. The two differ in their first
/// two buttons and in a few entries.
/// </summary>
public abstract partial class LudoMainMenuPage : LudoMenuPage
{
    /// <summary>The online buttons connect first, and change screen this much later.</summary>
    private const float ConnectDelay = 0.15f;

    private const string FacebookIdKey = CPlayerProfile.SocialIdKey;
    private const string FacebookNameKey = "FB_NAME";

    /// <summary>How long a doubled reward is celebrated.</summary>
    private const float DoubleSeconds = 3;
    private const float DoubleStartScale = 0.3f;

    public Label m_PlayerName = null!;
    public AvatarFrame m_PicSprite = null!;
    public ProgressBar m_xpPercent = null!;
    public CurrencyPill m_Coins = null!, m_ReRoll = null!, m_AmountGems = null!;
    public Button m_hourlyButton = null!;

    /// <summary>The celebration of a doubled reward, and its text.</summary>
    public Widget Doublecoin = null!;
    public Label m_DoubleText = null!;

    /// <summary>The keyboard's highlights: the mode buttons above, and bonus, rules, settings and store below.</summary>
    public readonly MenuHighlight TopRow = new(), BottomRow = new();

    public readonly CountUp CoinCount = new(), RerollCount = new(), GemCount = new();

    /// <summary>
    /// The mode entries that a menu may carry; each menu shows its own few on every show, and the others stay hidden
    /// however a layout left them.
    /// </summary>
    public Widget? m_SinglePlayerObject, m_LocalMultiplayerObject, m_OnlineMultiplayerObject, m_PlayWithFriendObject,
        m_TournamentObject;

    /// <summary>The menu's emblem, which gives its room to the friends' entry whenever that shows.</summary>
    public Widget? m_Emblem;

    /// <summary>The boards' art ships with the game, so the store's pawns and dice count as downloaded.</summary>
    public bool downloading_pawn_dice = true;

    /// <summary>The entries shown: the two ways to play by default.</summary>
    protected virtual IEnumerable<Widget?> ShownEntries => [m_SinglePlayerObject, m_LocalMultiplayerObject];

    /// <summary>The main menu asks the exit question; a menu with a way back takes it.</summary>
    public override Action BackKey => GameFSM.AskToQuit;

    protected override void OnShow()
    {
        if (GameFSM.sendEventWhenMenuStartOnce)
        {
            GameFSM.sendEventWhenMenuStartOnce = false;
            Data.LogSwrveAction("action.mainmenu_oncepergamesession", MenuParameters);
        }
        GameFSM.fbPopupFromPWF = GameFSM.fbPopupFromONMU = GameFSM.tournamentClicked = false;
        Data.RecoverServerTime();
        Doublecoin.Active = false;

        // A reward paid while the menu was away counts up from the balance before it, from the menu's first frame.
        foreach (var count in new[] { CoinCount, RerollCount, GemCount })
            count.Forget();
        StartCountUps();
        RefreshProfileValue();
        OfferAds();
        Banner.SetUp(this);
        ShowEntries();
        Pages.HidePage(EUIPageId.LOADING_PAGE);
    }

    /// <summary>
    /// The entries as a new order of the menus has them: the two ways to play and online, whatever the menu showed. The
    /// data store would call it once its order of the menus has loaded; no order of ours moves the main menus' entries.
    /// </summary>
    public void RestartTournamentButton() =>
        ShowEntries([m_SinglePlayerObject, m_LocalMultiplayerObject, m_OnlineMultiplayerObject]);

    private void ShowEntries() => ShowEntries(ShownEntries);

    private void ShowEntries(IEnumerable<Widget?> entries)
    {
        var shown = entries.ToHashSet();
        foreach (var entry in new[] { m_SinglePlayerObject, m_LocalMultiplayerObject, m_OnlineMultiplayerObject,
            m_PlayWithFriendObject, m_TournamentObject })
        {
            if (entry is not null)
                entry.Active = shown.Contains(entry);
        }
    }

    /// <summary>A payout notice waits for the menu to have come in, unless the daily bonus comes first.</summary>
    protected override void OnEntryOver()
    {
        if (GameSettings.ShowDailyBonus)
        {
            GameSettings.ShowDailyBonus = false;
            return;
        }
        if (GameSettings.showPendingPayoutNotification)
        {
            GameSettings.showPendingPayoutNotification = false;
            Pages.ShowPage(EUIPageId.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        }
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (m_Emblem is not null && m_PlayWithFriendObject is not null)
            m_Emblem.Active = !m_PlayWithFriendObject.Active;
        ShowDoubledReward();
        // Only a reward starts a count: no key does, since a count without one would climb from whatever the last left.
        StartCountUps();
        ShowWaitingPages();
        ShowName();
        m_PicSprite.Level = Profile.m_Level + 1;
        ShowExperience();
        m_hourlyButton.Interactable = true;
        ShowBalances(deltaTime);
        Banner.Refresh(this, deltaTime);
        RetrySignIn(deltaTime);
    }

    /// <summary>The balances, or where their count-ups have come to.</summary>
    private void ShowBalances(float deltaTime)
    {
        m_Coins.Jump(CoinCount.Advance(deltaTime, Profile.m_Coins));
        m_ReRoll.Jump(RerollCount.Advance(deltaTime, Profile.m_noOfReroll));
        m_AmountGems.Jump(GemCount.Advance(deltaTime, Profile.m_Gems));
    }

    /// <summary>Reads the name, level, balances, picture and experience again; a count-up under way goes on.</summary>
    public void RefreshProfileValue()
    {
        ShowName();
        m_PicSprite.Level = Profile.m_Level + 1;
        m_PicSprite.Portrait = GameFSM.GetProfilePicForID(Profile.m_ProfilePictureID);
        ShowBalances(0);
        ShowExperience();
        KeepWatchAdTimes();
    }

    public abstract void OnComputerClick();

    public abstract void OnLocalMultiPlayerClick();

    public void OnProfilePageClick() => LeaveFor(PROFILE, () =>
    {
        Data.LogSwrveAction("action.propage.click");
        GameFSM.ChangeToProfilePage();
    });

    public void OnSettingClick() => LeaveFor(SETTINGMENU, "action.sett.click", EGameMode.SETTING, GameFSM.ChangeToSettingMenu);

    public void OnEdirProfClick() =>
        LeaveFor(EDITPROFILEMENU, "action.edpro.click", EGameMode.EDITPROFILE, GameFSM.ChangeToEditProfileMenu);

    public void OnRuleClick() => LeaveFor(RULEMENU, "action.rule.click", EGameMode.RULE, GameFSM.ChangeToRuleMenu);

    public void OnInformationClick() => LeaveFor(INFORMATIONMENU, () =>
    {
        GameFSM.m_currentGameMode = EGameMode.INFORMATION;
        GameFSM.ChangeToInformationMenu();
        Data.LogSwrveAction("action.info.click");
    });

    /// <summary>Opens the hourly bonus, where the menu once only played its exit and stayed, locked.</summary>
    public void OnHouBonusClick() => LeaveFor(HOURLYBONUSMENU, () =>
    {
        GameFSM.m_currentGameMode = EGameMode.HOURLYBONUS;
        Data.LogSwrveAction("action.hobo.click");
        GameFSM.ChangeToHourlyBonusMenu();

        // Should the bonus come as a page over the menu instead of a screen of its own, the menu takes presses again.
        if (Active)
            ChangePage = false;
    });

    public void OnMcoinsClick() => LeaveFor(MORECOINSMENU, () =>
    {
        GameFSM.ChangeToMoreCoinsMenu();
        Data.LogSwrveAction("action.mainmenu.restore_click");
    });

    /// <summary>Speed Ludo against the computer: the computer set-up opens with the speed rules chosen.</summary>
    public void OnSpeedLudoClick() => LeaveFor(COMPUTERMENU, () =>
    {
        GameFSM.m_currentGameMode = EGameMode.SPEEDLUDO;
        GameFSM.ChangeToComputerMenu();
    });

    /// <summary>The race to one pawn home is speed Ludo by another name.</summary>
    public void On1PawnWinClick() => OnSpeedLudoClick();

    /// <summary>
    /// The board store by way of the download check: unguarded, it connects first, and without a board of one's own and
    /// without a connection it goes no further.
    /// </summary>
    public void OnStoreBoardClick()
    {
        GameFSM.storeboardclick = true;
        GameFSM.storererollclick = false;
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
        if (Profile.m_ownedBoardIds.Count == 0 && GameFSM.lumbraNetworkManager.noInternetConnection)
            return;

        if (!downloading_pawn_dice)
        {
            Pages.ShowPage(EUIPageId.ASSETBUNDLE_DOWNLOADING_PAGE);
            return;
        }
        Pages.HidePage(EUIPageId.ASSETBUNDLE_DOWNLOADING_PAGE);
        GameFSM.ChangeToMoreBoardsMenu();
    }

    /// <summary>The board store: hides the download notice of boards, and goes to the store's boards.</summary>
    public void OnMboardClick() => LeaveFor(MOREBOARDSMENU, () =>
    {
        Pages.HidePage(EUIPageId.ASSETBUNDLE_DOWNLOADING_PAGE);
        GameFSM.ChangeToMoreBoardsMenu();
        Data.LogSwrveAction("action.mainmenu.costore_click", MenuParameters);
    });

    protected void LeaveFor(CGameState.StateEvents screen, string action, EGameMode mode, Action next) => LeaveFor(screen, () =>
    {
        Data.LogSwrveAction(action, MenuParameters);
        GameFSM.m_currentGameMode = mode;
        next();
    });

    /// <summary>The online buttons connect to the room service, and change screen a moment later.</summary>
    protected void LeaveOnline(CGameState.StateEvents screen, string action, EGameMode mode, Action raise, Action next) =>
        LeaveFor(screen, () =>
        {
            Data.LogSwrveAction(action, MenuParameters);
            raise();
            GameFSM.lumbraNetworkManager.ConnectToLumbra();
            GameFSM.After(ConnectDelay, () =>
            {
                GameFSM.m_currentGameMode = mode;
                next();
            });
        });

    /// <summary>The doubled reward's text swells in and fades over a few seconds, and the count-up that it brings waits.</summary>
    private void ShowDoubledReward()
    {
        if (!GameFSM.watchaddoubleanim)
            return;

        GameFSM.watchaddoubleanim = GameFSM.coinanim = false;
        Doublecoin.Active = true;
        Tween.Cancel(Doublecoin);
        Doublecoin.Scale = new Vector3(DoubleStartScale);
        Tween.Scale(Doublecoin, 1, DoubleSeconds / 3).Eased(Ease.OutBack);
        Tween.Delay(DoubleSeconds, () => Doublecoin.Active = false, Doublecoin);
    }

    /// <summary>Pages that other screens have asked for, once the bonus pages that would cover them are gone.</summary>
    private void ShowWaitingPages()
    {
        bool dailyBonus = Pages.IsShowing(EUIPageId.DAILYBONUSMENU_PAGE);
        if (GameSettings.ShowRestoreProfile && !dailyBonus)
        {
            GameSettings.ShowRestoreProfile = false;
            Pages.ShowPage(EUIPageId.RESTOREPROFILE_PAGE);
        }
        if (GameSettings.showPendingPayoutNotification && !dailyBonus && !Pages.IsShowing(EUIPageId.HOURLYBONUSMENU_PAGE))
        {
            GameSettings.showPendingPayoutNotification = false;
            Pages.ShowPage(EUIPageId.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        }
    }

    private void StartCountUps()
    {
        var game = GameFSM;
        int reward = game.currentMacthRewardForCoinAnim;
        if (game.coinanim || game.watchaddone_coinamim)
        {
            CoinCount.Start(Profile.m_Coins, reward);
            m_Coins.Icon.Bump();
            game.coinanim = game.watchaddone_coinamim = false;
        }
        if (game.rerollanim || game.watchaddone_rerollamim)
        {
            RerollCount.Start(Profile.m_noOfReroll, reward);
            m_ReRoll.Icon.Bump();
            game.rerollanim = game.watchaddone_rerollamim = false;
        }
        if (game.gemAnim || game.watchaddone_gemamim)
        {
            GemCount.Start(Profile.m_Gems, reward);
            m_AmountGems.Icon.Bump();
            game.gemAnim = game.watchaddone_gemamim = false;
        }
    }

    /// <summary>Names are always in the English font, whatever the language.</summary>
    private void ShowName()
    {
        string name = Prefs.Has(FacebookIdKey) ? Prefs.GetString(FacebookNameKey) : Profile.GetPlayerName(Profile.m_strPlayerName);
        if (m_PlayerName.Text != name)
            Write(m_PlayerName, name, alwaysEnglish: true);
    }

    /// <summary>The share of the current level's experience that has been earned; the last level keeps what it shows.</summary>
    private void ShowExperience()
    {
        var levels = Data.LevelProgesion.ListOfLevel;
        int level = Profile.m_Level;
        if (level >= levels.Count)
            return;

        int upper = levels[Math.Max(level, 0)].XP;
        int lower = level <= 0 ? 0 : levels[level - 1].XP;
        m_xpPercent.Value = upper > lower ? (float)(Profile.m_XP - lower) / (upper - lower) : 1;
        m_xpPercent.Label.Text = $"{Profile.m_XP}/{upper}";
    }
}
