/*
 * Shows one banner as a card with its picture, name, description and a button. The constructor
 * builds the card and asks for the picture, which comes from the device at once or from a download
 * later; both ways end in Show.
 */
using Zuvo.Platform;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The banner of one of the maker's other games, with the way to its page.</summary>
public sealed class CMoreGames_individualUIElement : Column
{
    /// <summary>
    /// A white rounded shape the size of the picture area, used as the mask that rounds the
    /// banner's corners.
    /// </summary>
    private static readonly Picture Corners =
        new("more games/corners", 968, 340, canvas => canvas.Fill(Shape.Box(0, 0, 968, 340, 28), Color.White));

    private readonly CActiveBanners banner;
    private readonly Image bannerImage = new Image().Size(Corners.Width, Corners.Height).Background(Skins.Well());

    public CMoreGames_individualUIElement(CActiveBanners banner)
    {
        this.banner = banner;
        this.With(
            bannerImage,
            Row(Lines(Heading(banner.bannerName).Plain(), Caption(banner.bannerDescription).Plain().Wrapped()),
                Button.Secondary("LEARN MORE", ClickOnGetItNow).Small()).Padding(12, 0))
        .Gap(14).Background(Skins.Panel).Padding(20);
        LoadPicture(CNetworkManager.Instance, banner.bannerIconURL);
    }

    public void ClickOnGetItNow()
    {
        // The address is the server's word, and the system would open any kind of address.
        if (Uri.TryCreate(banner.bannerClickAction, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            AppLinks.Open(address.AbsoluteUri);
        // Reported for each press, whether or not an address was opened.
        CAnalyticManager.Report(banner.bannerName + "_MOREGAMES_CLICK");
    }

    private void LoadPicture(CNetworkManager net, string url)
    {
        // An empty address with nothing stored loads nothing and leaves the empty frame.
        if (net.IsImageReadyFromLocal(url) is { } cached)
            Show(cached);
        else if (url != "")
            net.DownloadBanner(url, Show);
    }

    private void Show(Picture picture)
    {
        // Wide enough to cover the 968 by 340 frame: a 2000 by 500 banner is placed 1360 wide and
        // cut at the sides, a 1000 by 500 one 968 wide and cut above and below.
        var width = Math.Max(Corners.Width, Corners.Height * picture.Width / picture.Height);
        bannerImage.Mask = Corners;
        bannerImage.Picture = Pen.Picture(
            $"more games/{picture.Key}", Corners.Width, Corners.Height, Corners.Width, pen => pen.Place(picture, 0, 0, width));
    }
}
