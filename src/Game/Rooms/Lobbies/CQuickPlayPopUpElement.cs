/*
 * Builds a lobby's card once from its venue, then fills in what varies through SetUpElement. The
 * constructor fixes the look and the tap action; the fee, prize and game emblem come later and can
 * be set again. The lock panel decides whether the card takes taps, and SlideIn plays when the
 * page moves to it.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One lobby's card: its venue, its prize and its fee. A tap anywhere on it enters.</summary>
public sealed class CQuickPlayPopUpElement : Button
{
    /// <summary>
    /// The card starts this far to the side and fully clear; with half of the way left it is 65 off
    /// and half opaque.
    /// </summary>
    private const float SlideDistance = 130;
    private const float SlideSeconds = 0.22f;

    private readonly Label EntryCostText = Title(on: Palette.Green).FontSize(56);
    private readonly Label TotalWinningText = Figure().FontSize(88);
    private readonly Image gameBannerImage = Ui.Icon(null, 120).At(Anchor.TopRight, -24, -20);

    private readonly Label LockLevelText = Heading().Wrapped();
    private readonly Widget lockPanel;

    /// <summary>
    /// The index picks the venue and the lit dot, so it must lie within Venue.All.
    /// </summary>
    public CQuickPlayPopUpElement(int index, Action onEntry) : base(onEntry)
    {
        var venue = Venue.All[index];
        var scene = Stack(Ui.Image(VenueArt.Scene(venue)), gameBannerImage,
            Title(venue.Name, venue.Accent).FontSize(62).At(Anchor.Bottom, 0, 14));
        var prize = Row(Ui.Icon(venue.Prize, 160), Column(0, Ui.Text("TOTAL WINNING").FontSize(32), TotalWinningText))
            .Background(Skins.Flat(Palette.Well.WithAlpha(0.7f), 32)).Padding(8);
        var entry = Row(14, Title("ENTRY", Palette.Green).FontSize(48), Ui.Icon(Icons.Coin, 68), EntryCostText)
            .Background(Skins.Raised(Palette.Green)).Height(132).Padding(bottom: Skins.Lip);
        lockPanel = Column(Ui.Icon(Icons.Lock, 240), LockLevelText).Justify(Justify.Center).Padding(60)
            .Background(Skins.Flat(Palette.Dim, 48)).Cover().Hidden();
        // The lock panel is added after the content and covers it, so it shows on top when active.
        this.With(Column(18, scene, prize, entry, Dots(index)).Padding(20, 20, 20, 26), lockPanel).Named("enter lobby")
            .Background(Skins.Tile(venue.Accent.Body, venue.Accent.Edge, venue.Accent.Light, 48, rim: 5));
    }

    public void SetUpElement(CLobbyData lobby, Picture gameEmblem)
    {
        EntryCostText.Text = $"{lobby.EntryLevel:n0}";
        // The prize is twice the fee: 500 shows as 1,000 where a comma groups digits. The long
        // factor keeps a fee above 1,073,741,823 from overflowing.
        TotalWinningText.Text = $"{2L * lobby.EntryLevel:n0}";
        gameBannerImage.Picture = gameEmblem;
        // Filling a card also unlocks it, so a lock has to be set after this call.
        OnLockPanelDisabled();
    }

    /// <summary>A locked card ignores taps. As things stand, every lobby is open at every level.</summary>
    public void OnLockPanelEnabelAndSet(string message) =>
        (lockPanel.Active, Interactable, LockLevelText.Text) = (true, false, message);

    public void OnLockPanelDisabled() => (lockPanel.Active, Interactable) = (false, true);

    /// <param name="side">1 from the right, -1 from the left.</param>
    public void SlideIn(int side) => Tween.Value(this, 1, 0, SlideSeconds,
        left => (Position, Alpha) = (Vector3.UnitX * side * SlideDistance * left, 1 - left)).Eased(Ease.OutCubic);

    /// <summary>
    /// There is one dot for each venue, and the card's own is larger and opaque.
    /// </summary>
    private static Row Dots(int index) => Row(14, Venue.All.Select((_, dot) =>
        Ui.Icon(PartArt.Disc, dot == index ? 24 : 16).Alpha(dot == index ? 1 : 0.4f)));
}
