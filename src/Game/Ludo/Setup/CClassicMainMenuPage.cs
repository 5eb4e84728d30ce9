using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The classic main menu: the player's profile and balances, the ways into a match and to every other screen of the
/// scene's own menus. A button stores the mode of the next screen and asks the controller for it once the page is out.
/// </summary>
public sealed class CClassicMainMenuPage : LudoMenuPage
{
    /// <summary>Seconds from a tap that needs the room service to the change of screen, so that the connection is asked first.</summary>
    public const float ConnectDelay = 0.15f;

    /// <summary>The social-login page comes up on the first of every so many taps of an online button.</summary>
    private const int GateCycle = 4;

    public const string FriendsGateKey = "PWIF", OnlineGateKey = "OMP";
    public const string SocialNameKey = "FB_NAME";

    public Label m_PlayerName = null!;
    public AvatarFrame m_PicSprite = null!;
    public ProgressBar m_xpPercent = null!;
    public CurrencyPill m_Coins = null!, m_ReRoll = null!, m_AmountGems = null!;
    public Button m_hourlyButton = null!, m_TournamentButton = null!;
    public Widget m_SinglePlayerObject = null!, m_LocalMultiplayerObject = null!, m_OnlineMultiplayerObject = null!;
    public Widget m_TournamentObject = null!, m_PlayWithFriendObject = null!;

    /// <summary>The buttons that lead to a screen of another part of the menus, by their names.</summary>
    public readonly Dictionary<string, Button> m_ScreenButtons = [];

    /// <summary>The entries that the keys walk: computer, one phone, online, double dice, speed.</summary>
    public readonly MenuHighlight Entries = new();

    private readonly RewardCountUp countUp = new();
    private bool m_pwifclick, m_Onlineclick;
    private int lit;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        GameFSM.fbPopupFromPWF = GameFSM.fbPopupFromONMU = GameFSM.tournamentClicked = false;
        RefreshProfileValue();
        GameFSM.lumbraNetworkManager.DisconnectFromLumbra();
        // TODO(ludo-tournament): the tile's countdown, prize line, cashback badge and spinner while no data has come.
        m_TournamentObject.Active = m_PlayWithFriendObject.Active = false;
        (m_SinglePlayerObject.Active, m_LocalMultiplayerObject.Active) = (true, true);
        m_OnlineMultiplayerObject.Active = Offers(MULTIPLAYERMENU);
        m_TournamentButton.Active = Offers(WEEKTOURMENU);
        m_hourlyButton.Active = Offers(HOURLYBONUSMENU);
        ScreenOffered("settings", SETTINGMENU);
        ScreenOffered("rules", RULEMENU);
        ScreenOffered("info", INFORMATIONMENU);
        ScreenOffered("profile", PROFILE);
        m_ScreenButtons["boards"].Active = Pages.GetPagebyID(BOARD_SELECTION_PAGE) is not null;
        m_ScreenButtons["quit"].Active = Pages.GetPagebyID(QUIT_PAGE) is not null;
        Pages.HidePage(LOADING_PAGE);
        Entries.Light(lit = 0);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        StartCountUps();
        RefreshProfileValue(deltaTime);
        if (MenuKeys.Down || MenuKeys.Right)
            Entries.Light(lit = (lit + 1) % Entries.Count);
        if (MenuKeys.Up || MenuKeys.Left)
            Entries.Light(lit = (lit + Entries.Count - 1) % Entries.Count);
        if (!ChangePage && MenuKeys.TakeConfirm())
            Choose(lit);
    }

    /// <summary>Fills the profile block in from the profile as it is now.</summary>
    public void RefreshProfileValue(float deltaTime = 0)
    {
        bool social = Prefs.Has(CPlayerProfile.SocialIdKey);
        // A name, like the picture, is the player's own and keeps its letters in every language.
        m_PlayerName.Text = social ? Prefs.GetString(SocialNameKey) : Profile.GetPlayerName(Profile.m_strPlayerName);
        var picture = Data.m_FBSprite is { } own && social ? own : LudoAvatars.GetProfilePicForID(Profile.m_ProfilePictureID);
        if (m_PicSprite.Portrait != picture)
            m_PicSprite.Portrait = picture;
        m_PicSprite.Level = Profile.m_Level + 1;
        m_Coins.Jump(countUp.Shown(RewardCountUp.Balance.Coins, Profile.m_Coins, deltaTime));
        m_ReRoll.Jump(countUp.Shown(RewardCountUp.Balance.Rerolls, Profile.m_noOfReroll, deltaTime));
        m_AmountGems.Jump(countUp.Shown(RewardCountUp.Balance.Gems, Profile.m_Gems, deltaTime));
        ShowExperience();
    }

    public void OnComputerClick() => Leave(EGameMode.COMPUTER, GameFSM.ChangeToComputerMenu);

    public void OnLocalMultiPlayerClick() => Leave(EGameMode.LOCAL_PLAYER, GameFSM.ChangeToLoacalPlayerMenu);

    public void OnSpeedLudoClick() => Leave(EGameMode.SPEEDLUDO, GameFSM.ChangeToComputerMenu);

    public void On1PawnWinClick() => OnSpeedLudoClick();

    public void OnDoubleDiceClick() => Leave(EGameMode.DOUBLE_DICE, GameFSM.ChangeToDoubleDiceMenu);

    public void OnPlayWithFriendsClick()
    {
        if (SocialGate(ref m_pwifclick, FriendsGateKey, 1))
        {
            GameFSM.fbPopupFromPWF = GameFSM.playWithFriendsClicked = true;
            GameFSM.lumbraNetworkManager.ConnectToLumbra();
            return;
        }
        LeaveOnline(() => GameFSM.playWithFriendsClicked = true, EGameMode.PLAY_WITH_FRIEND, GameFSM.ChangeToPlayWithFriend);
    }

    public void OnOnlineMultiplayerClick()
    {
        if (SocialGate(ref m_Onlineclick, OnlineGateKey, 0))
        {
            GameFSM.fbPopupFromONMU = true;
            return;
        }
        LeaveOnline(() => GameFSM.multiplayerClicked = true, EGameMode.MULTI_PLAYER, GameFSM.ChangeToMultiPlayerMenu);
    }

    public void OnTournamentClick() =>
        LeaveOnline(() => GameFSM.tournamentClicked = true, EGameMode.TOURNAMENT, GameFSM.ChangeToTournamentMenuPage);

    /// <summary>The weekly tournament's tile.</summary>
    // TODO(ludo-tournament): the terms consent and the one-time how-to-play page come first, and the tile has its timer.
    public void OnWeekTourClick() => Leave(GameFSM.ChangeToWeekTourMenu);

    public void OnSettingClick() => Leave(EGameMode.SETTING, GameFSM.ChangeToSettingMenu);

    public void OnEdirProfClick() => Leave(EGameMode.EDITPROFILE, GameFSM.ChangeToEditProfileMenu);

    public void OnRuleClick() => Leave(EGameMode.RULE, GameFSM.ChangeToRuleMenu);

    public void OnInformationClick() => Leave(EGameMode.INFORMATION, GameFSM.ChangeToInformationMenu);

    // Both open their screens: a press that only took the menu away would leave the player before a locked, empty page.
    public void OnHouBonusClick() => Leave(EGameMode.HOURLYBONUS, GameFSM.ChangeToHourlyBonusMenu);

    public void OnProfilePageClick() => Leave(GameFSM.ChangeToProfilePage);

    public void OnMcoinsClick() => Leave(GameFSM.ChangeToMoreCoinsMenu);

    public void OnMboardClick()
    {
        GameFSM.storererollclick = true;
        Leave(GameFSM.ChangeToMoreBoardsMenu);
    }

    /// <summary>The boards the player owns, to choose the one to play on.</summary>
    public void OnBoardClick()
    {
        PlayButtonSound();
        Pages.ShowPage(BOARD_SELECTION_PAGE);
    }

    /// <summary>Quits, through the exit question, which comes up over the menu.</summary>
    public void OnPlayClick()
    {
        PlayButtonSound();
        if (ChangePage)
            return;
        GameFSM.m_currentGameMode = EGameMode.PLAY;
        GameFSM.AskToQuit();
    }

    public void OnBackClick() => Leave(GameFSM.ChangeToMainMenu);

    private void Choose(int entry)
    {
        switch (entry)
        {
            case 0: OnComputerClick(); break;
            case 1: OnLocalMultiPlayerClick(); break;
            case 2 when m_OnlineMultiplayerObject.Active: OnOnlineMultiplayerClick(); break;
            case 3: OnDoubleDiceClick(); break;
            case 4: OnSpeedLudoClick(); break;
        }
    }

    private bool Offers(CGameState.StateEvents screen) => GameFSM.GetStateByStateEvents(screen) is not null;

    private void ScreenOffered(string button, CGameState.StateEvents screen) => m_ScreenButtons[button].Active = Offers(screen);

    /// <summary>
    /// Counts the taps of an online button; on the first of each cycle a player without a social login is offered one
    /// first, and the login page goes on to the button's screen itself.
    /// </summary>
    private bool SocialGate(ref bool clicked, string key, int unset)
    {
        clicked = true;
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count > GateCycle ? 1 : count);
        bool gated = Prefs.GetInt(key, unset) == 1 && !Prefs.Has(CPlayerProfile.SocialIdKey);
        // TODO(ludo-shop): the social-login page; until the scene has it, the button goes straight on.
        if (!gated || Pages.GetPagebyID(FB_LOGIN_PAGE) is null)
            return false;

        Pages.ShowPage(FB_LOGIN_PAGE);
        return true;
    }

    private void LeaveOnline(Action mark, EGameMode mode, Action next) => Leave(() =>
    {
        mark();
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
        GameFSM.After(ConnectDelay, () =>
        {
            GameFSM.m_currentGameMode = mode;
            next();
        });
    });

    private void StartCountUps()
    {
        var game = GameFSM;
        int reward = game.currentMacthRewardForCoinAnim;
        if (game.watchaddoubleanim)
            game.coinanim = game.watchaddoubleanim = false;
        if (game.coinanim || game.watchaddone_coinamim)
            countUp.Start(RewardCountUp.Balance.Coins, reward, Profile.m_Coins);
        if (game.rerollanim || game.watchaddone_rerollamim)
            countUp.Start(RewardCountUp.Balance.Rerolls, reward, Profile.m_noOfReroll);
        if (game.gemAnim || game.watchaddone_gemamim)
            countUp.Start(RewardCountUp.Balance.Gems, reward, Profile.m_Gems);
        game.coinanim = game.watchaddone_coinamim = game.rerollanim = game.watchaddone_rerollamim = false;
        game.gemAnim = game.watchaddone_gemamim = false;
    }

    /// <summary>The share of the way through the level; at the last level the bar keeps what it showed.</summary>
    private void ShowExperience()
    {
        var levels = Data.LevelProgesion.ListOfLevel;
        int level = Profile.m_Level;
        if (level >= levels.Count)
            return;

        int next = levels[level].XP;
        int previous = level >= 1 ? levels[level - 1].XP : 0;
        m_xpPercent.Value = next > previous ? (float)(Profile.m_XP - previous) / (next - previous) : 1;
        m_xpPercent.Label.Text = $"{Profile.m_XP}/{next}";
    }
}
