/*
 * List leaves its column empty; CRemoveLocalPlayer.Init clears it and adds one Strip per player.
 * Confirmation likewise leaves pawn and question for its page's Init.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The list of a pass-and-play match's players, and the question before one is removed.</summary>
public static class RemovePlayerLayout
{
    public static Widget List(CRemoveLocalPlayer page) => Popup("PLAYERS", page.closeButtonClick,
        page.m_removeStrip = Column(16),
        Button.Primary("RESUME", page.HomeButtonClick));

    /// <summary>
    /// A null whyKept gives a REMOVE button; a reason such as "ON TURN" gives a grey tag instead
    /// and fades the name.
    /// </summary>
    public static Widget Strip(CPlayer player, Picture pawn, string? whyKept, Action remove) => ListRow(
        Icon(pawn, 104),
        Heading(player.name).Plain().Left().Grow().Alpha(whyKept is null ? 1 : 0.55f),
        whyKept is null ? Button.Danger("REMOVE", remove).Small() : Tag(whyKept, Palette.Grey));

    public static Widget Confirmation(CRemoveLocalPlayerPopUp page) => Popup("REMOVE?", page.NoClick,
        page.m_Pawn = Icon(null, 240),
        page.Question = Heading().Plain().Wrapped(),
        Row(Button.Danger("YES", page.YesClick).Grow(), Button.Primary("NO", page.NoClick).Grow())).Themed(Palette.Red);
}
