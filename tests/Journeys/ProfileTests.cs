/*
 * Checks what the profile page shows and where its exits lead, the partner points earned and
 * spent, the state chosen for state battles, and a rival's profile on the map. The constructor
 * brings a fresh phone to the menu for each test, since the test framework builds a new instance
 * every time. Tests set up progress through stored preferences or server answers, then go through
 * the screens by tapping. Restarts in the middle show what outlives the running app.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>The player's profile and state, and other players' profiles.</summary>
public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Both paths are refused and restored together, so that a credit cannot get through by one
    /// while the other fails.
    /// </summary>
    private static readonly string[] CreditPaths = [ApiPaths.PartnerCredit, ApiPaths.PartnerCreditByKey];

    private readonly Lab lab = new();
    private readonly Device phone;

    public ProfileTests() => phone = lab.AtMenu();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void EveryWayOutOfTheProfileBringsTheBarsBack()
    {
        string[][] ways = [["close"], ["edit avatar", "back", "close"], ["ACHIEVEMENTS", "back", "close"]];
        foreach (var way in ways)
        {
            phone.Taps(["profile", .. way]).Run(0.5);
            // The bars are back when Store and settings can be tapped and no back button is left
            // over from a page within the profile.
            Assert.True(phone.CanTap("Store") && phone.CanTap("settings") && !phone.CanTap("back"), phone.Describe());
        }

        // Opened from a game's modes, the profile must return there and not to the menu.
        phone.OpenModes(GameIds.Ludo).Taps("profile").Back();
        Assert.Equal((GAMEDISPLAY_STATE, true), (phone.State, phone.CanTap("Store")));
    }

    [Fact]
    public void FinishedBadgesComeFirstAndThoseOfPoolAreNotShown()
    {
        // Set before the profile opens, so that the badges are built from this figure.
        phone.Do(() => Prefs.SetInt(HubPrefs.CoinsEarned, 2500));
        phone.Tap("profile");
        Assert.True(phone.Shows(phone.PlayerName[..10] + "..."), phone.Describe());

        var names = phone.Get(() => UIManager.Page<CPlayerProfile_UIPage>().BadgePanelObj
            .SelectMany(tier => tier.ElementContents.Children.OfType<CBadgeElement>()).Select(cell => cell.BadgeData.BadgeName)
            .ToList());
        // Only the first two places are checked, as the finished badges lead the list; the order
        // of the rest is left open.
        Assert.Equal(["The Rich", "The Knight"], names[..2]);
        Assert.DoesNotContain(names, name => name.Contains("Pool"));

        phone.Taps("RUBY", "The Warrior").WaitForText("0/25");
    }

    /// <summary>
    /// The limit is inclusive: "Asha Rao 1" has exactly ten characters and stays whole, while an
    /// eleventh is replaced by three dots.
    /// </summary>
    [Theory]
    [InlineData("Asha Rao 1", "Asha Rao 1")]
    [InlineData("Asha Rao 12", "Asha Rao 1...")]
    public void ANameLongerThanTenLettersIsCut(string name, string shown) =>
        Assert.Equal(shown, CPlayerProfile_UIPage.ShortName(name));

    [Fact]
    public void PartnerPointsAreEarnedDespiteAFailedCreditAndSpentInTheStore()
    {
        phone.Link("Asha Rao").Tap("close");
        Array.ForEach(CreditPaths, path => phone.Http.Answer(path, """{"code":400}"""));
        phone.Do(() => CGameFSM.S_FSM.CheckLoginRewards());
        phone.WaitForText(CGameFSM.ZorbeQueuedText);
        Assert.Equal(0, Points());

        Array.ForEach(CreditPaths, phone.Http.Restore);
        // The server answers normally again, and the login reward is checked a second time after a
        // restart. The total of 125 below leaves no room for a credit lost or paid twice.
        phone.Restart().ToMenu().Do(() => CGameFSM.S_FSM.CheckLoginRewards());
        phone.Run(1);
        phone.Do(() => CGameFSM.S_FSM.SetZorbe(CNetwork_GenerateEventCreditScore.EVENT_CODE_SEASON_TASKS_Win_25_Games, false));
        phone.ClearPopups().Run(1);
        Assert.Equal(50 + 75, Points());

        phone.Taps("Store", "LUDO", "buy ludo_dice_5", "YES").WaitForText("IT'S YOURS");
        // The purchase ends in the store, and Points needs the profile button of a clear menu.
        phone.Enter(MENU_STATE).ClearPopups();
        Assert.Equal(125 - 120, Points());
        phone.Taps("MORVANTA").WaitForText("You have 5 Zorbe Gold");

        // Reads the balance as the player sees it, from the profile page, and closes the page
        // again. It must be called where the profile button can be tapped, and the text must be a
        // plain whole number.
        int Points()
        {
            phone.Taps("profile").Run(0.5);
            var shown = phone.Get(() => UIManager.Page<CPlayerProfile_UIPage>().MorvantaAmountText.Text);
            phone.Tap("close");
            return int.Parse(shown);
        }
    }

    [Fact]
    public void AFirstStateBattleAsksForTheStateUntilItIsConfirmed()
    {
        // Choosing Assam and going back keeps the choice but does not confirm it, so the next tap
        // asks again with Assam shown. After CONTINUE the same button leads straight to the
        // league.
        phone.OpenModes(GameIds.Carrom).Taps("STATE BATTLE", "Choose another state", "Assam").Back();
        phone.Taps("STATE BATTLE").WaitForText("Assam");
        phone.Taps("CONTINUE", "STATE BATTLE").WaitForState(LEAGUE_STATE);
        phone.Taps("Rewards").WaitForText("Rank 1");
        phone.Back();

        phone.Enter(MENU_STATE).Run(1);
        Assert.Equal("Assam", phone.Restart().ToMenu().Get(() => CNetworkManager.Instance.PlayerProfile.playerState));
    }

    [Fact]
    public void ARivalOnTheMapHasAProfile()
    {
        phone.OpenMap(GameIds.Carrom).Run(1);
        phone.Tap("rival");
        // The pin is tapped as an object, not by a label, and the first one with a live popup is
        // taken, since others may have nothing to tap.
        phone.Tap(phone.Get(() => UIManager.Page<CMap_UIPage>().Markers.GetMarkers().First(pin => pin.popUpObj.IsLive).popUpObj));
        phone.WaitForPage(VIEW_PROFILE_PAGE);
        phone.WaitForText(phone.Get(() => $"Level {UIManager.Page<CMap_UIPage>().selectedOpponentUserLevel}"));

        phone.Back();
        Assert.Equal((MAP_STATE, true), (phone.State, phone.CanTap("back")));
    }
}
