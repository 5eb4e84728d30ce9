/*
 * Picks the mascot's remarks from the page that is showing, the time spent there, the player's
 * coins and the matches played. Restart sets the clock back when a page opens, and Update then
 * runs every frame, adds to that clock and asks for at most one greeting or idle remark per page.
 * The pages share one clock and one mark for the next remark, so Restart must come before the
 * first Update: with the mark still at zero, an idle remark would be due at once. Some remarks are
 * limited to one per object by a field, others to one per installation by a flag in Prefs.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>Decides what the mascot says and when. Each idle remark is followed by a longer pause than the last.</summary>
public sealed class MascotPrompts
{
    private const string LastLoginKey = "lastLoginTime";
    private const string LowCoinsSaidKey = "QuomaLess100Coins";
    private const string InviteSaidKey = "QuomaInviteSoundPlayed";
    private const int LowCoins = 100;
    private const int MatchesBeforeInvite = 2;
    private const float GreetingSeconds = 3;
    private const float FirstPageLineSeconds = 7;
    private const float FirstPause = 20;
    private const int PauseGrowth = 10;
    private const int PauseSpread = 5;

    /// <summary>
    /// While one of these is showing, UpdatePage is not called for the game page, so its remarks
    /// wait and it adds nothing to the clock.
    /// </summary>
    private static readonly ImmutableArray<EUIPageId> CoverGamePage =
    [
        EUIPageId.RESULT_PAGE, EUIPageId.INFO_CURRENCY_STORE_PAGE, EUIPageId.INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE,
        EUIPageId.INFO_ZORBE_STORE_PAGE, EUIPageId.STORE_PREVIEW_POP_UP,
    ];

    private float quomaTimeCounter;
    /// <summary>
    /// A reading of quomaTimeCounter, not a length of time: the next idle remark is due once the
    /// counter has passed it.
    /// </summary>
    private float randomWaitTime;
    private int incrementSecsToAvoidFrequency;
    /// <summary>
    /// Restart leaves this and doOnceTimeCheck alone, so the hello and the welcome back come once
    /// per object, not once per page opened.
    /// </summary>
    private bool doOnceQuomaHello = true;
    private bool doOnceTimeCheck = true;
    private bool doOnceQuoma2;

    public void Restart() =>
        (quomaTimeCounter, randomWaitTime, incrementSecsToAvoidFrequency, doOnceQuoma2) = (0, FirstPause, 0, true);

    public void Update()
    {
        if (IsShowing(EUIPageId.MENU_PAGE))
            UpdateMenu();

        if (IsShowing(EUIPageId.GAMEDISPLAY_PAGE) && !CoverGamePage.Any(IsShowing))
            UpdatePage(VOICE_OVER.WAITING_MODE_SELECTION, VOICE_OVER.HOME_AND_MODE_SELECTION, shortestPause: 10);

        if (IsShowing(EUIPageId.LEAGUE_PAGE))
            UpdatePage(VOICE_OVER.STATE_BATTLE_PAGE_POST7SEC, VOICE_OVER.STATE_BATTLE_PAGE_POST7SEC, shortestPause: 15);
    }

    private static bool IsShowing(EUIPageId page) => UIManager.Instance.isShowingPage(page);

    private static void Say(VOICE_OVER line) => CVoiceOverManager.Instance.PlayAudio(line);

    /// <summary>
    /// The upper bound is exclusive, so the default gives 10 to 14 whole seconds.
    /// </summary>
    private static int Pause(int shortest = 10) => Rng.Range(shortest, shortest + PauseSpread);

    private void UpdateMenu()
    {
        quomaTimeCounter += Time.Delta;
        if (doOnceTimeCheck)
            WelcomeBack();

        bool canEarnCoins = CNetworkManager.Instance.adTimeRemaining < 0;
        // The order of the branches is their priority. Low coins and the invitation stay true from
        // frame to frame, so each stores its flag as it speaks; without it the remark would repeat
        // every frame and keep the idle branch from being reached.
        if (CGameFSM.S_FSM.GetTotalCoins() <= LowCoins && canEarnCoins && !Prefs.GetBool(LowCoinsSaidKey))
        {
            Prefs.SetBool(LowCoinsSaidKey, true);
            Greet(VOICE_OVER.COINS_BELOW_100);
        }
        else if (Prefs.GetInt("TotalMatchesPlayed") == MatchesBeforeInvite && !Prefs.GetBool(InviteSaidKey))
        {
            Prefs.SetBool(InviteSaidKey, true);
            UIManager.Page<CMenu_UIPage>().AnimateInviteFriends();
            Greet(VOICE_OVER.HOME_PAGE_AFTER_PLAYING_1_GAME);
        }
        else if (quomaTimeCounter > GreetingSeconds && doOnceQuomaHello)
        {
            Greet(VOICE_OVER.HOME_PAGE_IDLE_MORE_THAN_10_SEC);
        }
        else if (TakeIdleTurn())
        {
            Say(Rng.Chance(1 / 5f) ? VOICE_OVER.COINS_BELOW_200 : VOICE_OVER.HOME_AND_MODE_SELECTION);
        }
    }

    private void UpdatePage(VOICE_OVER line, VOICE_OVER otherLine, int shortestPause)
    {
        quomaTimeCounter += Time.Delta;
        if (quomaTimeCounter > FirstPageLineSeconds && doOnceQuoma2)
        {
            doOnceQuoma2 = false;
            // The first line falls just after 7 seconds, so a shortest pause of 10 puts the next
            // mark at 17 to 21, and one of 15 puts it at 22 to 26.
            randomWaitTime = Pause(shortestPause) + FirstPageLineSeconds;
            Say(line);
        }
        else if (TakeIdleTurn())
        {
            Say(Rng.Chance(0.5f) ? line : otherLine);
        }
    }

    private void WelcomeBack()
    {
        doOnceTimeCheck = false;
        var now = CTimeManager.Now;
        string nowText = now.ToString(DateText.Stored, CultureInfo.InvariantCulture);
        // On a first run nothing is stored, so the current time's own text stands in and the parse
        // below still has a date to read.
        string lastText = Prefs.GetString(LastLoginKey, nowText);
        DateText.TryParse(lastText, DateText.Stored, out var last);
        if ((now - last).TotalHours is > 1 and var hours)
            Say(hours > 3 ? VOICE_OVER.RESUME_AFTER_3_DAY : VOICE_OVER.RESUME_AFTER_1_DAY);
        // Stored only after the comparison, which needs the previous value.
        Prefs.SetString(LastLoginKey, nowText);
    }

    private void Greet(VOICE_OVER line)
    {
        // Any greeting uses up the hello, so a player first greeted about coins or the invitation
        // does not hear it afterwards.
        doOnceQuomaHello = false;
        randomWaitTime = Pause() + PauseGrowth;
        Say(line);
    }

    /// <summary>
    /// Moves the mark on as it grants a turn, so a turn is granted once per mark. From a mark of 20
    /// and no increment, the next mark is 30 to 34; the gaps after that are 20 to 24, then 30 to 34
    /// seconds, until Restart.
    /// </summary>
    private bool TakeIdleTurn()
    {
        if (quomaTimeCounter <= randomWaitTime)
            return false;

        randomWaitTime += Pause() + incrementSecsToAvoidFrequency;
        incrementSecsToAvoidFrequency += PauseGrowth;
        return true;
    }
}
