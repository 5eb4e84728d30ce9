/*
 * Builds the rows and the frame of the ticket shop, and the button that shows the balance. Build
 * hands the page its offer column and currency pills, which the page's Init then fills, so Build
 * has to run first. Offer and AdOffer make the rows that Init adds to that column.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pop-up that sells tournament credits, and the line that counts them.</summary>
internal static class CreditsLayout
{
    private const int MostTicketsDrawn = 4;

    public static Widget Build(CZuvoTournamentBuyPopup page) =>
        Popup("HOST TICKETS", page.OnBackClick,
            Paragraph("One ticket hosts one tournament. Joining is always free."),
            page.parentOfElements = Column(18),
            Row(page.Coins = Coins(), page.Gems = Gems()));

    public static Widget Offer(CServerValues.CTournamentBuyValueEntry offer, Action buy) =>
        ListRow(
            Tickets(offer.nT),
            Column(4,
                Row(12, Heading($"{offer.nT}"), Text(offer.nT == 1 ? "ticket" : "tickets")).Justify(Justify.Start),
                Amount(IconOf(offer), Figure($"{offer.cV}").FontSize(40)).Justify(Justify.Start)).Grow(),
            Button.Primary("BUY", buy).Small());

    public static Widget AdOffer(int watched, int needed, Action watch) =>
        ListRow(
            Stack(Icon(Icons.Video, 140)).Size(190, 150),
            Column(10, Heading("1 FREE").Left(), Progress(accent: Palette.Gold).Show(watched, needed)).Grow(),
            Button.Reward("WATCH", watch).Small())
        .Background(Skins.ChosenRow);

    /// <summary>The player's credits, kept up to date, as a button that leads to more.</summary>
    public static Button Balance(Action onClick)
    {
        var line = Text().FontSize(34);
        int? shown = null;
        var button = Button.Bare(onClick, Pill(Icon(Icons.Ticket, 64), line, Icon(Glyphs.Plus, 40).Tint(Palette.Green.Light)));
        // The count is checked each frame, but the text is written only when it differs; shown
        // starts as null, so the first check always writes it.
        button.EachFrame(() =>
        {
            if (shown != TournamentPrefs.Credits)
                (shown, line.Text) = (TournamentPrefs.Credits, TournamentPrefs.CreditLine);
        });
        return button.Named("buy tickets");
    }

    /// <summary>
    /// ZORBE has an icon of its own here; other types take theirs from EntryFee.
    /// </summary>
    private static Picture IconOf(CServerValues.CTournamentBuyValueEntry offer) =>
        offer.cT == CZuvoTournamentBuyPopup.ZORBE ? Icons.Points : new EntryFee(offer.cT, offer.cV).Icon;

    /// <summary>A fan of tickets that grows with the offer.</summary>
    private static Widget Tickets(int count)
    {
        // Offsets are centred on 0, so the fan spreads evenly: 3 tickets get -1, 0 and 1, and so
        // rotations of 14, 0 and -14, while an offer of 8 is drawn as 4 tickets with offsets from
        // -1.5 to 1.5.
        int drawn = Math.Min(count, MostTicketsDrawn);
        return Stack(Enumerable.Range(0, drawn).Select(index => index - (drawn - 1) / 2f)
            .Select(offset => Icon(Icons.Ticket, 140).At(14 * offset, -12 * offset).Rotated(-14 * offset))).Size(190, 150);
    }
}
