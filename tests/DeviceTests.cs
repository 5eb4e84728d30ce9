namespace Zuvo.Tests;

public sealed class DeviceTests : IDisposable
{
    private static readonly WorldLocal<int> counter = new();

    private readonly Lab lab = new();

    private enum Side { Left, Right }

    public void Dispose() => lab.Dispose();

    [Fact]
    public void EachDeviceKeepsItsOwnValuesAndLosesThemOnARestart()
    {
        var (first, second) = (lab.NewDevice(), lab.NewDevice());
        var step = 5;

        first.Do(() => counter.Value += step++);

        Assert.Equal((5, 0, 6), (first.Get(() => counter.Value), second.Get(() => counter.Value), step));
        Assert.Equal(0, first.Restart().Get(() => counter.Value));
    }

    [Fact]
    public void ValuesOfTheGamesTypesComeBackAsTheyAre()
    {
        List<Side> sides = [Side.Right];

        var (side, all) = lab.NewDevice().Get(() => (sides[0], sides.Append(Side.Left).ToList()));

        Assert.Equal(Side.Right, side);
        Assert.Equal([Side.Right, Side.Left], all);
    }

    [Fact]
    public void AnErrorInTheFrameLoopFailsTheTest()
    {
        lab.NewDevice().Do(() => Tween.Delay(1, () => throw new InvalidOperationException("broken")));

        Assert.Contains("broken", Assert.Throws<FaultException>(() => lab.Run(2)).Message);
    }

    /// <summary>
    /// A page of the hub that shows under the Ludo app, where the player never meets it, fails the device as an error
    /// does; the hub's own errors, which lie over the app, may show, and so may any page in the hub itself.
    /// </summary>
    [Theory]
    [InlineData(true, ZuvoGamesTavrine.EUIPageId.CLAIMED_REWARD_POPUP_PAGE, true)]
    [InlineData(true, ZuvoGamesTavrine.EUIPageId.TRANSPARENT_LOADING_PAGE, true)]
    [InlineData(true, ZuvoGamesTavrine.EUIPageId.NOINTERNET_POPUP_PAGE, false)]
    [InlineData(false, ZuvoGamesTavrine.EUIPageId.CLAIMED_REWARD_POPUP_PAGE, false)]
    public void APageOfTheHubThatShowsUnderTheLudoAppFailsTheDevice(bool ludoApp, ZuvoGamesTavrine.EUIPageId page, bool fails)
    {
        var phone = ludoApp ? lab.AtLudoMenu() : lab.AtMenu();
        phone.Do(() => ZuvoGamesTavrine.UIManager.Instance.ShowPage(page));

        var fault = Record.Exception(() => phone.Step(2));

        Assert.Equal(fails, fault is FaultException { Message: var message } && message.Contains($"{page}"));
    }
}
