using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>The texts and analytics of a tournament notice, by its kind.</summary>
public static class NoticeLook
{
    private static readonly ImmutableArray<string> Known =
    [
        CTournamentResultNotificationPage.ResultKind, CTournamentResultNotificationPage.CreditedKind,
        CTournamentResultNotificationPage.FailedKind, CTournamentResultNotificationPage.PendingKind,
    ];

    public static bool IsKnown(string kind) => Known.Contains(kind);

    /// <summary>The body of the notice, put together from its terms, its place, its code and its cash in rupees.</summary>
    public static string Body(CPayoutNoticationData notice)
    {
        string cash = $"{T("RsSymbolText")}. {notice.field3}";
        string body = notice.ntype switch
        {
            CTournamentResultNotificationPage.ResultKind =>
                $"{T("YouRanked_Text")} {notice.field1} {T("And won_Text")} {cash} {T("CashbackintheTournament_Text")}",
            CTournamentResultNotificationPage.CreditedKind =>
                $"{T("You have been credited_Text")}{cash} {T("in your Paytm Account_Text")}{Environment.NewLine}"
                + $"{T("Transection ID_Text")}{T("colonText")}{notice.field2}",
            CTournamentResultNotificationPage.FailedKind =>
                $"{T("You could not be credited_Text")}{cash} {T("in your Paytm Account_Text")}{Environment.NewLine}"
                + $"{T("ErrorCode_Text")}{T("colonText")}",
            _ => $"{T("You could not be credited_Text")} {cash} {T("Your_Text")} {T("PendingNotification_Text")}",
        };

        // The pending notice puts a space after a term that already ends in one where the failed notice does not.
        return body.Replace("  ", " ");
    }

    public static string ActionOf(string kind) => kind switch
    {
        CTournamentResultNotificationPage.ResultKind => "action.tour.notif_t_result",
        CTournamentResultNotificationPage.CreditedKind => "action.tour.notif_payout_success",
        CTournamentResultNotificationPage.FailedKind => "action.tour.notif_payout_faiure",
        _ => "action.tour.notif_pending",
    };

    /// <summary>The wallet's figures, the place or the rank, and with a tournament record its name and the notice's values.</summary>
    public static Dictionary<string, object> Parameters(CPayoutNoticationData notice, CPlayerProfile profile, string rank)
    {
        var fields = TourParameters.Named(profile);
        bool isResult = notice.ntype == CTournamentResultNotificationPage.ResultKind;
        fields["tier4"] = isResult ? notice.field1 : rank;
        if (GameSettings.tournamentData is null)
            return fields;

        string name = profile.m_strPlayerName;
        fields["message"] = notice.ntype switch
        {
            CTournamentResultNotificationPage.ResultKind => $"{notice.field1}|{notice.field2}|{notice.field3}|{name}",
            CTournamentResultNotificationPage.PendingKind => $"{notice.field3}|{name}",
            _ => $"{notice.field3}|{notice.field2}|{name}",
        };
        return fields;
    }

    private static string T(string key) => LudoMenuPage.Term(key);
}
