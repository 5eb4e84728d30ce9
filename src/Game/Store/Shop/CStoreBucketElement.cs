using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One category's tiles, in a row that scrolls sideways under its name.</summary>
public sealed class CStoreBucketElement : Column
{
    private readonly ScrollView tiles = ScrollRow().Padding(ShelfLayout.Side, 8);

    public CStoreBucketElement(string category) => this.With(Section(category).Margin(ShelfLayout.Side, 0), tiles).Gap(6);

    public void InitElements(IEnumerable<Widget> next)
    {
        tiles.DestroyChildren();
        tiles.With(next);
    }
}
