using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Reads the player's Zorbe Gold, by itself or as the first step of a purchase.</summary>
public sealed class CNetwork_FetchZorbeGold() : PartnerCall(eNetworkCall.Fetch_Zorbe_Gold, ApiPaths.PartnerBalance)
{
    /// <param name="price">What to debit if the balance allows; null to only read it.</param>
    public void FetchZorbeGold(int? price)
    {
        // A purchase that has been shown as failed must not go through later, so the retry only reads.
        Ask(Request(Net.AuthKey), Finish, () => Finish(new PartnerReply()), retry: () => FetchZorbeGold(null));

        void Finish(PartnerReply reply)
        {
            bool isKnown = Net.OnGettingFetchFromZorbeGold(reply.points);
            if (price is null)
                return;

            if (reply.Succeeded && isKnown && Net.morvantaBalance >= price)
                Net.DebitZorbeGold(price.Value);
            else
                UIManager.Page<CPurchasePopUp_UIPage>().ShowFailure();
        }
    }
}

/// <summary>Pays for a store item with Zorbe Gold.</summary>
public sealed class CNetwork_DebitZorbeGold() : PartnerCall(eNetworkCall.Debit_Zorbe_Gold, ApiPaths.PartnerDebit)
{
    public void DebitZorbeGold(int amount) =>
        Ask(Request(Encrypted(new DebitZorbeGoldRequest { gamerId = Profile.userID, debitPoint = amount })), reply =>
        {
            if (reply.Succeeded)
                Net.OnDebitSuccessfullZorbeGold(amount);
            else
                Fail();
        }, Fail);

    private static void Fail() => UIManager.Page<CPurchasePopUp_UIPage>().ShowFailure();
}
