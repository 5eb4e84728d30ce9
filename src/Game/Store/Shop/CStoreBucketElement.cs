using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One category's tiles, in a grid under its name.</summary>
public sealed class CStoreBucketElement : Column
{
    private readonly Grid tiles = Grid(3, 16);

    public CStoreBucketElement(string category) => this.With(Section(category), tiles).Gap(12).Margin(ShelfLayout.Side, 0);

    public void InitElements(IEnumerable<Widget> next)
    {
        tiles.DestroyChildren();
        tiles.With(next);
    }
}
