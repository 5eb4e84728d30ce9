using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The band that opens across a finished game, with that game's mascot standing on it.</summary>
public sealed class GameOverBanner : Widget
{
    private const float OpeningSeconds = 1;
    private const float MascotDelay = 0.1f;

    private readonly Widget band;
    private readonly Label status;
    private readonly Label winner;
    private readonly Image mascot = Icon(null).Pivot(Anchor.Bottom);
    private readonly Image rays = Rays(1200);

    private GameOverBanner(CGameOver_UIPage page)
    {
        page.statusText = status = Title().Also(label => label.ReadsTags = false);
        // A line of its own over the status, so that a long name is cut short and what follows it is still read.
        page.winnerText = winner = Title().Plain();
        page.reasonText = Text().Plain().Wrapped();
        band = Stack(Column(0, winner, status, page.reasonText.Outlined(Palette.Ink)).Padding(40, 0).FillX()).FillX();
        this.With(rays, mascot, band).Background(Skin.Solid(Palette.Shadow)).Cover().Blocking().FadesIn();
    }

    public static Widget Build(CGameOver_UIPage page) => page.Banner = new GameOverBanner(page);

    /// <param name="namesWinner">Whether the winner's name heads the band, over a smaller status.</param>
    public void Open(int gameId, bool isGoodNews, bool landscape, bool namesWinner)
    {
        var accent = isGoodNews ? Palette.Gold : Palette.Violet;
        var (height, mascotSize) = landscape ? (150, 340) : (300, 520);
        band.Height(height).Margin(-20, 0).Background(Skins.Tile(accent.Light, accent.Body, Color.White, radius: 0, rim: 8));
        status.Style = TextStyles.On(accent, (landscape, namesWinner) switch
        {
            (true, true) => 44,
            (true, false) => 80,
            (false, true) => 72,
            (false, false) => 140,
        });
        winner.Style = TextStyles.On(accent, landscape ? 72 : 120);
        mascot.Size(mascotSize).At(0, height / 2f + mascotSize * 0.36f);
        mascot.Picture = MascotArt.Of(gameId, isGoodNews ? MascotArt.Mood.Cheering : MascotArt.Mood.Sad);
        rays.Shift(0, height).Active = isGoodNews;
        Unfold(band, delay: 0);
        Unfold(mascot, MascotDelay);
    }

    private static void Unfold(Widget widget, float delay)
    {
        widget.Scale = new Vector3(1, 0, 1);
        Tween.Value(widget, 0, 1, OpeningSeconds, height => widget.Scale = new Vector3(1, Math.Max(height, 0), 1))
            .Eased(Ease.InOutBack).After(delay).Unscaled();
    }
}
