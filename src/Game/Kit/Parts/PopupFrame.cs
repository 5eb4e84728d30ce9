using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>
/// A sheet as high as its content, under a ribbon, over the dimmed screen. A list in it scrolls once the screen is full.
/// </summary>
public sealed class PopupFrame : Widget
{
    private const float SheetWidth = 940;
    private const float RibbonRise = 56;
    private const float Rim = 48;

    public PopupFrame(string? title, Action? onClose)
    {
        TitleLabel = Ribbon(title ?? "", Palette.Gold).Margin(0).MaxWidth(620).At(Anchor.Top, 0, RibbonRise)
            .Hidden(title == null);
        CloseButton = Button.Close(onClose).At(Anchor.TopRight, 26, 30).Hidden(onClose == null);
        Body = Column(28).Padding(Rim, title == null ? Rim + 16 : 116, Rim, Rim).Fill();
        Sheet = Stack(Body, TitleLabel, CloseButton).Named(Clips.Moving).Background(Skins.Sheet).Width(SheetWidth);
        this.With(Sheet).Padding(0, RibbonRise + 30, 0, 40).Background(Skin.Solid(Palette.Dim)).Cover().Blocking().SpringsIn();
    }

    public Label TitleLabel { get; }
    public Button CloseButton { get; }
    public Column Body { get; }

    /// <summary>Give it a height when its content comes and goes, as a list's does.</summary>
    public Widget Sheet { get; }

    /// <summary>Colours the ribbon: red for trouble, blue for news.</summary>
    public PopupFrame Themed(Accent accent)
    {
        TitleLabel.Background(Skins.Ribbon(accent)).Outlined(accent.Edge);
        return this;
    }

    public PopupFrame Tall(float height = 1500) => this.Also(_ => Sheet.FillY().MaxHeight(height));

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        Body.MaxSize = Body.MaxSize with { Y = room.Y };
        base.Arrange(at, room);
    }
}
