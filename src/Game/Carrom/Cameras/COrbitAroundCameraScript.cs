namespace Carrom;

/// <summary>Circles its node, a camera, round a target and keeps it looking there.</summary>
/// <param name="speed">Degrees a second.</param>
public sealed class COrbitAroundCameraScript(Node target, float speed = 20) : Component
{
    public static void Orbit(Node camera, Vector3 centre, float degrees)
    {
        camera.WorldPosition = centre + Vector3.Transform(camera.WorldPosition - centre, Maths.AngleAxis(degrees, Vector3.UnitY));
        camera.LookAt(centre);
    }

    protected override void OnFrame() => Orbit(Node, target.WorldPosition, speed * Time.Delta);
}
