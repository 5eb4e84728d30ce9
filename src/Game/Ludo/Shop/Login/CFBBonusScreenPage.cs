namespace LudoBrixoPelgo;

/// <summary>
/// Invites a player without a social login to sign in for a bonus. Opened by an online button, it goes on to that button's
/// menu whatever the answer, with the game mode that the menu needs; opened from the profile, it only closes.
/// </summary>
public sealed class CFBBonusScreenPage : LudoMenuPage
{
    private const string FriendsAction = "action.pwif.click";
    private const string OnlineAction = "action.onmu.click";

    public Label m_Bonus = null!;

    public override Action BackKey => OnBackClick;

    protected override void OnShow() => Write(m_Bonus, $"+{CShephertzDataManager.LoginRewardCoins:n0}", alwaysEnglish: true);

    /// <summary>Starts the sign-in and goes on at once; the sign-in confirms itself when it is done.</summary>
    public void OnLogInClick()
    {
        if (!Accept())
            return;

        Pages.HidePage(m_PageId);
        Data.loginFB();
        GoOn("action.fblog_", reportsChoice: true);
    }

    public void OnNoThanksClick()
    {
        if (!Accept())
            return;

        Pages.HidePage(m_PageId);
        GoOn("action.fbnothanks_", reportsChoice: true);
    }

    /// <summary>
    /// Back goes on as No thanks does, and sets the mode as well: the online menus read it to know which rooms they are for.
    /// </summary>
    public void OnBackClick()
    {
        if (!Accept())
            return;

        Pages.HidePage(m_PageId);
        GoOn("action.fblog_", reportsChoice: false);
    }

    /// <summary>On to the menu that the prompt was opened for; the friends' button is asked first, should both be set.</summary>
    private void GoOn(string answer, bool reportsChoice)
    {
        var game = GameFSM;
        var (friends, online) = (game.fbPopupFromPWF, game.fbPopupFromONMU);
        game.fbPopupFromPWF = game.fbPopupFromONMU = false;
        if (friends)
            GoTo(answer + "pwif.click", reportsChoice ? FriendsAction : null, EGameMode.PLAY_WITH_FRIEND, game.ChangeToPlayWithFriend);
        else if (online)
            GoTo(answer + "onmu.click", reportsChoice ? OnlineAction : null, EGameMode.MULTI_PLAYER, game.ChangeToMultiPlayerMenu);
        else
            Data.LogSwrveAction(answer + "profile.click");
    }

    private void GoTo(string answer, string? choice, EGameMode mode, Action next)
    {
        Data.LogSwrveAction(answer);
        if (choice is not null)
            Data.LogSwrveAction(choice, MenuParameters);
        GameFSM.m_currentGameMode = mode;
        next();
    }
}
