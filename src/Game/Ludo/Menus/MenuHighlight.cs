using Zuvo.Kit;

namespace LudoBrixoPelgo;

/// <summary>
/// The highlight frames that a keyboard moves over a page's items. The counters that move it are each page's own; this
/// only draws the frames and lights the one asked for.
/// </summary>
public sealed class MenuHighlight
{
    private const float Rim = 6;
    private const float Corner = 48;
    private const float Room = 10;

    private readonly List<Widget> marks = [];

    public int Count => marks.Count;

    /// <summary>The index that is lit, or -1.</summary>
    public int Lit { get; private set; } = -1;

    /// <summary>Returns the item with its frame around it, unlit. The frame lets taps through.</summary>
    public Widget Add(Widget item)
    {
        var mark = new Widget().Named("highlight").Background(Skins.Plate(Color.Clear, Palette.Gold.Light, Corner, rim: Rim))
            .Cover().Untouchable().Pulsing(1.03f).Hidden();
        marks.Add(mark);
        return Ui.Stack(item, mark).Padding(Room);
    }

    /// <summary>Lights one frame and puts the others out; an index outside the list puts them all out.</summary>
    public void Light(int index)
    {
        Lit = index >= 0 && index < marks.Count ? index : -1;
        for (int i = 0; i < marks.Count; i++)
            marks[i].Active = i == Lit;
    }

    public void Off() => Light(-1);

    public bool IsLit(int index) => index == Lit;
}
