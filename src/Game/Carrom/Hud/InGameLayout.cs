/*
 * Builds the widget tree of the match screen and plays two small animations on it. Build stores
 * the widgets in the page's properties as it goes, and input runs the other way, from buttons,
 * sliders and pads into page handlers or straight into the parts of Game. Match flags such as
 * IsPassAndPlay are read once, while the tree is built, so Game and Seats must exist by then.
 * Offsets run from an anchor, with y growing upward.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;
using static Zuvo.Kit.Ui;

namespace Carrom;

/// <summary>The head-up display, around a board that fills the middle of the screen from side to side.</summary>
public static class InGameLayout
{
    private const float Edge = 26;

    /// <summary>Clear of a banner ad.</summary>
    private const float TopRow = -76;
    private const float KnobSize = 116;
    /// <summary>
    /// Distance of the striker slider from the centre, negative for the lower one. The spectator's
    /// pill takes that same spot, as the slider is hidden there, and the re-shot button sits 134
    /// below it.
    /// </summary>
    private const float PadY = 628;
    private const float BarHeight = 300;

    public static Widget Build(CCarromInGamePage page)
    {
        // The plates must exist before Surround runs, since it reads both by index.
        page.Plates = [new PlayerPlate(Palette.Blue), new PlayerPlate(Palette.Red)];
        // Index 0 is the lower slider. The upper one, at 628 - 26 = 602, exists in pass-and-play
        // alone and starts hidden, so the array has one entry in other modes.
        page.StrikerSliders = IsPassAndPlay ? [Slider(page, -PadY), Slider(page, PadY - 26).Hidden()] : [Slider(page, -PadY)];
        page.MaxPowerTexts = [MaxPower(-470), MaxPower(470).Rotated(180)];
        return Layer(
            page.VignetteTop3DObj = new Image(MarkArt.Vignette).Size(1080, 480).At(Anchor.Top).Alpha(0).Untouchable(),
            page.Panels = Stack([.. page.StrikerSliders, .. page.MaxPowerTexts, StackPad(page), Reshot(page)])
                .With(Surround(page)).Cover(),
            page.CinematicViewBarsPanel = Stack(Bar(Anchor.Top), Bar(Anchor.Bottom)).Cover().FadesIn().Hidden(),
            TutorialLayout.Build(page),
            (page.GratificationText = new Banner(72)).At(0, 460),
            (page.TurnText = new Banner(58)).At(0, 0),
            (page.ReshotCentralPopText = new Banner(46)).At(0, 140));
    }

    /// <summary>A gain falls into the total; a loss rises out of it.</summary>
    public static void FloatPoints(Label label, long change)
    {
        // A change of 5 shows "+5" and moves from y -110 to 0; a change of -5 moves from -20 to
        // -110, and its number brings its own sign. Zero takes the loss branch.
        var (from, to) = change > 0 ? (-110f, 0f) : (-20f, -110f);
        // Tweens left from an earlier change must stop before the new start values are set, or
        // they would go on moving and fading the label.
        Tween.Cancel(label);
        (label.Text, label.Color) = change > 0 ? ($"+{change}", Palette.Green.Light) : ($"{change}", Palette.Red.Light);
        (label.Position, label.Alpha) = (Vector3.UnitY * from, 1);
        Tween.Move(label, Vector3.UnitY * to, 1.6f).Eased(Ease.InOutSine);
        // The fade is slow at first: halfway, after 0.8 s, alpha is still 1 - 0.25 = 0.75, so the
        // number stays readable.
        Tween.Fade(label, 0, 1.6f).Eased(Ease.InQuad);
    }

    /// <summary>Once a coin has sunk, a copy of it rises from the pocket and flies to a counter.</summary>
    public static void FlyCoin(Widget stage, Picture coin, Vector2 from, Vector2 to)
    {
        // Scale 0 keeps the copy unseen until it starts to grow at 0.35 s. The flight begins at
        // 0.45 s, before the growth ends at 0.55 s, and the copy is destroyed on landing at 1.0 s.
        var flying = stage.Add(Icon(coin, 56).At(0, 0).Scaled(0));
        flying.CanvasPoint = from;
        Tween.Scale(flying, 1, 0.2f).After(0.35f).Eased(Ease.OutBack);
        Tween.Move(flying, flying.PositionFor(to), 0.55f).After(0.45f).Eased(Ease.InOutSine).Then(flying.Destroy);
    }

    private static Widget?[] Surround(CCarromInGamePage page)
    {
        // Without a hub, or with both players at one device, the pot, the gems and the emoji
        // button are hidden. The gems also give way in a jackpot match, whose points pill takes
        // the same corner.
        var hasPot = Hub is not null && !IsPassAndPlay;
        return
        [
            Button.Glyph(Glyphs.Exit, page.OnBackClick, size: 96).Named("leave").At(Anchor.TopLeft, Edge, TopRow),
            Pill(Icon(Icons.CoinPile, 72), page.KittyCoinsText = Figure().Plain()).MinWidth(260).At(Anchor.Top, 0, TopRow)
                .Hidden(!hasPot),
            Pill(Icon(Icons.Points, 64), page.EventsPointsText = Heading("0"), page.EventsPointsAnimatedText = Title().At(0, 0))
                .At(Anchor.TopRight, -Edge, TopRow).Hidden(!IsJackpot),
            (page.Button3DObj = Button.Secondary("3D", page.On3DTransitionClick).Small()).At(Anchor.Bottom, -30, 44).Hidden(),
            (page.GemBalance = Gems()).At(Anchor.TopRight, -Edge, TopRow - 8).Hidden(!hasPot || IsJackpot || IsSpectator),
            (page.StatusText = Text().Plain().FontSize(36)).MaxWidth(1020).At(0, IsPassAndPlay ? -556 : -742),
            Button.Quiet("EMOJI", page.OnOpenEmojiPageClick, Icons.Smiley).Small().At(Anchor.BottomLeft, Edge, 44)
                .Hidden(!hasPot || IsSpectator),
            (page.BoardChangeObj = BoardSwitch(page)).At(Anchor.BottomRight, -Edge, 44).Hidden(),
            IsSpectator ? Pill(Icon(Glyphs.Eye, 60), Heading("You're Spectator")).At(0, -PadY) : null,
            IsPassAndPlay ? page.Plates[0].At(0, -826) : page.Plates[0].At(Anchor.Left, Edge - 6, 650),
            IsPassAndPlay ? page.Plates[1].At(0, 786) : page.Plates[1].At(Anchor.Right, 6 - Edge, 650),
            DebugControls(page).Hidden(!CCarromExitPage.ShowsDebugControls),
        ];
    }

    /// <summary>Its knob travels exactly as far as the striker does, so that the two stay in line.</summary>
    private static Slider Slider(CCarromInGamePage page, float y)
    {
        var travel = 2 * Board.StrikerBounds * CCarromCameraAndArrowManager.PixelsPerUnit;
        var groove = Skins.Plate(Palette.Lagoon.Edge.Darker(0.3f), Palette.Teal.Light, Skins.Round, rim: 4);
        // The track is 130 wider than the knob's reach, 65 at each end. Padding and arrow take 22
        // + 40 = 62 of that, so the knob stops just short of the arrows.
        var track = Row(Icon(Glyphs.Left, 40).Alpha(0.6f), Spacer(), Icon(Glyphs.Right, 40).Alpha(0.6f))
            .Padding(22, 0).Size(travel + KnobSize + 130, 84).Background(groove);
        var knob = Stack(Icon(CarromDiscArt.Shadow, KnobSize * 1.5f).At(0, -8), Icon(Icons.Striker, KnobSize)).Size(KnobSize);
        var slider = new Slider(knob, track.At(0, 0))
        {
            Min = -Board.StrikerBounds,
            Max = Board.StrikerBounds,
            Changed = Game.StrikerPadRef.OnGettingSliderValue,
        };
        slider.Released += page.OnStrikerBarLeave;
        // One knob's width on top of travel leaves the knob's centre exactly travel to cover, with
        // half a knob at each end.
        return slider.Named("striker pad").Size(travel + KnobSize, KnobSize + 14).At(0, y).Hidden(IsSpectator);
    }

    private static Widget StackPad(CCarromInGamePage page)
    {
        var pad = new Pad().Named("turn the coins").Size(370).At(0, 0).Hidden();
        pad.Dragged += Game.CoinStack.OnDrag;
        pad.Released += Game.CoinStack.OnEndDrag;
        return page.InputForCoinsRotationsStacksObj = pad;
    }

    /// <summary>Clear of the slider, so that a player who reaches for that too early spends no gems.</summary>
    private static Widget Reshot(CCarromInGamePage page) => page.ResetShotButtonObj = Column(6,
            Button.Bare(page.OnResetDataClick,
                Row(16, Icon(Glyphs.Undo, 56), Heading("RESHOT", Palette.Pink),
                        Amount(Icons.Gem, page.RerollCostText = Heading("", Palette.Pink)))
                    .Size(470, 106).Padding(bottom: Skins.Lip).Background(Skins.Raised(Palette.Pink))),
            (page.ReshotTime = Progress(1, Palette.Gold)).Size(400, 18).Align(Anchor.Center))
        .At(0, -PadY - 134).PopsIn().Hidden();

    private static Widget BoardSwitch(CCarromInGamePage page)
    {
        // The fixed width and right alignment keep the switch in place when the text changes.
        var label = Text("Your board").FontSize(30).Width(230).Right();
        return Row(14, label, Switch(false, Changed).Named("board"));

        void Changed(bool showsOpponents)
        {
            label.Text = showsOpponents ? "Their board" : "Your board";
            page.OnBoardToggleClick(showsOpponents);
        }
    }

    private static Widget DebugControls(CCarromInGamePage page)
    {
        // Ui has to be named, because this class's own Slider method hides the imported one. A
        // pull redraws the aim at its present rotation, so the bar changes power alone; letting go
        // hands its value to the shoot state.
        var powerBar =
            Ui.Slider(0, pull => Game.Aim.Show(Game.Aim.Rotation, pull), max: ShotPower.FullPull).Named("power").Width(300);
        powerBar.Released += _ => Game.ShootState.OnPowerBarLeave(powerBar.Value);
        // Built even when hidden, so PhysicsTypeButton and DebugText are set in every match.
        return Grid(3, 8,
                Dropdown(["Perspective", "Orthographic", "Flat"], page.OnDropDownValueChange).Also(views => views.Selected = 2),
                page.PhysicsTypeButton = Button.Quiet("PHYSICS TYPE 2", page.OnPhyicsTypeClick).Small(),
                Button.Quiet("RESET", page.OnReset).Small(),
                powerBar,
                page.DebugText = Caption().FontSize(28))
            .Width(1040).At(Anchor.Bottom, 0, 10).Background(Skin.Solid(Palette.Dim));
    }

    private static Label MaxPower(float y) => Title("MAX POWER", Palette.Red).FontSize(52).Colored(Palette.Gold.Light)
        .At(0, y).Pulsing(1.15f, 0.5f).Hidden();

    private static Widget Bar(Anchor edge) => new Widget().Background(Skin.Solid(Color.White)).At(edge).FillX().Height(BarHeight);
}
