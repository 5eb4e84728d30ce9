/*
 * Builds the widgets of the map page, its club list and its location prompts, and ties their
 * buttons to the pages' handlers. Build also stores the pieces in the page's fields while it
 * assembles them, so the page can reach them only after Build has run. ClubList does the same with
 * its list, and ClubRow makes the row for one rival.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CMap_UIPage;

namespace ZuvoGamesTavrine;

/// <summary>The map with its controls, the list of a club, and the pages that ask for the location.</summary>
public static class MapLayout
{
    /// <summary>
    /// Shortcuts and zoom buttons share this distance from the right edge.
    /// </summary>
    private const float Side = 30;
    /// <summary>
    /// The zoom buttons and the hints both measure from this height, which lifts them above the
    /// column of messages that starts at 44.
    /// </summary>
    private const float ControlsFoot = 230;
    /// <summary>
    /// Applied as a negative top margin, which makes the map 350 taller; passing false to Stretch
    /// sets the margin back to 0.
    /// </summary>
    private const float StretchHeight = 350;

    public static Widget Build(CMap_UIPage page)
    {
        // The tap handler is a lambda because page.Markers is set only on the next line, which
        // itself needs the map. Passing page.Markers.HidePopups directly would read the field too
        // early.
        page.Map = new SpawnOnMapPelgo(page.OnMapScrolled, () => page.Markers.HidePopups()).Cover();
        page.Markers = page.Map.Attach(new CustomMarkerEnginePelgo(page.Map));
        // The hints must exist before the layer below is built, since it reads their values. They
        // are stacked in one spot, so showing two at once would overlap them.
        page.Hints = new()
        {
            [Lesson.Scroll] = StateBattleLayout.Hint("Drag to explore the map"),
            [Lesson.ChangePosition] = StateBattleLayout.Hint("Tap the pin button to find yourself"),
            [Lesson.Challenge] = StateBattleLayout.Hint("Tap a rival to challenge them"),
        };
        // Children go from back to front. DummyMap covers and blocks the map and its controls,
        // while the notice and the location prompt come after it and so stay within reach. The
        // challenge button starts without text, which is left for the page to fill in.
        return Layer(
            page.Map,
            Column(16,
                StateBattleLayout.Shortcut("Rewards", Icons.Gift, page.OnRewardsClick),
                StateBattleLayout.Shortcut("Ranks", Icons.Podium, page.OnLeaderBoardClick))
                .At(Anchor.TopRight, -Side, -TopBarHeight - Side),
            Column(16,
                Button.Glyph(Glyphs.Plus, page.Map.ZoomIn).Named("zoom in"),
                Button.Glyph(Glyphs.Minus, page.Map.ZoomOut).Named("zoom out"),
                Button.Glyph(Icons.MapPin, page.OnResetToMarkerClick, Palette.Gold).Named("find me"))
                .At(Anchor.BottomRight, -Side, ControlsFoot),
            Stack(page.Hints.Values).At(Anchor.Bottom, -50, ControlsFoot + 60),
            Column(16,
                page.NearByPlayers = Pill(Spinner(50), Text("Looking for players nearby")),
                page.NoPlayerFoundObj = Pill(Text("Nobody is near you. Try a rival further away!").FontSize(34)),
                page.SameTeamMatchObj = Pill(Text("This rival plays for your own state").FontSize(34)),
                page.selectRivalButton = Button.Secondary("", page.OnChallengeSelectedRivalClick).Large().Width(940)
                    .Named("challenge rival").Also(button => button.Label!.Plain()))
                .At(Anchor.Bottom, 0, 44),
            page.DummyMap = new Widget().Background(Skin.Solid(Palette.Shadow)).Cover().Blocking(),
            page.ChallengeRivalNoticeObj = Notice(page),
            page.EnableGPSObj = Prompt("LOCATION IS OFF", page.OnCancelGPSPopupClick, Icons.MapPin,
                Paragraph("Switch on your device's location to see the players around you."),
                Button.Primary("OK", page.OnCancelGPSPopupClick)).Themed(Palette.Red));
    }

    /// <summary>A stretched map reaches out beyond the top of its page.</summary>
    public static void Stretch(Widget map, bool isStretched) => map.Margin(top: isStretched ? -StretchHeight : 0);

    /// <summary>
    /// The list goes into ParentContent in the same expression that puts it in the popup, so the
    /// page holds the very widget on show and can put rows in it.
    /// </summary>
    public static Widget ClubList(CMapClubList_UIPage page) =>
        Popup("PLAYERS HERE", page.OnBackClick, page.ParentContent = List("Everyone has moved on.", Icons.MapPin));

    /// <summary>
    /// Both button handlers capture this row's rival, so a click carries the right MarkerData
    /// without looking up a row index.
    /// </summary>
    public static Widget ClubRow(CMapClubList_UIPage page, MarkerData rival) => ListRow(
        Avatar(AvatarArt.Portrait(rival.avatar)).Also(avatar => avatar.Level = rival.level),
        Lines(Text(rival.name).Plain(), Caption(rival.stateName).Plain()),
        Button.Glyph(Glyphs.Person, () => page.OnProfileClick(rival), Palette.Blue, size: 92).Named("view profile"),
        Button.Primary("CHALLENGE", () => page.OnChallengeClick(rival)).Small()).Gap(16).Padding(16);

    /// <summary>
    /// Closing the prompt and pressing CANCEL run the same handler, so leaving it either way counts
    /// as a refusal.
    /// </summary>
    public static Widget Permission(CLocationPermission_UIPage page) => Prompt(
        "WHERE ARE YOU?", page.OnCancelPermissionClick, Icons.MapPin,
        Paragraph("Zuvo Games needs your location to show the players around you, and to show you to them."),
        Button.Quiet("CANCEL", page.OnCancelPermissionClick), Button.Primary("ALLOW", page.OnGivePermissionClick))
        .Themed(Palette.Blue);

    /// <summary>
    /// Null stands where Permission passes a close handler, so OK is the only answer wired up here.
    /// </summary>
    public static Widget SettingsNotice(CAllowLocationPermissionSettings_UIPage page) => Prompt(
        "LOCATION REFUSED", null, Icons.Tools,
        Paragraph("To use the map, allow Zuvo Games to use your location in your device's settings."),
        Button.Primary("OK", page.OnOkClick)).Themed(Palette.Red);

    /// <summary>
    /// BATTLE is the only control in this notice, so a player gets past it through
    /// OnBattleRivalNoticeClick.
    /// </summary>
    private static Widget Notice(CMap_UIPage page) => Column(
        Row(Icon(Icons.MapPin, 170).Floating(),
            Column(4, Title("CHALLENGE A RIVAL").FontSize(58).Left(),
                Paragraph("Find players near you on the map and face them one on one.").Left()).Grow()),
        Button.Primary("BATTLE", page.OnBattleRivalNoticeClick).Large().Pulsing(1.04f))
        .Background(Skins.Sheet).Padding(44).Width(1000).At(Anchor.Bottom, 0, 50);
}
