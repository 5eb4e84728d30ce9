using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A picture from the server over a ribbon. One of our own stands in until it arrives, or if it never does.</summary>
public sealed class EventBanner : Widget
{
    private const float ArtWidth = 1000, ArtHeight = 400, Radius = 48;

    private static readonly Picture Corners = new("event-banner/corners", ArtWidth, ArtHeight,
        canvas => canvas.Fill(Shape.Box(0, 0, ArtWidth, ArtHeight, Radius), Color.White));

    private static readonly Picture NormalGameBanner = new("event-banner/stand-in", ArtWidth, ArtHeight, canvas =>
    {
        canvas.FillRadial(Shape.Box(0, 0, ArtWidth, ArtHeight), ArtWidth / 2, ArtHeight / 2, ArtWidth * 0.6f,
            Palette.Violet.Light, Palette.Violet.Edge);
        canvas.Stamp(Icons.Trophy, ArtWidth / 2, ArtHeight / 2, width: 300);
    });

    private readonly Image picture = new(NormalGameBanner) { Mask = Corners, KeepsAspect = false };
    private readonly Label title;
    private string shownUrl = "";

    public EventBanner(string text = "")
    {
        title = Ribbon(text, Palette.Gold).Plain().Margin(0).MaxWidth(800).Height(112).At(Anchor.Bottom, 0, -52);
        this.With(picture.Cover(), new Widget().Background(Skins.Halo(Palette.Gold, Radius)).Cover(), title)
            .Height(ArtHeight).Margin(top: 4, bottom: 60);
    }

    public string Title
    {
        set => title.Text = value;
    }

    public void Load(string url)
    {
        var net = CNetworkManager.Instance;
        // Set before the download starts, as the callback compares against it. If address A is
        // asked for and then B, the late reply for A no longer matches and is dropped.
        shownUrl = url;
        picture.Picture = net.IsImageReadyFromLocal(url) ?? NormalGameBanner;
        if (url == "" || picture.Picture != NormalGameBanner)
            return;

        net.DownloadBanner(url, arrived =>
        {
            if (url == shownUrl)
                picture.Picture = arrived;
        });
    }
}
