namespace Zuvo.Engine;

/// <summary>
/// The top of a tree of widgets. It covers the screen in either orientation, below any strip that the system holds, over
/// whatever the cameras show.
/// </summary>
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

    /// <summary>It lies under the strip that the system holds at the top as well, as a backdrop or the system's own layer must.</summary>
    public bool FillsScreen { get; set; }

    /// <summary>
    /// While it hides the screen, what lies beneath it is painted all the same, and then painted over, so that the art of
    /// what it will uncover, pictures and views, is ready by the time it goes.
    /// </summary>
    public bool ReadiesBeneath { get; set; }

    internal override void LayOutAsRoot() => Resize(FillsScreen ? Screen.Size : Screen.ClearSize);

    protected override void OnLiveChanged() => World.Shared<CanvasList>().Update(this);
}
