/*
 * Sends a reward's credit to the partner, either in two steps, fetching a key and posting it back,
 * or in one encrypted request without a key. Both carry the same PartnerCredit, which records the
 * outcome: Succeed settles it, while Fail leaves it queued for another attempt.
 */
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Obtains the key for one reward, with which the credit follows.</summary>
public sealed class CNetwork_GetEncryptionKeyForEvent()
    : PartnerCall(eNetworkCall.Get_EncryptionKeyForEvent, ApiPaths.PartnerEventKey)
{
    public void GetEncryptionKey(PartnerCredit credit)
    {
        // This body goes as plain JSON and is stamped with UTC, where other requests default to
        // CTimeManager.Now.
        string body = Json.Write(new PromoGameData { gamerId = Profile.userID, eventId = credit.EventCode });
        Ask(Request(body, ApiPaths.PartnerEventKey, Time.UtcNow), reply =>
        {
            // An unreadable reply arrives as an empty record with code 0, so it ends in Fail like
            // a refusal.
            if (reply.Succeeded && reply.msg.Length > 0)
                Net.Call<CNetwork_GenerateEventCreditScore>().GenerateEventCreditScore(credit, reply.msg);
            else
                credit.Fail();
        }, () =>
        {
            Net.MorvantaStoreUnavailable();
            credit.Fail();
        }, retry: () => credit.Retry(GetEncryptionKey));
    }
}

/// <summary>Credits a reward; the service decides what each event code is worth.</summary>
public sealed class CNetwork_GenerateEventCreditScore()
    : PartnerCall(eNetworkCall.Generate_Event_Credit_Score, ApiPaths.PartnerCredit)
{
    /// <summary>
    /// PartnerCredit stores these numbers in its saved queue, so renumbering one would change which
    /// reward a waiting entry claims.
    /// </summary>
    public const int EVENT_CODE_BRACKET = 3;
    public const int EVENT_CODE_FACEBOOK_LOGIN = 5;
    public const int EVENT_CODE_GOOGLE_LOGIN = 6;
    public const int EVENT_CODE_SEASON_TASKS_QUICK_MATCH = 7;
    public const int EVENT_CODE_SEASON_TASKS_Win_1_Ludo_Game = 8;
    public const int EVENT_CODE_SEASON_TASKS_Win_1_Carrom_Game = 9;
    public const int EVENT_CODE_SEASON_TASKS_Win_1_Pool_Game = 10;
    public const int EVENT_CODE_SEASON_TASKS_Win_25_Games = 11;
    public const int EVENT_CODE_SEASON_TASKS_Win_50_Games = 12;
    public const int EVENT_CODE_SEASON_TASKS_Win_25_Ludo_Games = 13;
    public const int EVENT_CODE_SEASON_TASKS_Win_25_Pool_Games = 14;
    public const int EVENT_CODE_SEASON_TASKS_Win_25_Carrom_Games = 15;

    public void GenerateEventCreditScore(PartnerCredit credit, string eventKey) =>
        Credit(credit, Request(eventKey, ApiPaths.PartnerCreditByKey));

    /// <summary>The form that needs no key.</summary>
    public void GenerateEventCreditScore(PartnerCredit credit) =>
        Credit(credit, Request(Encrypted(new EventCreditRequest { eventId = credit.EventCode, gamerId = Profile.userID })));

    /// <summary>
    /// Points of "50" credit 50, and text that is no number counts as success with 0. The retry
    /// resolves to the overload that takes only the credit, so it goes without a key even after a
    /// keyed attempt.
    /// </summary>
    private void Credit(PartnerCredit credit, WebRequest request) => Ask(request, reply =>
    {
        if (reply.Succeeded)
            credit.Succeed(int.TryParse(reply.points, out int points) ? points : 0);
        else
            credit.Fail();
    }, credit.Fail, retry: () => credit.Retry(GenerateEventCreditScore));
}
