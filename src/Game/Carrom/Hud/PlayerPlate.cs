using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Carrom;

/// <summary>A player's card: picture, clock, name, lives, and the coins pocketed so far. It lights up for its turn.</summary>
public sealed class PlayerPlate : Column
{
    public const float PlateWidth = 504;

    private const float AvatarSize = 124;
    private const float SlotSize = 38;
    private const float EmptySlot = 0.2f;
    private const int HurrySeconds = 5;

    private readonly AvatarFrame avatar;
    private readonly TimerRing ring = new();
    private readonly Label name = Text().Plain().FontSize(36).Left();
    private readonly Label seconds = Text().FontSize(30);
    private readonly Label count = Heading("0").FontSize(54);
    private readonly Image token = Icon(CarromSkins.White.Icon, 60);
    private readonly Image queen = Icon(CarromSkins.Queen.Icon, SlotSize + 6);
    private readonly Image[] slots = [.. Enumerable.Range(0, Board.CoinsPerColour).Select(_ => Icon(PartArt.Disc, SlotSize))];
    private readonly Widget halo = new Widget().Background(Skins.Halo(Palette.Gold, 78)).Cover().Hidden();
    private readonly Widget pass = Icon(Icons.Crown, 56).At(Anchor.TopLeft, -12, 18).Rotated(25).Hidden();
    private readonly Widget clock;
    private int shownSeconds, shownCount;

    public PlayerPlate(Accent accent)
    {
        avatar = Avatar(null, AvatarSize, accent);
        clock = Stack(seconds).Size(66, 44).Background(Skins.Pill).At(Anchor.Top, 0, 34).Hidden();
        var picture = Stack(avatar, ring.Size(AvatarSize + 22).At(0, 0).Hidden(), clock, pass, Emoji.At(Anchor.Top, 0, -AvatarSize));
        Face = Row(14, picture, Column(8, name, Lives).Grow().Justify(Justify.Center), token, count.Width(40), Mic, halo)
            .Padding(16, 16, 30, 16).Background(Skins.Pill);
        var tray = Row(7, [.. slots, Space(4), queen]).Padding(18, 7).Background(Skins.Flat(Palette.Well.WithAlpha(0.5f), Skins.Round));
        this.Gap(10).Width(PlateWidth).With(Face, tray.Align(Anchor.Center));
    }

    public CDisplayLifeSystem Lives { get; } = new();

    public EmojiBubble Emoji { get; } = new(below: true);

    /// <summary>Shown with voice chat. It only marks the player as muted.</summary>
    public Toggle Mic { get; } = new Toggle().Named("mute").With(Icon(Glyphs.Sound, 48))
        .Shows(toggle => toggle.Icon!.Picture = toggle.IsOn ? Glyphs.Mute : Glyphs.Sound).Hidden();

    public Widget Face { get; }

    public bool HasTurn
    {
        get => halo.Active;
        set => (halo.Active, Alpha) = (value, value ? 1 : 0.82f);
    }

    public Vector2 TokenPoint => token.CanvasPoint;

    public void Show(string playerName, CGamePlayerData? profile, bool hasPass, Picture coin)
    {
        (name.Text, token.Picture, pass.Active) = (playerName, coin, hasPass);
        avatar.Portrait = profile is null ? null : AvatarArt.Portrait(profile.profilePic);
        avatar.Level = Match.IsPassAndPlay ? 0 : profile?.levelNo ?? 0;
    }

    public void ShowCoins(int pocketed, bool hasCoveredQueen, bool owesCover)
    {
        for (var slot = 0; slot < slots.Length; slot++)
            (slots[slot].Picture, slots[slot].Alpha) = slot < pocketed ? (token.Picture, 1) : (PartArt.Disc, EmptySlot);
        queen.Alpha = hasCoveredQueen ? 1 : owesCover ? 0.65f : EmptySlot;
        if (pocketed == shownCount)
            return;
        count.Text = (shownCount = pocketed).ToString();
        count.Bump(1.5f);
    }

    /// <summary>Shows the time left, or hides the clock. True in the frame in which one of the last seconds begins.</summary>
    public bool ShowClock(bool isRunning, float left, float total)
    {
        ring.Active = clock.Active = isRunning;
        var whole = (int)MathF.Ceiling(Math.Max(left, 0));
        if (!isRunning)
            return false;
        ring.Value = left / total;
        if (whole == shownSeconds)
            return false;
        seconds.Text = (shownSeconds = whole).ToString();
        seconds.Color = whole <= HurrySeconds ? Palette.Red.Light : Color.White;
        return whole is > 0 and <= HurrySeconds;
    }
}
