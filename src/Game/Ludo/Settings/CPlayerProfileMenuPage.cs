using Zuvo.Kit;

namespace LudoBrixoPelgo;

/// <summary>
/// The player's own Ludo profile: name and picture, level and experience, balances, and wins and losses by kind. It only
/// shows the profile; editing it is the edit-profile page's.
/// </summary>
public sealed class CPlayerProfileMenuPage : LudoMenuPage
{
    public const string SocialNameKey = CPlayerProfile.SocialNameKey;
    private const int MobileShown = 2;
    private const int SocialIdShown = 3;

    public AvatarFrame m_ProfilePic = null!;
    public Label m_PlayerName = null!, m_PlayerIDText = null!, m_PlayerXP = null!, m_PlayerState = null!;
    public ProgressBar m_xpPercent = null!;
    public CurrencyPill m_PlayerCoin = null!, m_RerollText = null!, PlayerMoney = null!;
    public Label m_TotalWinText = null!, m_TotalLoseText = null!, m_GamesWonText = null!, m_WinStreakText = null!;
    public Label m_TournamentWin_Text = null!, m_TournamentPlays_Text = null!;

    /// <summary>Per kind of match: classic won and lost, speed won and lost.</summary>
    public readonly List<Label[]> KindTexts = [];

    public Button FBButton = null!, redeemButton = null!, changeMobnoButt = null!;
    public Label FBLogInOutText = null!;

    public override Action BackKey => OnBackClick;

    private static bool IsLinked => Prefs.Has(CPlayerProfile.SocialIdKey);

    private ProfileFigures Figures => new(Profile, Data.LevelProgesion.ListOfLevel);

    protected override void OnShow()
    {
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
        changeMobnoButt.Active = Profile.MobileNumber.Length > MobileShown;
        RefreshProfileValue();
        PlayerMoney.Amount = GameFSM.cashValue;
        redeemButton.Active = GameFSM.cashValue > 0;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        m_PlayerCoin.Amount = Profile.m_Coins;
        m_RerollText.Amount = Profile.m_noOfReroll;
        ShowAccount();
    }

    /// <summary>Fills every figure from the profile.</summary>
    public void RefreshProfileValue()
    {
        var figures = Figures;
        if (figures.Experience is var (fill, text))
        {
            m_xpPercent.Value = fill;
            m_PlayerXP.Text = text;
        }
        ShowAccount();
        m_ProfilePic.Level = figures.ShownLevel;
        m_PlayerCoin.Amount = Profile.m_Coins;
        m_RerollText.Amount = Profile.m_noOfReroll;
        Write(m_PlayerIDText, $"ID {Profile.uid}");
        Write(m_PlayerState, $"{Term("VsComputerText")}: {figures.ComputerMatches}  {Term("WinsText")}: {figures.ComputerWins}");
        Write(m_TotalWinText, $"{Term("TotalWinsText")}{Term("colonText")} {figures.Wins}", LudoFont.Medium);
        Write(m_TotalLoseText, $"{Term("TotalLosesText")}{Term("colonText")} {figures.Losses}", LudoFont.Medium);
        m_GamesWonText.Text = $"{figures.Wins}";
        foreach (var (texts, kind) in KindTexts.Zip(figures.ByKind))
        {
            int[] values = [kind.ClassicWon, kind.ClassicLost, kind.SpeedWon, kind.SpeedLost];
            foreach (var (label, value) in texts.Zip(values))
                label.Text = $"{value}";
        }
        m_TournamentWin_Text.Text = $"{Profile.m_Tournament_Win}";
        m_TournamentPlays_Text.Text = $"{Profile.m_Tournament}";
        m_WinStreakText.Text = $"{Profile.m_winStreak}";
    }

    public void OnEditProf() => Leave(GameFSM.ChangeToEditProfileMenu);

    public void OnBackClick() => Leave(() =>
    {
        Data.LogSwrveAction("action.back_to_main_menu",
            new Dictionary<string, object> { ["level"] = Profile.m_Level + 1, ["context"] = Profile.m_Coins, ["tier1"] = "Profile" });
        GameFSM.ChangeToMainMenu();
    });

    public void OnChangeMobClick()
    {
        PlayButtonSound();
        Pages.ShowPage(EUIPageId.MOBILE_NUMBER_POPUP);
    }

    public void OnRedeemClick()
    {
        PlayButtonSound();
        Data.GetPendingRedemption();
    }

    /// <summary>A player without a linked account is offered the sign-in; a linked one is asked whether to sign out.</summary>
    public void OnFBClicked()
    {
        PlayButtonSound();
        if (IsLinked)
        {
            Pages.ShowPage(EUIPageId.FB_LOGOUT_PAGE);
            return;
        }
        Data.LogSwrveAction("action.fbicon.click");
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
        Pages.ShowPage(EUIPageId.FB_LOGIN_PAGE);
    }

    /// <summary>The account's name and its button; a name from the social network stays in the Latin face.</summary>
    private void ShowAccount()
    {
        Write(FBLogInOutText, Term(IsLinked ? "LogoutText" : "LoginText"), LudoFont.Medium);
        string name = IsLinked && Prefs.Has(SocialNameKey)
            ? Prefs.GetString(SocialNameKey)
            : Profile.GetPlayerName(Profile.m_strPlayerName);
        Write(m_PlayerName, name, alwaysEnglish: IsLinked || Profile.FBId.Length > SocialIdShown);
        // Set only on a change, since the frame draws its picture anew each time.
        var portrait = Data.m_FBSprite ?? LudoAvatars.GetProfilePicForID(Profile.m_ProfilePictureID);
        if (m_ProfilePic.Portrait != portrait)
            m_ProfilePic.Portrait = portrait;
    }
}
