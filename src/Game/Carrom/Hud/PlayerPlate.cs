/*
 * Lays out one player's card and repaints it on demand; it keeps no match state and reads no clock
 * of its own. Callers push in the profile with Show, the coins with ShowCoins and the time with
 * ShowClock. The last two remember what they showed, so that texts change only when a number does.
 * ShowCoins copies the coin picture that Show has set, so Show should come first.
 */
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Carrom;

/// <summary>A player's card: picture, clock, name, lives, and the coins pocketed so far. It lights up for its turn.</summary>
public sealed class PlayerPlate : Column
{
    private const float PlateWidth = 504;
    private const float AvatarSize = 116;
    private const float SlotSize = 38;
    private const float EmptySlot = 0.3f;
    private const int HurrySeconds = 5;

    private static readonly Color Waiting = new(0.8f, 0.8f, 0.86f);

    private readonly PlayerPicture picture;
    private readonly TimerRing ring = new() { FillFrom = FillFrom.Clockwise };
    private readonly Label name = Text().Plain().FontSize(36).Left();
    private readonly Label seconds = Text().FontSize(32).Width(46).Hidden();
    private readonly Label count = Heading("0").FontSize(56);
    private readonly Image token = Icon(CarromSkins.White.Icon, 56);
    private readonly Image queen = Icon(CarromSkins.Queen.Icon, SlotSize + 4);
    private readonly Image[] slots = [.. Enumerable.Range(0, Board.CoinsPerColour).Select(_ => Icon(PartArt.Disc, SlotSize))];
    private readonly Widget halo = new Widget().Background(Skins.Halo(Palette.Gold, 76)).Cover().Hidden();
    /// <summary>
    /// Both start at 0, in line with the "0" in count, so the constructor's call to ShowCoins
    /// paints the empty tray without a bump.
    /// </summary>
    private int shownSeconds, shownCount;

    public PlayerPlate(Accent accent)
    {
        picture = new PlayerPicture(AvatarSize, accent);
        var face = Row(14,
            Stack(ring.Size(AvatarSize + 24).At(0, 0).Hidden(), picture).Margin(right: 8),
            Column(2, name, Row(8, Lives, seconds).Justify(Justify.Start).Height(42)).Grow().Justify(Justify.Center),
            Stack(Icon(PartArt.Disc, 64).Tint(Palette.Muted), token),
            count.Width(38),
            Mic,
            halo);

        // As pale as the board, so that dark coins show in it as well as light ones.
        var wood = Skins.Tile(Color.Rgb(0xC99A5B), Color.Rgb(0xE3BC7E), Color.Rgb(0x5A3014), Skins.Round);
        var tray = Row(7, [.. slots, Space(2), queen]).Padding(12, 6).Background(wood);
        this.Gap(10).Width(PlateWidth).With(
            face.Padding(18, 16, 28, 16).Background(Skins.Pill), tray.Align(Anchor.Center), Emoji.At(Anchor.TopLeft, -14, -140));
        ShowCoins(0, hasCoveredQueen: false, owesCover: false);
    }

    public CDisplayLifeSystem Lives { get; } = new();

    public EmojiBubble Emoji { get; } = new(below: true);

    /// <summary>Shown with voice chat. It only marks the player as muted.</summary>
    public Toggle Mic { get; } = new Toggle().Named("mute").With(Icon(Glyphs.Sound, 48))
        .Shows(toggle => toggle.Icon!.Picture = toggle.IsOn ? Glyphs.Mute : Glyphs.Sound).Hidden();

    public bool HasTurn
    {
        // The halo itself holds the state, so there is no second flag to keep in step.
        get => halo.Active;
        set => (halo.Active, picture.Tint) = (value, value ? Color.White : Waiting);
    }

    public Vector2 TokenPoint => token.CanvasPoint;

    public void Show(string playerName, CGamePlayerData? profile, Picture coin)
    {
        (name.Text, token.Picture) = (playerName, coin);
        // Without a profile the name and the coin still change, but picture, pass and level stay
        // as they were.
        if (profile is null)
            return;
        picture.Show(profile.profilePic, profile.FBProfileID);
        picture.PassTier = profile.hasPurchasedZuvoPass ? profile.purchasedZuvoPassId : 0;
        picture.Frame.Level = Match.IsPassAndPlay ? 0 : profile.levelNo;
    }

    public void ShowCoins(int pocketed, bool hasCoveredQueen, bool owesCover)
    {
        var hollow = Palette.Shadow.WithAlpha(EmptySlot);
        // With 3 pocketed, slots 0 to 2 show the player's coin and the rest a faint disc.
        for (var slot = 0; slot < slots.Length; slot++)
            (slots[slot].Picture, slots[slot].Tint) = slot < pocketed ? (token.Picture, Color.White) : (PartArt.Disc, hollow);
        queen.Alpha = hasCoveredQueen ? 1 : owesCover ? 0.7f : EmptySlot;
        // Slots and queen are painted before this exit, because the queen's cover can change while
        // the count does not.
        if (pocketed == shownCount)
            return;
        count.Text = (shownCount = pocketed).ToString();
        count.Bump(1.5f);
    }

    /// <summary>Shows the time left, or hides the clock. True in the frame in which one of the last seconds begins.</summary>
    public bool ShowClock(bool isRunning, float left, float total)
    {
        ring.Active = seconds.Active = isRunning;
        if (!isRunning)
            return false;

        // The time left gives the ring its colour, but here it fills as the turn runs.
        ring.Value = left / total;
        // With 10 of 25 seconds left, Value is 0.4 and the ring is 0.6 full. The total must be
        // above 0.
        ring.FillAmount = 1 - left / total;
        // Rounds to the nearest second, so "5" appears just below 5.5 s left. Time already overrun
        // counts as 0.
        var whole = (int)MathF.Round(Math.Max(left, 0));
        // Leaving here while the second is unchanged is what makes the result true for a single
        // frame per second.
        if (whole == shownSeconds)
            return false;
        seconds.Text = (shownSeconds = whole).ToString();
        seconds.Color = whole <= HurrySeconds ? Palette.Red.Light : Palette.Gold.Light;
        // Zero is left out: the turn has then run out, and no last second begins.
        return whole is > 0 and <= HurrySeconds;
    }
}
