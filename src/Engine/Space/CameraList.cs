namespace Zuvo.Engine;

/// <summary>A world's live cameras.</summary>
internal sealed class CameraList
{
    private readonly List<Camera> cameras = [];

    public void Update(Camera camera)
    {
        cameras.Remove(camera);
        if (camera.IsLive)
            cameras.Add(camera);
    }

    /// <summary>Paints the cameras whose order lies above one bound and up to the other.</summary>
    public void Paint(IPainter painter, long above, long upTo)
    {
        Sort();
        painter.Transform = Matrix3x2.Identity;
        foreach (var camera in cameras)
        {
            if (!camera.IsEmbedded && camera.Order > above && camera.Order <= upTo)
                camera.Paint(painter, camera.Area, Color.White);
        }
    }

    // By insertion, which is stable: of two equals, the one that came into play later stays on top.
    private void Sort()
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            for (var j = i; j > 0 && cameras[j - 1].Order > cameras[j].Order; j--)
                (cameras[j - 1], cameras[j]) = (cameras[j], cameras[j - 1]);
        }
    }
}
