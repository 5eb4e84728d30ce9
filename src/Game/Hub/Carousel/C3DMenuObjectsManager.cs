namespace ZuvoGamesTavrine;

/// <summary>Runs the menu's 3D scene: finds the object under a tap, and eases the camera to where it is wanted.</summary>
/// <param name="restingPlace">Where the camera stands while the menu waits.</param>
/// <param name="entrance">Where it flies in from.</param>
public sealed class C3DMenuObjectsManager(
    Camera camera, Node restingPlace, Vector3 entrance, CInitial3DMenuObjectsScripts objects) : Component
{
    private const float TransitionSpeed = 6;

    private Node? currRefTransform;

    public void SetCurrRefTransform(Node? reference) => currRefTransform = reference;

    /// <summary>What makes the pieces of a game's object move.</summary>
    public Animator? AnimatorOf(int gameId) => camera.Stage.Find(GameIds.NameOf(gameId))?.Get<Animator>();

    public void EnableInitialMenu3DObjects()
    {
        camera.Position = entrance;
        objects.EnableAllMenuObjects();
        SetCurrRefTransform(restingPlace);
    }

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
        if (currRefTransform is not { } reference)
            return;

        var step = Maths.Clamp01(Time.Delta * TransitionSpeed);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, reference.Rotation, step);
        camera.Position = Vector3.Lerp(camera.Position, reference.Position, step);
    }
}
