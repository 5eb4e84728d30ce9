namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>Sells the credits with which tournaments are created.</summary>
public sealed class CZuvoTournamentBuyPopup : UIPage
{
    public void ProcessAdsData() { }
}
