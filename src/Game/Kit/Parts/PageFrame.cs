using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>A whole screen: backdrop, title bar and a column for the content.</summary>
public sealed class PageFrame : Widget
{
    private const float BarHeight = 164;
    private const float Side = 36;
    private const float BackRoom = 128;

    private readonly Row bar;
    private readonly Widget balance = Space(BackRoom - Spacing);

    public PageFrame(string? title, Action? onBack)
    {
        TitleLabel = Title(title ?? "").FontSize(62).Grow();
        BackButton = Button.Back(onBack).Hidden(onBack == null);
        bar = Row(BackButton, TitleLabel, balance.Hidden(onBack == null)).Padding(Side, 0).Height(BarHeight)
            .Background(title == null ? null : Skins.Bar);
        Body = Column().Named(Clips.Moving).Padding(Side, Spacing).Grow();
        this.With(Column(0, bar.Hidden(title == null && onBack == null), Body).Fill()).Themed(Palette.Night).Cover()
            .Blocking().RisesIn();
    }

    public Label TitleLabel { get; }
    public Button BackButton { get; }
    public Column Body { get; }

    public PageFrame Themed(Accent backdrop) => this.Background(Skins.Backdrop(backdrop));

    /// <summary>Leaves room for the hub's top bar and tab bar, which other pages draw.</summary>
    public PageFrame BetweenBars(bool top = true, bool bottom = true)
    {
        if (top)
            bar.Background(null).Height(140);
        Body.Padding = Body.Padding with { Top = top && bar.Active ? 0 : Spacing };
        return this.Padding(0, top ? TopBarHeight : 0, 0, bottom ? TabBarHeight : 0);
    }

    /// <summary>Puts balances or buttons at the right end of the title bar.</summary>
    public PageFrame WithActions(params Widget[] actions)
    {
        balance.Active = false;
        if (actions is not [Button { Width: <= BackRoom }])
            TitleLabel.Left();
        else if (!BackButton.Active)
            TitleLabel.Margin(left: BackRoom);
        bar.With(actions).Active = true;
        return this;
    }
}
