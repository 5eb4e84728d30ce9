namespace Zuvo.Engine;

/// <summary>
/// Readies the art of a scene that has been built and not yet woken, such as the textures of its models, a share in
/// each frame, so that the frame in which the scene first shows does not hold all that work.
/// </summary>
public interface IScenePreparer
{
    /// <returns>True once all is ready; while false, the scene waits and this is asked again in the next frame.</returns>
    bool Prepare(Node root);
}
