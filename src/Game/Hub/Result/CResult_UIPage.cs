using System.Collections.Immutable;
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The result of a match. Showing it counts the match, posts its score and pays the winner.</summary>
/// <remarks>This file is the way in and out; the players, the reward, the ranking and the rematch have one each.</remarks>
public sealed partial class CResult_UIPage : UIPage
{
    private const int MatchPlayedEvent = 6;
    private const float LocalResultDelay = 2;

    /// <summary>Seconds that the page waits to hear whether the partner paid, before it goes on without the answer.</summary>
    private const float PartnerReplyWait = 3;

    private static readonly ImmutableArray<string> Promotions = ["HasShownWinZuvoCurrency", "HasShownMorvantaStore", "HasShownCustomization"];

    /// <summary>Written by the hub before it shows the page.</summary>
    public bool SelfHasWonStatus;

    public ResultView View = null!;

    /// <summary>Whether the partner has answered the match's reward, or the page has stopped waiting for it.</summary>
    public bool IsPartnerSettled { get; private set; }

    private MatchRecord record = null!;

    /// <summary>The variant that shows, or else the usual one.</summary>
    public static CResult_UIPage Current =>
        UIManager.Page<CResult_UIPage>(Pages.isShowingPage(RESULT_PWF_PAGE) ? RESULT_PWF_PAGE : RESULT_PAGE);

    private static CSingleGameData Game => Hub.SelectedGameData;
    private static CZuvoGamesLumbraHelper Rooms => CZuvoGamesLumbraHelper.Instance;
    private static RoomClient Room => RoomClient.Current;

    /// <summary>The plain variant for rooms with friends, which pays nothing and posts nothing.</summary>
    private bool IsFriendlyVariant => m_PageId == RESULT_PWF_PAGE;

    private static bool IsPromotionDue => Game.gameType != GameType.JACKPOT
        && (Promotions.Any(key => !Prefs.GetBool(key, true)) || (Hub.CanShowBuyPopup() && canShowGameStore));

    private static bool canShowGameStore => !Prefs.GetBool($"HasShown{Game.CatalogueName}BuyPromo", true);

    public override void Init()
    {
        // On one device both sides are this device's; neither side's win is the player's own.
        record = new MatchRecord(Game, SelfHasWonStatus && !Hub.LocalMultiplayer, Hub.IsBotEnabled);
        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
        View.Reset(Game, SelfHasWonStatus || Hub.LocalMultiplayer);
        View.WinPanelHeaderText.Text = Hub.LocalMultiplayer ? Game.gameName : "YOU WON";
        SetProfilePics();
        ResetRematch();
        SetUpLBEntries();
        AnnounceOutcome();
        InitAnimation();
        CountMatch();
    }

    public override void DeInit()
    {
        if (!Active)
            return;
        pace = LaterPace;
        PayLevelUpLeftBehind();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (!isHoldingBalance)
            View.Balance.Amount = Hub.GetTotalCoins();
        if (!bothAgreedRematch)
            UpdateRematchAccessible(deltaTime);
    }

    public override void OnBackClick() => OnExitClick();

    public void OnExitClick()
    {
        Hub.updateTopBar = true;
        Hub.SetPromoVariables();
        Hub.HasShowResultScreenPopUp = false;

        // The modes page shows the promotion, and closing that offers the ad instead.
        if (!IsPromotionDue)
            Hub.ShowGameOverAd();
        LeaveMatch();
        Hub.OnReturningFromGame();
        CAnalyticManager.Report("RESULT_EXIT_CLICK");
    }

    /// <summary>Closes the page and gives up the room and its players. The caller says where to go next.</summary>
    public void LeaveMatch()
    {
        setPercentBotRandomRematchStatus = 0;
        Rooms.LeaveRoom();
        HidePage();
        Hub.SetPlayersData([]);
    }

    protected override void OnEnabled()
    {
        IsPartnerSettled = false;

        // An answer that comes once the page has gone on without it would cover the page in mid-animation.
        Hub.CreditAndAnnounceZorbe(MatchPlayedEvent, "MATCH PLAYED REWARD", () => IsPartnerSettled = true,
            mayPopUp: () => Active && !IsPartnerSettled);
        if (IsFriendlyVariant)
            View.Buttons.Active = canShowMsgBox = true;
        else
            Run(Hub.LocalMultiplayer ? ShowLocalResult() : PlayReward());
    }

    /// <summary>The partner's reward opens over the page once it is paid, and nothing worth seeing should happen behind it.</summary>
    private IEnumerator<Wait> UntilUncovered()
    {
        float giveUp = Time.Elapsed + PartnerReplyWait;
        yield return Wait.Until(() => IsPartnerSettled || Time.Elapsed >= giveUp);
        IsPartnerSettled = true;
        yield return Wait.Until(() => !Pages.isShowingPage(CLAIMED_REWARD_POPUP_PAGE));
    }

    private void AnnounceOutcome()
    {
        CVoiceOverManager.Instance.PlayAudio(SelfHasWonStatus ? VOICE_OVER.WIN_GAME : VOICE_OVER.LOSE_GAME);
        HubSounds.Play(SelfHasWonStatus ? SoundElements.VICTORY_SOUND : SoundElements.DEFEAT_SOUND);
        HubSounds.Music();
    }

    private void CountMatch()
    {
        record.Count(reportsMatch: Hub.isMasterClient);
        Hub.fromResultAchievement = false;
        if (IsFriendlyVariant)
        {
            Pages.SetActiveBG(true);
            Pages.HidePage(POTRAIT_LOADING_PAGE);
            Prefs.Increment(Counters.FriendMatches);
        }
        else
        {
            record.PostScore(Net);
        }

        Hub.SetUpdateProfileOnMenu();
    }

    private IEnumerator<Wait> ShowLocalResult()
    {
        yield return Wait.For(UntilUncovered());
        yield return Wait.Seconds(LocalResultDelay);
        var winner = Hub.PlayersData.Where(player => player.Rank < CGamePlayerData.RankUnplaced).MinBy(player => player.Rank);
        View.WinPanelHeaderText.Text = winner is null ? "DRAW" : $"{winner.userName} has Won".ToUpperInvariant();
        View.WinPanelHeaderText.Bump();
        Celebrate.Confetti();
        yield return Wait.Seconds(totalAnimTimeForStateLB);
        UpdateAfterCoinsAnim();
    }
}
