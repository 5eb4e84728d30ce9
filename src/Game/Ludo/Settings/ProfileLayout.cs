/*
 * Builds the profile page and hands the page the widgets that it fills in later, by assigning its
 * fields in the middle of the widget tree. The labels and pills hold no player data here, so the
 * layout has to run before page code touches those fields. Total, Head, Kind, Pair, Score and Fact
 * shape the repeated parts, and Kind also adds each row's score labels to the page's KindTexts.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The player's profile: a card of who they are, their balances, and a table of their matches by kind.</summary>
public static class ProfileLayout
{
    private const float AvatarSize = 210;
    private const float FigureSize = 40;
    /// <summary>
    /// The width of the header's blank first cell, of both headings and of the three cells in each
    /// row. Sharing it keeps the classic and speed scores under their headings, at 3 x 300 = 900
    /// before gaps.
    /// </summary>
    private const float KindWidth = 300;

    /// <summary>In the order that the profile's figures list them.</summary>
    private static readonly ImmutableArray<(string Key, Picture Icon)> Kinds =
        [("VsComputerText", Icons.Robot), ("VsPlayWithFriendText", Icons.Friends), ("Vs MultiplayerText", Icons.Globe)];

    public static Widget Build(CPlayerProfileMenuPage page)
    {
        var frame = Page(null, page.OnBackClick).Themed(Palette.Violet);
        page.Term(frame.TitleLabel, "ProfileText");
        frame.Body.With(
            Card(Palette.Violet,
                Row(28,
                    page.m_ProfilePic = Avatar(null, AvatarSize, Palette.Gold),
                    Column(8,
                        page.m_PlayerName = Title().FontSize(56).Left(),
                        page.m_PlayerIDText = Caption().Left().Plain(),
                        (page.m_xpPercent = Progress(0, Palette.Gold)).FillX(),
                        page.m_PlayerState = Caption().Left()).Grow(),
                    Button.Glyph(Glyphs.Edit, page.OnEditProf, Palette.Blue, 96).Named("edit profile"))),
            Row(16,
                page.m_PlayerCoin = Coins(),
                page.m_RerollText = new CurrencyPill(Icons.Die),
                page.PlayerMoney = new CurrencyPill(Icons.CoinBag),
                page.redeemButton = Button.Reward("REDEEM", page.OnRedeemClick).Small()
                    .Also(button => page.Term(button, "RedeemText"))),
            Row(16,
                Total(page.m_TotalWinText = Heading("", Palette.Green), Icons.Trophy, Palette.Green),
                Total(page.m_TotalLoseText = Heading("", Palette.Red), Icons.Target, Palette.Red)),
            Panel(
                Row(12, new Widget().Width(KindWidth), Head(page, "ClassicText"), Head(page, "SpeedText")),
                Column(10, Kinds.Select(kind => Kind(page, kind.Key, kind.Icon)))),
            Row(16,
                Fact(page, Icons.Ticket, "TournamentsText", page.m_TournamentPlays_Text = Figure()),
                Fact(page, Icons.MedalGold, "TournamentWinsText", page.m_TournamentWin_Text = Figure()),
                Fact(page, Icons.Flame, "WinStreakText", page.m_WinStreakText = Figure())),
            page.m_GamesWonText = Caption().Hidden(),
            Row(16,
                page.FBButton = Button.Secondary("", page.OnFBClicked, Glyphs.Person).Named("account"),
                page.changeMobnoButt = Button.Quiet("", page.OnChangeMobClick, Glyphs.Edit).Named("change number")
                    .Also(button => page.Term(button, "ChangeNumberText"))));
        // These two fields are parts of widgets made above, so they can be read only once the tree
        // is built. The account button is given an empty caption rather than none, and the code
        // relies on it having a label.
        page.FBLogInOutText = page.FBButton.Label!;
        page.m_PlayerXP = page.m_xpPercent.Label;
        return frame;
    }

    private static Widget Total(Label text, Picture icon, Accent accent) =>
        Card(accent, Row(16, Icon(icon, 84), text.Grow())).Grow();

    private static Label Head(LudoMenuPage page, string key) =>
        page.Term(Heading(""), key).FontSize(34).Width(KindWidth);

    /// <summary>
    /// Adds one entry to KindTexts for each call, so an entry's index is the kind's place in Kinds:
    /// 0 computer, 1 friends, 2 multiplayer. The calls come from a lazy Select, which adds the
    /// entries when Column reads it; reading the sequence twice would add them twice.
    /// </summary>
    private static Widget Kind(CPlayerProfileMenuPage page, string key, Picture icon)
    {
        // The order is that of a ByKind entry: classic won, classic lost, speed won, speed lost.
        // For 10 classic matches with 4 wins ByKind gives 4 and 6, which belong to the first two
        // labels.
        Label[] texts = [Score(Palette.Green), Score(Palette.Red), Score(Palette.Green), Score(Palette.Red)];
        page.KindTexts.Add(texts);
        return ListRow(
            Row(12, Icon(icon, 72), page.Term(Text(""), key, LudoFont.Medium).FontSize(34).Left().Grow()).Width(KindWidth),
            Row(24, Pair(texts[0], texts[1])).Width(KindWidth),
            Row(24, Pair(texts[2], texts[3])).Width(KindWidth));
    }

    private static IEnumerable<Widget> Pair(Label won, Label lost) =>
        [Row(6, Icon(Icons.Trophy, 44), won), Row(6, Icon(Icons.Failure, 44), lost)];

    private static Label Score(Accent accent) => Heading("0", accent).FontSize(FigureSize);

    private static Widget Fact(LudoMenuPage page, Picture icon, string key, Label value) =>
        Well(Row(10, Icon(icon, 64), value.FontSize(FigureSize)), page.Term(Caption(), key)).Grow();
}
