namespace Zuvo.Engine;

/// <summary>The current world's UI as a whole.</summary>
public static class Canvases
{
    /// <summary>A control was tapped and is about to answer: the place for a click sound.</summary>
    public static event Action<Control> Tapped
    {
        add => List.Pointers.Tapped += value;
        remove => List.Pointers.Tapped -= value;
    }

    /// <summary>Whether a tap at the pointer would stop at the UI, so that a game should ignore it.</summary>
    public static bool IsPointerOver => HitAt(Input.PointerPosition) != null;

    /// <summary>The field that takes typing, if any.</summary>
    public static InputField? Focused => List.Pointers.Focused;

    private static CanvasList List => World.Shared<CanvasList>();

    /// <summary>The widget at which a tap on this canvas point stops.</summary>
    public static Widget? HitAt(Vector2 point) => List.HitAt(point);

    /// <summary>The control that a tap on this canvas point reaches, whether or not it can answer.</summary>
    public static Control? ControlAt(Vector2 point) => HitAt(point)?.Enclosing<Control>();

    /// <summary>
    /// Every live widget that is not faded out, back to front, including those scrolled out of sight, but none that a
    /// canvas readies beneath itself: those are painted only to be ready, and nobody sees them.
    /// </summary>
    public static List<Widget> Widgets() =>
        [.. Seen().SelectMany(canvas => canvas.ShownSubtree()).Where(widget => widget.WorldAlpha > 0)];

    /// <summary>Those of <see cref="Widgets"/> of which some part is on the screen.</summary>
    public static List<Widget> Visible() => Widgets().FindAll(widget => !widget.VisibleRect.IsEmpty);

    /// <summary>Paints the screen: the canvases and the cameras between them, but nothing that a page hides.</summary>
    public static void Paint(IPainter painter)
    {
        var (canvases, cameras, cover) = (List.Live, World.Shared<CameraList>(), FrontmostCover());
        var readier = cover >= 0 && canvases[cover].ReadiesBeneath ? cover : -1;
        if (readier >= 0)
            cover = -1;
        long painted = cover < 0 ? long.MinValue : canvases[cover].Order;
        for (int i = Math.Max(cover, 0); i < canvases.Count; i++)
        {
            // The cameras painted before a canvas lie beneath it.
            painter.Unseen = i <= readier;
            cameras.Paint(painter, above: painted, upTo: canvases[i].Order);
            painter.Unseen = i < readier;
            canvases[i].Paint(painter, Matrix3x2.Identity, Color.White, new Rect(Vector2.Zero, Screen.Size), i == cover);
            painted = canvases[i].Order;
        }

        painter.Unseen = false;
        cameras.Paint(painter, above: painted, upTo: long.MaxValue);
    }

    /// <summary>
    /// Lays out and paints the canvases and cameras of a scene that is built and has not woken, as the screen would show them now, for
    /// a painter that readies the pictures that they will ask for. Nothing of it is shown.
    /// </summary>
    public static void Rehearse(Node root, IPainter painter)
    {
        foreach (var canvas in root.Subtree().OfType<Canvas>())
        {
            canvas.LayOutAsRoot();
            canvas.Paint(painter, Matrix3x2.Identity, Color.White, new Rect(Vector2.Zero, Screen.Size), covering: false);
        }

        // A camera that a widget shows is painted with its canvas; the others are layers of the screen of their own.
        foreach (var camera in root.Subtree().OfType<Camera>().Where(camera => !camera.IsEmbedded && WillLive(camera, root)))
            camera.Paint(painter, camera.Area, Color.White);
    }

    /// <summary>Whether a node of a scene that has not woken will be live once it wakes, as things stand.</summary>
    public static bool WillLive(Node node, Node root)
    {
        for (Node? step = node; step is not null; step = step == root ? null : step.Parent)
        {
            if (!step.Active)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Paints the backdrop of what the screen shows, and nothing else: a window of another shape than the screen shows it
    /// once more, enlarged, in the margins beside the screen. That is the background of the page that hides the screen,
    /// or with none, the backmost canvas that fills the screen.
    /// </summary>
    public static void PaintBackdrop(IPainter painter)
    {
        var cover = FrontmostCover();
        if (cover >= 0)
        {
            List.Live[cover].PaintBackdrop(painter, Color.White);
            return;
        }

        var backdrop = List.Live.FirstOrDefault(static canvas => canvas.FillsScreen);
        backdrop?.Paint(painter, Matrix3x2.Identity, Color.White, new Rect(Vector2.Zero, Screen.Size), covering: false);
    }

    private static IEnumerable<Canvas> Seen()
    {
        var cover = FrontmostCover();
        return cover >= 0 && List.Live[cover].ReadiesBeneath ? List.Live.Skip(cover) : List.Live;
    }

    private static int FrontmostCover()
    {
        foreach (var canvas in List.Live)
            canvas.LayOutAsRoot();
        return List.Live.FindLastIndex(static canvas => canvas.HidesScreen);
    }
}
