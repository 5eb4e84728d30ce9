/*
 * Builds the widget trees of the spin pages and, in passing, stores the widgets that change later
 * in the page's own fields. Those fields start out null, so a page must be laid out before its
 * Init or update code runs. Buttons are wired straight to the page's handlers, which decide what
 * is shown next.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The wheel's page and the two pop-ups that lead to it.</summary>
public static class SpinLayouts
{
    /// <summary>
    /// The button area stacks its alternatives in one place, so the page has to show the one that
    /// fits its state. Text, double-reward button and both prompts start hidden. The ad button in
    /// the row and the one in the second prompt share a handler.
    /// </summary>
    public static Widget Wheel(spinWheelScript page) =>
        Page(null, null,
            page.HeaderText = Ribbon("", Palette.Pink),
            Shining(page.Wheel = new WheelView(1000), 1280).Grow().With(
                page.SpinMultiplierText = Tag("", Palette.Orange).FontSize(60).At(Anchor.TopRight, 0, -30).Pulsing()),
            page.Ladder = new SpinLadder(),
            Stack(
                page.SpinningText = Title("GOOD LUCK!").Colored(Palette.Gold.Light).Pulsing(1.1f, 0.6f).Hidden(),
                page.spinButtonObj = Button.Primary("FREE SPIN", page.OnClickSpin).Large().Pulsing(),
                page.spinDoubleRewardButtonObj = Button.Reward("DOUBLE IT", page.handleSpinDoubleReward).Hidden(),
                page.SpinAgainButtonPanel = Row(48,
                    page.spinAgainWatchAd = Button.Primary("WATCH AD", page.OnClickWatchAD, Icons.Video),
                    page.spinAgainCoin = Button.Primary("", page.OnClickCoin, Icons.Coin).Named("spin for coins"),
                    RewardLayouts.Waiting("Next free spin in", page.SpinAgainTimerText = new WaitLabel())))
            .Height(220))
        .BetweenBars(bottom: false).With(
            page.spinRewardPopupObj = Ui.Prompt("YOU WON", page.hideSpinRewardPopup, Icons.Gift, Text("The prize is yours."),
                Button.Primary("OK", page.hideSpinRewardPopup)).Hidden(),
            page.spinAgainPopupObj = Ui.Prompt("ONE MORE?", page.handleSpinAgainClose, Icons.Wheel, Text("Watch an ad to spin."),
                Button.Primary("WATCH AD", page.OnClickWatchAD, Icons.Video)).Hidden());

    /// <summary>A multiplier that no button leads to stands faint and still.</summary>
    public static void ShowMultiplier(Label tag, bool isInReach)
    {
        (tag.Get<Animator>()!.Enabled, tag.Scale) = (isInReach, Vector3.One);
        // Set in both cases, so a tag that was faint returns to full strength once it is in reach.
        tag.Alpha = isInReach ? 1 : 0.3f;
    }

    /// <summary>
    /// The wheel starts without prizes here; the page's Init fills in its sectors.
    /// </summary>
    public static Widget Prompt(CSpinWheelPrompt_UIPage page) =>
        Popup("LUCKY SPIN", page.OnCloseClick,
            page.Wheel = new WheelView(760).Margin(top: 24),
            Heading("Your free spin is ready!"),
            Button.Primary("SPIN NOW", page.OnSpinClick).Large()).Themed(Palette.Pink);

    /// <summary>
    /// Neither panel is hidden here, because the page's Init shows one and hides the other.
    /// </summary>
    public static Widget Status(CSpinPopUp_UIPage page) =>
        Popup("LUCKY SPIN", page.OnBackClick,
            Shining(Icon(Icons.Wheel, 360).Floating()),
            page.SpinAvailablePanel = Column(
                Heading("Your free spin is ready!"),
                Button.Primary("SPIN NOW", page.OnSpinWheelClick)),
            page.SpinNotAvailablePanel = RewardLayouts.Waiting("Next free spin in", page.TimerText = new WaitLabel()))
        .Themed(Palette.Pink);
}
