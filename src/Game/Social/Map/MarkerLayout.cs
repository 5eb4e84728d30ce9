/*
 * Builds the parts of a map marker and stores those that change later in the marker's own fields.
 * Fill puts them together from back to front: rings on the ground, then the pin, the club button
 * and the profile card. The player's own marker gets looping animations and no button on its pin,
 * while a rival's pin can be clicked.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The look of a marker. Its centre is the place, on which the pin stands.</summary>
public static class MarkerLayout
{
    /// <summary>
    /// Pin draws to these measures and Fill places by them, so the card and the pin's foot follow
    /// when they change.
    /// </summary>
    private const float PinWidth = 149, PinHeight = 192;
    private const float TurnSeconds = 18;

    /// <summary>
    /// It rises to 1.25 times its height by 0.55 s, lands at 1.1 s and rests until 1.6 s. The
    /// ripple starts at that landing, so both clips must keep the same length.
    /// </summary>
    private static readonly Clip LoopBounce = new Clip("Bounce", 1.6f, loops: true)
        .Stretch("", (0, Vector3.One), (0.55f, new Vector3(1, 1.25f, 1), Ease.OutQuad), (1.1f, Vector3.One, Ease.InExpo));

    /// <summary>It spreads for 1.35 s from the pin's landing at 1.1 s, and so runs over the end of the loop.</summary>
    private static readonly Clip rippleAnimation = new Clip("Ripple", 1.6f, loops: true)
        .Scale("", (0, 0.37f), (0.85f, 1, Ease.Linear), (1.1f, 0, Ease.Linear), (1.6f, 0.37f, Ease.Linear))
        .Fade("", (0, 0.38f), (0.85f, 0, Ease.Linear), (1.09f, 0, Ease.Linear), (1.1f, 0.6f, Ease.Linear),
            (1.6f, 0.38f, Ease.Linear));

    /// <summary>
    /// The first and last keys are equal, so the loop restarts without a jump.
    /// </summary>
    private static readonly Clip boundaryEffect = new Clip("Boundary", 1.3f, loops: true)
        .Fade("", (0, 0.6f), (0.65f, 0, Ease.Linear), (1.3f, 0.6f, Ease.Linear));

    /// <summary>
    /// Ten dashes stand 36 degrees apart. At a radius of 42 that is about 26 units a step, of which
    /// a dash takes 14 before its rounding.
    /// </summary>
    private static readonly Picture Outline = Pen.Picture("map/outline", 150, 150, 100,
        pen => pen.Around(10, () => pen.Cord("M-7-42Q0-43.5 7-42", Hue.White, 6)));

    /// <summary>
    /// The texts and the portrait are read from Data once, so a later change to it does not show by
    /// itself.
    /// </summary>
    public static void Fill(CCustomMarkerElement marker, bool isTeamMate)
    {
        var (player, hub) = (marker.Data, CGameFSM.S_FSM);
        // The player's own marker is tested first, so it stays gold even when isTeamMate is true.
        var accent = marker.isSelf ? Palette.Gold : isTeamMate ? Palette.Blue : Palette.Red;
        var pin = Stack(
            Image(Pin(accent)),
            Avatar(AvatarArt.Portrait(player.avatar), 128, accent).At(Anchor.Top, 0, -8),
            Tag(marker.isSelf ? "YOU" : hub.GetStateAbbrevation(player.stateName), accent).FontSize(24).Padding(14, 2)
                .At(Anchor.Bottom, 0, 30),
            marker.MarkerFTUE = Icon(Icons.Hand, 100).At(Anchor.BottomRight, 56, -50).Floating(16, 1).Hidden());
        marker.icon = marker.isSelf ? Looping(pin, LoopBounce) : Stack(Button.Bare(marker.OnClickMe, pin).Named("rival"));

        // Raising the pin by half its height, 96, puts its foot on the marker's centre, and the
        // bottom pivot holds it there while the bounce stretches it. The card's middle at 284
        // leaves 14 between its lower edge and the pin's top at 192.
        marker.With(
            marker.isSelf ? Looping(Icon(PartArt.Disc, 420).At(0, 0), rippleAnimation) : null,
            marker.isSelf ? Looping(Stack(Icon(Outline, 300).Spinning(TurnSeconds)).At(0, 0), boundaryEffect) : null,
            marker.CircleOutline = Image(Outline).At(0, 0).Spinning(TurnSeconds).Hidden(),
            marker.icon.Size(PinWidth, PinHeight).Pivot(Anchor.Bottom).At(0, PinHeight / 2),
            marker.ClubCan = ClubButton(marker).Size(326, 104).At(0, marker.isSelf ? -60 : 20).PopsIn().Hidden(),
            marker.popUpObj = Card(marker).Size(440, 156).At(0, PinHeight + 92).PopsIn().Hidden());
    }

    /// <summary>
    /// Also hands back the widget instead of the animator, so the call can stand inside a layout.
    /// </summary>
    private static Widget Looping(Widget widget, Clip clip) =>
        widget.Also(_ => widget.Attach(new Animator(clip) { PlayOnEnable = clip.Name }));

    /// <summary>
    /// The label starts empty; CNearByMarkers writes the number of rivals through ClubCan.Text.
    /// </summary>
    private static Button ClubButton(CCustomMarkerElement marker) => new Button(marker.OnClubClick).Named("club")
        .With(Row(8, Icon(Icons.Friends, 76), Text("", Palette.Violet).FontSize(28).Wrapped().Grow()).FillX())
        .Background(Skins.Raised(Palette.Violet)).Padding(14, 0, 14, Skins.Lip);

    /// <summary>
    /// A state without a known team, or a team without an icon, gets the shield.
    /// </summary>
    private static Button Card(CCustomMarkerElement marker) => new Button(marker.OnPopUpClick).Named("view profile")
        .With(Row(12,
            Icon(CGameFSM.S_FSM.TeamNamed(marker.Data.stateName)?.teamIcon ?? Icons.Shield, 92),
            Column(0,
                Text(marker.Data.name).Plain().Left(),
                Caption(marker.Data.stateName).Plain().FontSize(28).Left(),
                Caption($"Level {marker.Data.level}").FontSize(28).Colored(Palette.Gold.Light).Left()).Grow(),
            Icon(Glyphs.Right, 40)).FillX())
        .Background(Skins.Plate(Palette.Panel, Palette.Gold.Light, 32, rim: 4)).Padding(18, 8);

    /// <summary>
    /// The accent is part of the name, so each colour is a picture of its own. The head's centre
    /// lies about 72 below the top edge, which is where the avatar of 128, raised by 8, has its
    /// middle.
    /// </summary>
    private static Picture Pin(Accent accent) => Pen.Picture($"map/pin/{accent}", PinWidth, PinHeight, 124, pen => pen
        .Soft(Paths.Oval(0, 72, 22, 4), Hue.Night.Alpha(0.5f), 2)
        .Solid("M0 72Q-18 44-40 21A57 57 0 1 1 40 21Q18 44 0 72Z", Ink.Down(accent.Light, accent.Body), Hue.White, 3.5f));
}
