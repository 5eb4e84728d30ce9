/*
 * Building the form also assigns the page's two input fields, so it must run before Init or
 * LoadData, which read them.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The form that names a stored match.</summary>
public static class ReplayLayout
{
    public static Widget LoadPage(CLoadMatchData page) => Popup("REPLAY", page.OnBackClick,
        Icon(Icons.Video, 200),
        Paragraph("Watch a stored match again, move by move."),
        page.m_UserIDfield = Field("Device id"),
        page.m_MatchIDfield = Field("Match number"),
        Button.Primary("LOAD", page.LoadData)).Themed(Palette.Blue);
}
