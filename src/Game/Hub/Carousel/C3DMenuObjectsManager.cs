namespace ZuvoGamesTavrine;

/// <summary>Runs the menu's 3D scene: finds the object under a tap, and eases the camera to where it is wanted.</summary>
/// <param name="restingPlace">Where the camera stands while the menu waits.</param>
/// <param name="entrance">Where it flies in from.</param>
public sealed class C3DMenuObjectsManager(
    Camera camera, Node restingPlace, Vector3 entrance, CInitial3DMenuObjectsScripts objects) : Component
{
    private const float TransitionSpeed = 6;

    private Node? CurrRefTransform;

    public required Node InitialMenu3DObjects { get; init; }

    /// <summary>The place for objects behind a game's modes page; the page has a banner instead, so it is empty.</summary>
    public required Node GameDisplay3DMenuObjects { get; init; }

    public void SetCurrRefTransform(Node? reference) => CurrRefTransform = reference;

    /// <summary>What makes the pieces of a game's object move.</summary>
    public Animator? AnimatorOf(int gameId) => camera.Stage.Find(GameIds.NameOf(gameId))?.Get<Animator>();

    public void EnableInitialMenu3DObjects()
    {
        InitialMenu3DObjects.Active = true;
        camera.Position = entrance;
        objects.EnableAllMenuObjects();
        SetCurrRefTransform(restingPlace);
    }

    public void DisableInitialMenu3DObjects() => InitialMenu3DObjects.Active = false;

    public void EnableGameDisplay3DMenuObjects() => GameDisplay3DMenuObjects.Active = true;

    public void DisableGameDisplay3DMenuObjects() => GameDisplay3DMenuObjects.Active = false;

    public void DisableAllGameDisplay3DMenuObjects() => InitialMenu3DObjects.Active = GameDisplay3DMenuObjects.Active = false;

    /// <summary>Chooses the game whose object lies under a point of the canvas; false when none does.</summary>
    public bool TryChoose(Vector2 point)
    {
        if (camera.Pick(point)?.Node.Parent?.Get<CMenuColliderObjects>() is not { } chosen)
            return false;

        objects.EnableMenuObjectofType(chosen.CurrGametype);
        AnimatorOf(chosen.CurrGametype)?.Play(MenuModels.Flourish);
        HubSounds.BigButton();
        chosen.OnElementClick();
        return true;
    }

    protected override void OnFrame()
    {
        if (CurrRefTransform is not { } reference)
            return;

        var step = Maths.Clamp01(Time.Delta * TransitionSpeed);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, reference.Rotation, step);
        camera.Position = Vector3.Lerp(camera.Position, reference.Position, step);
    }
}
