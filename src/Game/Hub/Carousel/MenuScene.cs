namespace ZuvoGamesTavrine;

/// <summary>Stands the games' 3D objects one above the other before the menu's camera, each leaning towards it.</summary>
public static class MenuScene
{
    // Degrees from top to bottom of a screen of this shape.
    private const float UsualFieldOfView = 45;
    private const float UsualAspect = 1.77f;
    private const float ScreenWidth = 1080, ScreenHeight = 1920;

    private const float RowHeight = 3.2f;
    private const float Lean = 31;
    private const float Lift = 0.1f;
    private const float SwaySeconds = 9;

    private static readonly Lighting Light = new()
    {
        Direction = new(0.4f, -0.6f, 0.7f),
        Sun = new(0.5f, 0.47f, 0.4f),
        Sky = new(0.66f, 0.66f, 0.7f),
        Ground = new(0.45f, 0.4f, 0.46f),
    };

    // A clip takes its tracks as it is built, so each turntable is given one of its own rather than one that every device shares.
    private static Clip Sway() => new Clip("Sway", SwaySeconds, loops: true)
        .Rotate("", (0, new Vector3(0, -9, 0)), (SwaySeconds / 2, new Vector3(0, 9, 0)), (SwaySeconds, new Vector3(0, -9, 0)));

    /// <param name="rowShare">The part of the view's height from one tile to the next.</param>
    public static C3DMenuObjectsManager Build(CameraView view, List<int> gameIds, float rowShare)
    {
        // The view is a window on the screen, and takes in only its share of what the whole screen would.
        var halfView = MathF.Tan(SetupFOV() / 2 * Maths.DegreesToRadians) * view.Height!.Value / ScreenHeight;
        var distance = RowHeight / rowShare / 2 / halfView;
        (view.Camera.FieldOfView, view.Camera.Lighting) = (2 * MathF.Atan(halfView) * Maths.RadiansToDegrees, Light);
        var initialObjects = view.Stage.Add(new Node());

        List<CMenuColliderObjects> tappable = [];
        foreach (var (row, gameId) in gameIds.Index())
        {
            var height = ((gameIds.Count - 1) / 2f - row) * RowHeight + Lift;
            var pitch = -Lean - MathF.Atan(height / distance) * Maths.RadiansToDegrees;
            var place = initialObjects.Add(new Node { Position = new(0, height, 0), EulerAngles = new(pitch, 0, 0) });
            var turntable = place.Add(new Node());
            turntable.Add(MenuModels.Of(gameId));
            turntable.Attach(new Animator(Sway()) { PlayOnEnable = "Sway", Speed = 1 + 0.17f * row });
            if (gameId == GameIds.Cricket)
                continue;

            turntable.Attach(new BoxCollider(new(3.2f, 1, 3.2f)));
            tappable.Add(place.Attach(new CMenuColliderObjects(gameId, turntable)));
        }

        var restingPlace = view.Stage.Add(new Node { Position = new(0, 0, -distance) });
        return view.Attach(new C3DMenuObjectsManager(view.Camera, restingPlace, restingPlace.Position * 1.2f, new(tappable))
        {
            InitialMenu3DObjects = initialObjects,
            GameDisplay3DMenuObjects = view.Stage.Add(new Node { Active = false }),
        });
    }

    private static float SetupFOV() => ScreenHeight / ScreenWidth * UsualFieldOfView / UsualAspect;
}
