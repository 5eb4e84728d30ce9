using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>An item shown large in a pop-up, over whatever goes with it: its price or its buttons.</summary>
public sealed class ItemStage(float size) : Column
{
    public void Show(CStoreElement element, params IEnumerable<Widget?> below)
    {
        DestroyChildren();
        var stand = Shining(ItemLayout.Picture(element.Item, size).Floating(), size * 1.9f);
        this.Gap(Spacing).With(stand.Background(Skins.Well(40)).Padding(40).Clipped()).With(below);
    }
}
