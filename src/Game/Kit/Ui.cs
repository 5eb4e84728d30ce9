namespace Zuvo.Kit;

/// <summary>The nouns of a layout; bring them in with <c>using static Zuvo.Kit.Ui;</c>. Null children are skipped.</summary>
public static partial class Ui
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Spacing = 24;

    public static Row Row(params IEnumerable<Widget?> children) => Row(Spacing, children);

    public static Row Row(float gap, params IEnumerable<Widget?> children) => new Row { Gap = gap }.With(children);

    public static Column Column(params IEnumerable<Widget?> children) => Column(Spacing, children);

    public static Column Column(float gap, params IEnumerable<Widget?> children) => new Column { Gap = gap }.With(children);

    public static Grid Grid(int columns, params IEnumerable<Widget?> children) => Grid(columns, Spacing, children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Widget?> children) =>
        new Grid(columns) { Gap = gap }.With(children);

    /// <summary>Children over one another, the last on top.</summary>
    public static Widget Stack(params IEnumerable<Widget?> children) => new Widget().With(children);

    /// <summary>A column that scrolls.</summary>
    public static ScrollView Scroll(params IEnumerable<Widget?> children) =>
        new ScrollView { Gap = Spacing }.Padding(0, 16).With(children);

    /// <summary>A row that scrolls.</summary>
    public static ScrollView ScrollRow(params IEnumerable<Widget?> children) =>
        new ScrollView(horizontal: true) { Gap = Spacing }.Padding(16).With(children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Space(float size) => new Widget().Size(size);

    public static Widget Divider() => new Widget().Background(Skin.Solid(Palette.Muted.WithAlpha(0.3f))).Height(3);

    public static Image Image(Picture? picture) => new(picture);

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(Picture? picture, float size = 96) => new Image(picture).Size(size);

    /// <summary>Large and outlined; pass the accent of the card it stands on.</summary>
    public static Label Title(string text = "", Accent? on = null) =>
        new(text, on == null ? TextStyles.Title : TextStyles.On(on, TextStyles.Title.Size));

    public static Label Heading(string text = "", Accent? on = null) =>
        new(text, on == null ? TextStyles.Heading : TextStyles.On(on, TextStyles.Heading.Size));

    /// <summary>One line, which shrinks to fit.</summary>
    public static Label Text(string text = "", Accent? on = null) =>
        new(text, on == null ? TextStyles.Body : TextStyles.On(on, TextStyles.Body.Size));

    /// <summary>Wraps over as many lines as it needs.</summary>
    public static Label Paragraph(string text = "") => Text(text).Wrapped();

    /// <summary>Small and muted, for a dark ground.</summary>
    public static Label Caption(string text = "") => new(text, TextStyles.Caption);

    /// <summary>A golden number: a prize, a score, a price.</summary>
    public static Label Figure(string text = "") => new(text, TextStyles.Figure);

    /// <summary>A small picture before a label of the same height: "(coin) 500".</summary>
    public static Row Amount(Picture icon, Label label) => Row(label.Style.Size / 4, Icon(icon, label.Style.Size * 1.3f), label);

    public static Row Amount(Picture icon, string text) => Amount(icon, Figure(text));

    /// <summary>A dark plate around a column.</summary>
    public static Column Panel(params IEnumerable<Widget?> children) =>
        Column(children).Background(Skins.Panel).Padding(32).Blocking();

    /// <summary>A glossy coloured card around a column. For one that can be tapped see <c>Button.Card</c>.</summary>
    public static Column Card(Accent accent, params IEnumerable<Widget?> children) =>
        Column(12, children).Justify(Justify.Center).Background(Skins.Raised(accent, 44)).Padding(28, 24, 28, 24 + Skins.Lip);

    /// <summary>A hollow around a column: a slot for an item or a figure.</summary>
    public static Column Well(params IEnumerable<Widget?> children) =>
        Column(12, children).Justify(Justify.Center).Background(Skins.Well()).Padding(24);

    /// <summary>A dark capsule around a row.</summary>
    public static Row Pill(params IEnumerable<Widget?> children) =>
        Row(14, children).Background(Skins.Pill).Padding(28, 10).Also(pill => pill.Hugs = true);

    /// <summary>A small coloured flag with a word on it: "NEW", "BEST VALUE".</summary>
    public static Label Tag(string text, Accent accent) => new Label(text, TextStyles.On(accent, 28)) { Hugs = true }
        .Background(Skins.Tile(accent.Light, accent.Body, Color.White.WithAlpha(0.85f), Skins.Round)).Padding(22, 8);

    /// <summary>A title on a banner.</summary>
    public static Label Ribbon(string text, Accent accent) => Title(text, accent).FontSize(58).Also(label => label.Hugs = true)
        .Background(Skins.Ribbon(accent)).Padding(48, 0, 48, Skins.Lip).Height(128).MinWidth(480).Margin(60, 0);

    /// <summary>A heading between two rules, to divide a long page.</summary>
    public static Row Section(string title) => Row(Divider().Grow(), Heading(title).FontSize(42), Divider().Grow());

    /// <summary>One line of a list. Give its main part <c>.Grow()</c>.</summary>
    public static Row ListRow(params IEnumerable<Widget?> children) =>
        Row(children).Justify(Justify.Start).Background(Skins.Row).Padding(28, 16).MinHeight(132);

    /// <summary>A name over its detail, set left and growing: the main part of a list row.</summary>
    public static Column Lines(Label title, Label detail) => Column(0, title.Left(), detail.Left()).Grow();

    public static Column Lines(string title, string detail) => Lines(Text(title), Caption(detail));

    /// <summary>A scrolling list that says so when it has no rows.</summary>
    public static ListView List(string whenEmpty, Picture? emptyIcon = null) => new(whenEmpty, emptyIcon ?? Icons.EmptyBox);

    /// <summary>A list whose empty state is a scene of its own under a heading.</summary>
    public static ListView List(string whenEmpty, Widget picture, string heading) => new(whenEmpty, picture, heading);
}
