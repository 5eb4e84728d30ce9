using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

// The main menus' ways online: friends' rooms and online play, each of which offers a player who has never signed in the
// social sign-in on the first press and every fourth after it, and the direct starts that skip the set-ups.
public abstract partial class LudoMainMenuPage
{
    /// <summary>The press counters run 1 to this and round again; the sign-in is offered on a 1.</summary>
    public const int GateCycle = 4;

    public const string FriendsGateKey = "PWIF";
    public const string OnlineGateKey = "OMP";

    /// <summary>A direct start is always two players.</summary>
    private const int TwoPlayer = 2;

    /// <summary>Set by the first press of each button, for its counter; never cleared on the page.</summary>
    private bool m_pwifclick, m_Onlineclick;

    /// <summary>Friends' rooms, unless this is a press on which the sign-in is offered first.</summary>
    public void OnPlayWithFriendsClick()
    {
        if (Refused())
            return;

        m_pwifclick = true;
        PWIFCheckClick();
        if (OffersSignIn(FriendsGateKey, unset: 1))
        {
            GameFSM.fbPopupFromPWF = GameFSM.playWithFriendsClicked = true;
            GameFSM.lumbraNetworkManager.ConnectToLumbra();
            Pages.ShowPage(EUIPageId.FB_LOGIN_PAGE);
            return;
        }
        LeaveOnline(PLAYWITHFRIENDMENU, "action.pwif.click", EGameMode.PLAY_WITH_FRIEND,
            () => GameFSM.playWithFriendsClicked = true, GameFSM.ChangeToPlayWithFriend);
    }

    /// <summary>Online play, unless this is a press on which the sign-in is offered first.</summary>
    public void OnOnlineMultiplayerClick()
    {
        if (Refused())
            return;

        m_Onlineclick = true;
        OnlineCheckClick();
        if (OffersSignIn(OnlineGateKey, unset: 0))
        {
            GameFSM.fbPopupFromONMU = true;
            Pages.ShowPage(EUIPageId.FB_LOGIN_PAGE);
            return;
        }
        LeaveOnline(MULTIPLAYERMENU, "action.onmu.click", EGameMode.MULTI_PLAYER,
            () => GameFSM.multiplayerClicked = true, GameFSM.ChangeToMultiPlayerMenu);
    }

    /// <summary>Counts a press of the friends' button, 1 to 4 and round again.</summary>
    public void PWIFCheckClick()
    {
        if (m_pwifclick)
            Count(FriendsGateKey);
    }

    /// <summary>Counts a press of the online button, 1 to 4 and round again.</summary>
    public void OnlineCheckClick()
    {
        if (m_Onlineclick)
            Count(OnlineGateKey);
    }

    /// <summary>The profile's social icon: connects, so that the sign-in can follow, for a player who has not signed in.</summary>
    public void ShowFBPage()
    {
        if (Prefs.Has(FacebookIdKey))
            return;

        Data.LogSwrveAction("action.fbicon.click");
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
        PlayButtonSound();
    }

    /// <summary>A classic match of two against the computer at once, with no set-up.</summary>
    public void PlayWithFriends()
    {
        GameFSM.speedLudoIsOn = false;
        StartDirect();
    }

    /// <summary>A speed match of two at once, connected first.</summary>
    public void Multiplayer()
    {
        GameFSM.OnMultiplayerClick();
        GameFSM.speedLudoIsOn = true;
        StartDirect();
    }

    private void StartDirect()
    {
        GameSettings.m_NoOfPlayer = TwoPlayer;
        Data.LogSwrveAction(GameFSM.speedLudoIsOn ? "action.comp_sl.game_start" : "action.comp_cl.game_start",
            new Dictionary<string, object>
            {
                ["level"] = Profile.m_Level + 1,
                ["tier2"] = Profile.m_Coins,
                ["tier3"] = Profile.m_noOfReroll,
                ["context"] = GameSettings.m_NoOfPlayer,
            });
        GameFSM.ChangeToInGameState();
    }

    /// <summary>
    /// A press while the page comes in or is leaving counts for nothing, as the buttons that leave refuse it: the sign-in
    /// would otherwise open over a menu that is on its way out.
    /// </summary>
    private bool Refused()
    {
        if (!ChangePage)
            return false;

        PlayButtonSound();
        return true;
    }

    private static void Count(string key)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count > GateCycle ? 1 : count);
    }

    private static bool OffersSignIn(string key, int unset) => Prefs.GetInt(key, unset) == 1 && !Prefs.Has(FacebookIdKey);
}
