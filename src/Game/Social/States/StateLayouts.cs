/*
 * Builds the pop-ups that explain, list and confirm a state, and stores in each page the widgets
 * that it fills later. The trees must exist before Init runs on the confirmation and the list.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pop-ups in which a state is explained, picked and confirmed.</summary>
public static class StateLayouts
{
    /// <summary>
    /// Icon and heading stay empty until SetStateInfo fills them, on Init and after each new
    /// choice.
    /// </summary>
    public static Widget Confirmation(CChooseStateUI_PopUp page) => Popup("YOUR STATE", page.OnBackClick,
        Shining(page.CurrentStateIcon = Icon(null, 320).Floating(), 680).Margin(0, 20),
        page.CurrentInfoText = Heading().Wrapped().Plain(),
        Paragraph("Every state battle that you win lifts it up the rankings.").Colored(Palette.Muted),
        Button.Primary("CONTINUE", page.OnContinueClick).Large(),
        Button.Link("Choose another state", page.OnChooseAnotherStateClick)).Themed(Palette.Blue);

    /// <summary>
    /// The scroll starts empty; CStateSelection_UIPanel adds the rows on its first Init.
    /// </summary>
    public static Widget Choices(CStateSelection_UIPanel page) =>
        Popup("PICK A STATE", page.OnBackClick, page.StateList = Scroll().Gap(14)).Themed(Palette.Blue).Tall();

    public static Widget Explanation(CSelectAStateInfoPopUp_UIPage page) => Popup("WHY A STATE?", page.OnBackClick,
        Reason(Icons.Shield, "Your state is your team. Its crest goes with you into every battle."),
        Reason(Icons.Podium, "Each win in a state battle lifts your state up the season's rankings."),
        Reason(Icons.Globe, "Pick any state that you like. You need not live there."),
        Button.Primary("GOT IT", page.OnBackClick)).Themed(Palette.Blue);

    /// <summary>
    /// The text grows into the width that the icon of 140 leaves.
    /// </summary>
    private static Widget Reason(Picture icon, string text) => ListRow(Icon(icon, 140), Paragraph(text).Left().Grow());
}
