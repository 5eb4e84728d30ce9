namespace Zuvo.Protocol;

/// <summary>The path of every HTTP endpoint, below the server's address.</summary>
public static class ApiPaths
{
    public const string Probe = "/probe";
    public const string Pictures = "/pictures/";
    public const string Banners = "/banners";
    public const string AppPage = "/app";
    public const string PrivacyPage = "/privacy";

    // The legal documents that the Ludo app's information page opens.
    public const string TermsPage = "/legal/terms";
    public const string IndiaTermsPage = "/legal/terms-india";
    public const string PrivacyAddendumPage = "/legal/privacy-addendum";
    public const string GlobalPrivacyPage = "/legal/privacy";

    public const string Document1 = "/config/1";
    public const string Document2 = "/config/2";
    public const string Document3 = "/config/3";
    public const string Document4 = "/config/4";
    public const string Document5 = "/config/5";

    public const string GenerateUserId = "/user/id";
    public const string GetProfile = "/profile/get";
    public const string GetProfileByAnyId = "/profile/find";
    public const string GetLinkedProfiles = "/profile/linked";
    public const string SaveProfile = "/profile/create";
    public const string UpdateProfile = "/profile/update";

    public const string SocialToken = "/social/token";
    public const string PushToken = "/social/push-token";
    public const string Friends = "/social/friends";
    public const string SocialPictures = "/social/people/";
    public const string NearbyPlayers = "/presence/nearby";
    public const string MakeActive = "/presence/active";
    public const string MakeInactive = "/presence/inactive";

    public const string Session = "/match/session";
    public const string PostScore = "/match/score";
    public const string Leaderboard = "/leaderboard";
    public const string Rewards = "/leaderboard/rewards";
    public const string Notifications = "/notifications";
    public const string UpdateNotification = "/notifications/update";

    public const string JackpotEvents = "/jackpot/events";
    public const string JackpotRegister = "/jackpot/register";
    public const string JackpotScore = "/jackpot/score";
    public const string JackpotLeaderboard = "/jackpot/leaderboard";
    public const string JackpotWinners = "/jackpot/winners";
    public const string QuizEvents = "/quiz/events";

    public const string TournamentCreate = "/tournament/create";
    public const string TournamentModify = "/tournament/modify";
    public const string TournamentJoin = "/tournament/join";
    public const string TournamentPlayerStatus = "/tournament/player-status";
    public const string TournamentList = "/tournament/list";
    public const string TournamentStatus = "/tournament/status";
    public const string TournamentRemovePlayer = "/tournament/remove-player";
    public const string TournamentScore = "/tournament/score";

    public const string MatchRecord = "/storeMatchData";

    /// <summary>The Ludo scene's own copy of its profile, under "uid"; and the versions of its data files.</summary>
    public const string LudoProfile = "/ludo/profile";
    public const string LudoVersions = "/ludo/versions";
    public const string LudoTime = "/ludo/time";

    /// <summary>The Ludo app's weekly tournament: this week's record, its leaderboard and the player's standing.</summary>
    public const string LudoTournament = "/ludo/tournament";

    /// <summary>The newest published text of one of the Ludo scene's data files, named under "file".</summary>
    public const string LudoDataFile = "/ludo/data";

    /// <summary>A one-time code sent to a mobile number, its check, and the first win's cash-back it opens.</summary>
    public const string LudoMobileSend = "/ludo/mobile/send";
    public const string LudoMobileVerify = "/ludo/mobile/verify";
    public const string LudoFirstWinReward = "/ludo/tournament/first-win";

    /// <summary>The texts that the text-message gateway has carried to a number, under "mdn"; served to this machine alone.</summary>
    public const string SmsInbox = "/sendsmsNew/inbox";

    /// <summary>The page that a Ludo friends' invitation links to, with the room's code under "q".</summary>
    public const string LudoInvite = "/ludo/friends.html";

    /// <summary>A weekly tournament match's session and score, and the notices of settled weeks and their redemption.</summary>
    public const string LudoTourSession = "/ludo/tournament/session";
    public const string LudoTourScore = "/ludo/tournament/score";
    public const string LudoTourNotices = "/ludo/tournament/notices";
    public const string LudoTourNoticesSeen = "/ludo/tournament/notices/seen";
    public const string LudoTourRedeem = "/ludo/tournament/redeem";
    public const string LudoTourFace = "/ludo/tournament/face";

    public const string Polls = "/poll/list";
    public const string PollVote = "/poll/vote";

    public const string PartnerAccessKey = "/partner/access-key";
    public const string PartnerEventKey = "/partner/encryption";
    public const string PartnerLogin = "/partner/login";
    public const string PartnerStore = "/partner/store";
    public const string PartnerBalance = "/partner/balance";
    public const string PartnerDebit = "/partner/debit";
    public const string PartnerCredit = "/partner/credit-score";
    public const string PartnerCreditByKey = "/partner/credit-score-v2";
}
