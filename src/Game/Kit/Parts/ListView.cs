using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>A scrolling list that shows a picture and a sentence while it has no active rows.</summary>
public sealed class ListView : ScrollView
{
    private readonly Widget empty;

    public ListView(string whenEmpty, Picture icon)
        : this(whenEmpty, Icon(icon, 220), null)
    {
    }

    /// <param name="picture">Any drawing, for a list whose emptiness is the page's invitation.</param>
    /// <param name="heading">A line above the sentence, or null.</param>
    public ListView(string whenEmpty, Widget picture, string? heading)
    {
        EmptyLabel = Paragraph(whenEmpty).Colored(Palette.Muted);
        empty = Add(Column(picture, heading is null ? null : Title(heading), EmptyLabel).At(0, 0).FillX().Padding(60, 0));
        this.Gap(16).Padding(0, 12).MinHeight(420);
    }

    public Label EmptyLabel { get; }

    /// <summary>Replaces the rows, keeping the scroll position where it can.</summary>
    public ListView Show(params IEnumerable<Widget> rows)
    {
        List<Widget> next = [.. rows];
        foreach (var old in Children.Where(child => child != empty).Except(next).ToList())
            old.Destroy();
        next.ForEach(row => Add(row).BringToFront());
        return this;
    }

    public void Clear() => Show();

    /// <summary>Destroys the rows and keeps the note.</summary>
    public override void DestroyChildren() => Clear();

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        if (empty == null)
            return;
        bool hasRows = false;
        for (int i = 0; i < Children.Count && !hasRows; i++)
            hasRows = Children[i] != empty && Children[i].Active;
        empty.Active = !hasRows;
    }
}
