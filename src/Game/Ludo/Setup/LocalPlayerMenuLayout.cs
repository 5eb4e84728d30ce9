/*
 * Builds the set-up for one phone and fills the toggles, ticks, names and panels that
 * CLocalPlayerMenuPage later switches, so it must run before the page is shown. The panels for
 * two, three and four seats share one Stack, and the page's ShowCount leaves one of them active.
 * Frames for the keyboard are collected in page.Focus along the way, in an order that the page's
 * row constants depend on.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

public static class LocalPlayerMenuLayout
{
    private const float PairPawn = 170;
    private const float HeroSize = 300;
    private const float RaysSize = 600;
    private const float SeatPawn = 110;
    private const float SeatGap = 14;
    private const float NameWidth = 300;
    private const float MarkerSize = 44;

    public static Widget Build(CLocalPlayerMenuPage page)
    {
        var counts = new ToggleGroup();
        var pairs = new ToggleGroup();
        var variants = new ToggleGroup();
        var focus = page.Focus;
        (page.m_AmountCoins, page.m_AmountReRolls) = SetupParts.Balances(page.OnCoinPlusClick, page.OnReRollPlusClick);

        // Frames must join focus in the order of the page's constants: count 0, pairs 1, the three
        // seat rows 2 to 4, the four-seat block 5 and NEXT 6. Moving or inserting an Add call
        // makes the keys light the wrong row unless the constants move too.
        var countRow = focus.Add(Grid(3,
            page.m_twoPlayers = SetupParts.Words(page, counts, "TwoPlayersText", out page.m_2pText, page.OnTwoPlayerClick),
            page.m_threePlayers = SetupParts.Words(page, counts, "ThreePlayersText", out page.m_3pText, page.OnThreePlayerClick),
            page.m_fourPlayers = SetupParts.Words(page, counts, "FourPlayersText", out page.m_4pText, page.OnFourPlayerClick)));

        // The first colour of each pair belongs to seat 1 and must agree with SelectPair, which
        // sets the player's colour to red for this pair and green for the other.
        page.m_Ply01 = Pair(page, pairs, PawnColor.Red, PawnColor.Yellow, page.Ply01Click, out page.m_Pair01Art);
        page.m_Ply23 = Pair(page, pairs, PawnColor.green, PawnColor.blue, page.Ply23Click, out page.m_Pair23Art);
        page.TwoPlayerPanel = focus.Add(Column(SeatGap, page.m_Ply01.Named("red and yellow"),
            page.m_Ply23.Named("green and blue")));

        // The spread runs the Select at once, so the three rows take their frames before the
        // four-seat block takes its own.
        page.ThreePlayerPanel = Column(SeatGap, [.. Enumerable.Range(0, CLocalPlayerMenuPage.SeatRows).Select(row =>
            focus.Add(SeatRow(page, row)))]);
        // All four seats share one frame, because Left and Right turn them together through
        // RotateFourSeats.
        page.FourPlayerPanel = focus.Add(Column(SeatGap, Enumerable.Range(0, Track.Corners).Select(seat => (Widget)FourSeatRow(page, seat))
            .Append(SetupParts.KeysHint(page, "FourSeatsHintText"))).FillX());

        var frame = Page("", page.OnBackClick,
            SetupParts.Heading(page, "PlayersText"),
            countRow,
            // The friends fill what the seats leave: much with two seats, little with four.
            Shining(Icon(Icons.Friends, HeroSize), RaysSize).Grow(),
            SetupParts.Heading(page, "SeatColoursText"),
            Stack(page.TwoPlayerPanel, page.ThreePlayerPanel, page.FourPlayerPanel).FillX(),
            SetupParts.Heading(page, "RulesText"),
            Grid(2,
                Variant(page.m_classicTab = SetupParts.Words(page, variants, "ClassicText", out page.m_classicText, page.OnClassicClick),
                    page.m_ClassicQMark = SetupParts.Question(page.OnClassicQMarkClick, "classic rules")),
                Variant(page.m_speedTab = SetupParts.Words(page, variants, "SpeedText", out page.m_speedText, page.OnSpeedLudoClick),
                    SetupParts.Question(page.OnSpluQMarkClick, "speed rules"))),
            focus.Add(page.Term(Button.Primary("", page.OnNextClick).Large(), "NextText")),
            SetupParts.KeysHint(page))
            .WithActions(page.m_AmountCoins, page.m_AmountReRolls).Themed(Palette.Lagoon);
        page.Term(frame.TitleLabel, "PassAndPlayText");
        return frame;
    }

    /// <summary>
    /// Records every label with its seat, so seat 1 is listed four times: once in each pair, once
    /// among three seats and once among four. OnShow writes the player's name into all of those;
    /// the other seats take a numbered term such as Player2Text.
    /// </summary>
    private static Label Name(CLocalPlayerMenuPage page, int seat)
    {
        var label = Text().FontSize(38).Width(NameWidth).Left();
        page.m_Names.Add((label, seat));
        return seat == 1 ? label.Plain() : page.Term(label, $"Player{seat}Text", LudoFont.Medium);
    }

    /// <summary>
    /// Returns the art apart from the toggle so that SelectPair can dim it. The art holds the names
    /// as well as the pawns, so both fade together.
    /// </summary>
    private static Toggle Pair(CLocalPlayerMenuPage page, ToggleGroup group, PawnColor first, PawnColor second, Action onClick,
        out Widget art)
    {
        art = Row(Seat(page, first, 1), Seat(page, second, 2)).FillX().Padding(0, 16);
        var pair = Choice(group, art);
        pair.OnClick = onClick;
        return pair;
    }

    private static Row Seat(CLocalPlayerMenuPage page, PawnColor color, int seat) =>
        Row(12, Icon(SetupParts.Looks[color].Pawn, PairPawn), Name(page, seat).Colored(Palette.Teal.Light)).Grow();

    /// <summary>
    /// Each row needs its own group, as all three rows show a chosen colour at the same time. A tap
    /// moves the other seats too: the ring's first colour in row 2 gives combination (0 - 2 + 4) %
    /// 4 = 2, so the rows take ring steps 2, 3 and 0.
    /// </summary>
    private static Row SeatRow(CLocalPlayerMenuPage page, int row)
    {
        var group = new ToggleGroup();
        page.m_Player0X[row] = Icon(Glyphs.Forward, MarkerSize).Hidden();
        page.m_ThreeSeatTicks[row] = [.. SetupColors.Ring.Select(color =>
            SetupParts.Pawn(group, color, out _, () => page.SeatColor(row, color), SeatPawn).Named($"seat {row + 1} {color}"))];
        return SeatStrip(page.m_Player0X[row], Name(page, row + 1), Grid(4, page.m_ThreeSeatTicks[row]).Grow());
    }

    /// <summary>
    /// These are plain icons without a click handler; ShowFourSeats marks a seat's colour by
    /// opacity alone. With colorCounter4P at 3, seat index 2 lights column (3 + 2) % 4 = 1 and
    /// fades the rest.
    /// </summary>
    private static Row FourSeatRow(CLocalPlayerMenuPage page, int seat)
    {
        page.m_FourSeatTicks[seat] = [.. SetupColors.Ring.Select(color => (Widget)Icon(SetupParts.Looks[color].Pawn, SeatPawn))];
        return SeatStrip(Name(page, seat + 1), Grid(4, page.m_FourSeatTicks[seat]).Grow());
    }

    /// <summary>One seat's band across the page, so that three or four seats stand as rows of their own.</summary>
    private static Row SeatStrip(params Widget[] parts) => Row(parts).Background(Skins.Row).Padding(20, 10).FillX();

    private static Widget Variant(Toggle tab, Button question) => Stack(tab.FillX(), question).FillX();
}
