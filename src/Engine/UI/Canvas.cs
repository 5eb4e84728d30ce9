namespace Zuvo.Engine;

/// <summary>The top of a tree of widgets. It covers the screen in either orientation, over whatever the cameras show.</summary>
/// <param name="order">Higher is nearer; of equals, the one that went live last. A canvas may hang inside another.</param>
public class Canvas(int order = 0) : Widget
{
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnLiveChanged();
        }
    } = order;

    internal override void LayOutAsRoot() => Resize(Screen.Size);

    protected override void OnLiveChanged() => World.Shared<CanvasList>().Update(this);
}
