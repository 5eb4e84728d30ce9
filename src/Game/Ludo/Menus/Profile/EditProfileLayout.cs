/*
 * Builds the widget tree and, in the same expression, fills the page's own widget fields, so Build
 * has to run before the page's OnShow uses them. The avatar grid is left empty here. Build only
 * stores Cell in m_Avatar, and the page's BuildGrid calls it once per avatar at each showing.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The big avatar and the name over a field, the grid of avatars, and save.</summary>
public static class EditProfileLayout
{
    private const int NameLength = 16;
    private const float CellSize = 196;

    /// <summary>
    /// The three Focus.Add calls run from top to bottom and must match the page's rows: 0 the name,
    /// 1 the grid, 2 the buttons.
    /// </summary>
    public static Widget Build(CEditProfileMenuPage page) => Page("", page.OnBackClick,
        Row(36,
            Button.Bare(page.OnProfilePicClick, page.m_ProfilePic = Avatar(size: 250, accent: Palette.Gold)),
            Column(14,
                page.Term(Caption(), "YourNameText").Left(),
                Button.Bare(page.OnProfileNameClick, page.m_playerName = Title("").FontSize(64).Left().Plain()).FillX())
                .Grow()),
        page.Focus.Add(Stack(
            page.nameInputField = Field("", NameLength).Named("your name"),
            page.PlaceHolderNameText = page.Term(Caption(), "EnterNameText").FontSize(40).At(Anchor.Left, 36, 0)
                .Untouchable()).FillX()),
        Row(Divider().Grow(), page.Term(Heading(), "ChooseAvatarText").FontSize(42), Divider().Grow()),
        page.Focus.Add(page.m_AvatarParaent = Grid(4, 18).FillX()),
        Spacer(),
        page.Focus.Add(Row(
            page.NextButton = page.Term(Button.Secondary("NEXT", page.OnNextClick), "NextText").Grow(),
            page.SaveButton = page.Term(Button.Primary("SAVE", page.OnSaveClick, Glyphs.Check), "SaveText").Grow())
            .FillX()),
        Space(40))
        .Also(frame => page.Term(frame.TitleLabel, "EditProfileText"))
        .Themed(Palette.Ocean)
        .Also(_ => page.m_Avatar = id => Cell(id));

    private static (Button Cell, Widget Selected) Cell(int id)
    {
        // Starts hidden; the page's MarkChosen shows it on the one cell whose avatar number
        // matches.
        var selected = Stack(
            new Widget().Background(Skins.Plate(Color.Clear, Palette.Green.Light, CellSize / 2, rim: 9)).Cover(),
            Stack(Icon(Glyphs.Check, 40)).Background(Skins.Raised(Palette.Green, 30)).Size(64).At(Anchor.BottomRight, -4, 4))
            .Cover().Untouchable().Hidden();
        // The click is null because BuildGrid sets it once the cell's item exists. Numbers start
        // at 0 but names at 1, so id 0 is "avatar 1".
        var cell = Button.Bare(null, Stack(Avatar(LudoAvatars.GetProfilePicForID(id), CellSize - 24), selected)
            .Size(CellSize)).Named($"avatar {id + 1}");
        return (cell, selected);
    }
}
