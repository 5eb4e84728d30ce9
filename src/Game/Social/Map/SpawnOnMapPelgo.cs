using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The map as a view that is dragged and zoomed. What is spawned on it follows, and keeps its own size.</summary>
public sealed class SpawnOnMapPelgo : Pad
{
    private const float Farthest = 0.5f, Usual = 1.15f, Nearest = 1.7f;
    private const float ZoomStep = 1.3f;
    private const float GlideSeconds = 0.6f;

    /// <summary>Canvas units that a finger may slip and still have tapped.</summary>
    private const float Slip = 24;

    private readonly Image land = Image(IndiaArt.Map).At(0, 0);
    private readonly Widget markerContainer = new Widget().Cover();
    private readonly List<(Widget Marker, Vector2 Point)> spawned = [];
    private Vector2 centre;
    private float zoom = Farthest;

    // The zoom at which the land is laid out; a scale brings it to the zoom shown. The picture is drawn at the size laid
    // out, so opening the map draws it just as large as it shows, and a glide draws it once, as large as it will get.
    private float laidOutAt = 1;

    public SpawnOnMapPelgo(Action scrolled, Action tapped)
    {
        this.With(land, markerContainer).Background(IndiaArt.Sea).Clipped().Named("map").EachFrame(ZoomWithWheel);
        Pressed += _ => Tween.Cancel(this);
        Dragged += touch => Look(centre - touch.Delta / zoom, zoom);
        Released += touch => (Vector2.Distance(touch.Start, touch.Position) > Slip ? scrolled : tapped)();
    }

    public void AddMarker(Widget marker, SPelgoLocationHelper place)
    {
        spawned.Add((markerContainer.Add(marker.At(0, 0)), IndiaArt.Project(place)));
        Look(centre, zoom);
    }

    public void CleanUp()
    {
        spawned.Clear();
        markerContainer.DestroyChildren();
    }

    public void ShowAll()
    {
        LayOut(Farthest);
        Look(Vector2.Zero, Farthest);
    }

    /// <summary>Brings a place into view, as near the middle as the map's edges allow.</summary>
    public void GlideTo(SPelgoLocationHelper place) => Glide(IndiaArt.Project(place), Math.Max(zoom, Usual));

    public void ZoomIn() => Glide(centre, zoom * ZoomStep);

    public void ZoomOut() => Glide(centre, zoom / ZoomStep);

    private void ZoomWithWheel()
    {
        if (Input.Wheel != 0 && Canvases.HitAt(Input.PointerPosition)?.IsWithin(this) == true)
            Look(centre, zoom * MathF.Pow(ZoomStep, Input.Wheel / 2));
    }

    private void Glide(Vector2 toCentre, float toZoom)
    {
        var (fromCentre, fromZoom) = (centre, zoom);
        Tween.Cancel(this);
        LayOut(Math.Clamp(Math.Max(fromZoom, toZoom), Farthest, Nearest));
        Tween.Value(this, 0, 1, GlideSeconds, t => Look(Vector2.Lerp(fromCentre, toCentre, t), float.Lerp(fromZoom, toZoom, t)))
            .Eased(Ease.OutCubic);
    }

    private void LayOut(float at)
    {
        laidOutAt = at;
        (land.Width, land.Height) = (IndiaArt.Size.X * at, IndiaArt.Size.Y * at);
    }

    private void Look(Vector2 at, float magnification)
    {
        zoom = Math.Clamp(magnification, Farthest, Nearest);
        var reach = IndiaArt.Size / 2 - new Vector2(Screen.Width * 0.4f / zoom);
        centre = Vector2.Clamp(at, -reach, reach);
        land.Scale = new Vector3(zoom / laidOutAt);
        land.Position = new Vector3(-centre * zoom, 0);
        foreach (var (marker, point) in spawned)
            marker.Position = new Vector3((point - centre) * zoom, 0);
    }
}
