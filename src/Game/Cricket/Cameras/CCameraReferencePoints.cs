namespace ZuvoGamesCricket;

public enum CameraRefPoints { PavelionView, BatsmanView, BowlersCloseUpView }

/// <summary>A named spot for a camera.</summary>
public sealed record CCricketRefPoint(CameraRefPoints CurrRefPoint, Node ObjectTransfrom);

/// <summary>Looks up a scene's camera spots by name.</summary>
public sealed class CCameraReferencePoints(params CCricketRefPoint[] cricketRefPoints)
{
    public Node? GetRefTransformFromRefPoints(CameraRefPoints name) =>
        Array.Find(cricketRefPoints, point => point.CurrRefPoint == name)?.ObjectTransfrom;
}
