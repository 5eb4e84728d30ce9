/*
 * Checks what becomes of a link received while the game starts: a room link, which needs coins for
 * the stake, and a tournament link. RestartWithLink hands the link over at the registration state,
 * after the restart but before the hub has started, and the tests then look at where the hub ends
 * up.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class DeepLinkTests : HubTest
{
    [Theory]
    [InlineData(100, GameIds.Carrom, false)]
    [InlineData(99, GameIds.Ludo, true)]
    public void ARoomLinkIsFollowedOnlyWithCoinsForTheStake(int coins, int selected, bool entersMenu)
    {
        Phone.WithWallet(coins, gems: 0);

        RestartWithLink(() => Hub.SetPWFDyanmicLinkProperties("123456", "3"));

        Assert.Equal(selected, Phone.Get(() => Hub.SelectedGameData.gameID));
        Assert.Equal(entersMenu, Phone.State == StateEvents.MENU_STATE);

        // There is no such room, which must not leave the player waiting.
        Phone.WaitUntil(() => !UIManager.Instance.isShowingPage(EUIPageId.POTRAIT_LOADING_PAGE));
    }

    [Fact]
    public void ATournamentLinkOpensTheJoinPage()
    {
        RestartWithLink(() => Hub.SetZuvoTournamentDynamicLinkProperties("ABC123"));

        Assert.Equal(StateEvents.TOURNAMENT_STATE, Phone.State);
        Assert.True(Phone.Shows(EUIPageId.CREATEZUVOTOURNAMENT_PAGE));
    }

    [Fact]
    public void ALinkedScreenOpensOnlyOnceTheTitleHasGone()
    {
        Phone.Restart().WaitForState(StateEvents.REGISTRATION_STATE);
        // The hub already exists under the title when the link arrives, so this shows that the
        // link has to wait rather than open its screen at once.
        Assert.True(Phone.Get(static () => AppShell.HubBeneathTitle));
        Phone.Do(() => Hub.SetZuvoTournamentDynamicLinkProperties("ABC123"));

        Phone.WaitForState(StateEvents.TOURNAMENT_STATE);
        Assert.False(Phone.Get(static () => AppShell.HubBeneathTitle));
    }

    /// <summary>
    /// The order matters: the link must be there before the hub has started, and returning only
    /// after the start lets the callers check the outcome at once.
    /// </summary>
    private void RestartWithLink(Action receiveLink)
    {
        Phone.Restart().WaitForState(StateEvents.REGISTRATION_STATE);
        Phone.Do(receiveLink);
        Phone.WaitUntil(() => Hub.HasStarted);
    }
}
