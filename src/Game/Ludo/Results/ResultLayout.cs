using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The result screen: the outcome on a ribbon under the mascot, the places, one of its seven screens, the level's bar and
/// the coins, and the way on. The level-up page and the plain result page beside it.
/// </summary>
public static class ResultLayout
{
    private const float PawnSize = 400;
    private const float RowAvatar = 100;
    private const float RowPawn = 84;
    private const float MedalSize = 80;
    private const float CardPawn = 96;
    private const float WinnerPawn = 220;
    private const float WinnerRays = 440;
    private const float MascotSize = 330;
    private const float BannerHeight = 430;
    private const float LevelStar = 84;
    private const float PlaceGap = 10;
    private const float PlacesTop = 24;
    private const float RaysSize = 1500;
    private const float RaysTop = 420;
    private const int Places = 4;

    /// <summary>A player still on the board when the match ended here stands behind those who took a place.</summary>
    private const float UnplacedAlpha = 0.6f;

    private static readonly ImmutableArray<Picture> Medals = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze, Icons.Star];

    /// <summary>Null for a seat without a colour.</summary>
    public static Picture? PawnOf(PawnColor color) => color switch
    {
        PawnColor.Red => Icons.PawnRed,
        PawnColor.Yellow => Icons.PawnYellow,
        PawnColor.blue => Icons.PawnBlue,
        PawnColor.green => Icons.PawnGreen,
        _ => null,
    };

    public static Widget Build(CResultScreenPage page)
    {
        var frame = Page(null, null).Themed(Palette.Violet);
        frame.Body.With(
            page.m_WinRays = Rays(RaysSize).At(Anchor.Top, 0, -RaysTop).Alpha(0.8f).Hidden(),
            Banner(page),
            page.m_Placings = Column(PlaceGap).FillX().Margin(0, PlacesTop, 0, 0).Named("places"),
            Stack(
                page.m_NormalWinScreen = Counters(page, page.m_ComputerWin_Pawn = Icon(Icons.PawnRed, CardPawn),
                    page.WIN_ModeText = Heading(), Palette.Green,
                    page.WIN_Mode_WINValueText = Score(), page.WIN_Mode_LoseValueText = Score(),
                    page.WIN_Mode_WINValue_SL_Text = Score(), page.WIN_Mode_LoseValue_SL_Text = Score(),
                    page.WIN_Mode_XPText = Score()).Named("won"),
                page.m_NormalLoseScreen = Counters(page, page.m_ComputerLose_Pawn = Icon(Icons.PawnRed, CardPawn),
                    page.Lose_ModeText = Heading(), Palette.Red,
                    page.Lose_Mode_WINValueText = Score(), page.Lose_Mode_LoseValueText = Score(),
                    page.Lose_Mode_WINValue_SL_Text = Score(), page.Lose_Mode_LoseValue_SL_Text = Score(),
                    page.Lose_Mode_XPText = Score()).Named("lost"),
                page.m_MultiPlayerWINScreen = PlacesScreen(page).Named("winner"),
                page.m_TournamentWinScreen = Tournament(page, page.m_Tournament_Win = Icon(Icons.PawnRed, PawnSize),
                    page.m_PlaysValueTournamentWin = Score(), page.m_WinsValueTournamentWin = Score()),
                page.m_TournamentLoseScreen = Tournament(page, page.m_Tournament_Lose = Icon(Icons.PawnRed, PawnSize),
                    page.m_PlaysValueTournamentLose = Score(), page.m_WinsValueTournamentLose = Score()),
                page.m_FirstTimeWinScreen = CashBack(page, page.m_FirstTimeYouWin_Money = Score(),
                    page.m_FirstTimeOppWin_Money = Score(),
                    page.m_FirstwinBodyText = Paragraph(""),
                    page.Term(Button.Reward("REDEEM", page.OnRedeemClick), "RedeemText")),
                page.m_FirstTimeLoseScreen = CashBack(page, page.m_FirstTimeYouLos_Money = Score(), null,
                    page.m_FirstTimeLoseBodyText = Paragraph(""),
                    page.Term(Button.Primary("TRY AGAIN", page.OnTryAgainClick), "TryAgainText"))).FillX().Grow(),
            Row(16,
                Stack(Icon(Icons.Star, LevelStar), page.m_Level = Heading().FontSize(40)).Named("level"),
                page.m_XpBar = Progress(accent: Palette.Blue).Grow(),
                page.m_Coins = new CurrencyPill(Icons.Coin).Named("coins")).Background(Skins.Pill).Padding(16, 10, 12, 10),
            Row(20,
                Button.Glyph(Glyphs.Share, page.OnShareButtonClick, Palette.Blue).Named("share"),
                // The button's own words offer the double; while no video is ready they give way to a line saying so.
                page.m_watchAdButton = page.Term(Button.Reward("x2", page.OnClickWatchAd, Icons.Video), "WatchAdDoubleRewardText")
                    .Named("double reward").Also(button => page.m_TextWatchAd = button.Label!).With(
                        page.m_nonInteractableWatchAd = page.Term(Caption(), "NoVideoText").At(0, 0)),
                page.Term(Button.Primary("MENU", page.OnMenuClick), "MenuText").Large().Grow()).Margin(0, 10, 0, 30));
        foreach (var screen in (Widget[])[page.m_NormalWinScreen, page.m_NormalLoseScreen, page.m_MultiPlayerWINScreen,
            page.m_TournamentWinScreen, page.m_TournamentLoseScreen, page.m_FirstTimeWinScreen, page.m_FirstTimeLoseScreen])
            screen.Active = false;
        PlaceRows(page);
        return frame;
    }

    /// <summary>The outcome on a ribbon, gold for a win and violet for a loss, under the mascot cheering or hanging its head.</summary>
    private static Widget Banner(CResultScreenPage page) => Stack(
        page.m_WinMascot = Icon(MascotArt.Of(GameIds.Ludo, MascotArt.Mood.Cheering), MascotSize).Floating(10)
            .At(Anchor.Top, 0, 0).PopsIn(0.15f),
        page.m_LoseMascot = Icon(MascotArt.Of(GameIds.Ludo, MascotArt.Mood.Sad), MascotSize).At(Anchor.Top, 0, 0).PopsIn(0.15f),
        page.m_ResultState = Headline(Palette.Gold).At(Anchor.Bottom).PopsIn(),
        page.m_LoseResultState = Headline(Palette.Violet).At(Anchor.Bottom).PopsIn()).Height(BannerHeight).FillX();

    private static Label Headline(Accent accent) => Ribbon("", accent).FontSize(84).Height(146).Width(720);

    /// <summary>A row for each place: its medal, the player's pawn in their colour, their picture and name, and a prize.</summary>
    private static void PlaceRows(CResultScreenPage page)
    {
        for (int place = 0; place < Places; place++)
        {
            var mark = Icon(Medals[place], MedalSize);
            var pawn = Icon(Icons.PawnRed, RowPawn);
            var coin = Icon(Icons.Coin, 56);
            var avatar = Avatar(null, RowAvatar, Palette.Gold);
            Label name = Text("").FontSize(40).Left(), prize = Figure();
            var row = ListRow(mark, pawn, avatar, name.Grow(), Row(8, coin, prize)).Gap(14).Named($"place {place + 1}");
            page.m_playerTextObject.Add(row);
            page.m_playerName.Add(name);
            page.m_playerWinCoin.Add(prize);
            page.m_playerProfileImage.Add(avatar);
            page.m_playerPawn.Add(pawn);
            page.PrizeMarks = [.. page.PrizeMarks, mark];
            if (place == 0)
                page.m_firstCoins = coin;
            else if (place == 1)
                page.m_SecondCoins = coin;
            else
                coin.Active = false;
        }
        page.m_Placings.With([
            page.panelForLocalPlayer = SetupParts.Heading(page, "PlacesText"),
            page.panelForMultiplayer = SetupParts.Heading(page, "PrizesText"),
            .. page.m_playerTextObject]);
    }

    /// <summary>
    /// Dresses a place's row: the player's pawn, the medal of a place taken or an hourglass for a player still on the board,
    /// and the own row lit. A seat without a colour shows no pawn.
    /// </summary>
    public static void ShowPlace(CResultScreenPage page, int place, PawnColor color, bool placed, bool lit)
    {
        var pawn = page.m_playerPawn[place];
        (pawn.Active, pawn.Picture) = (PawnOf(color) is not null, PawnOf(color) ?? pawn.Picture);
        page.PrizeMarks[place].Picture = placed ? Medals[place] : Icons.Hourglass;
        page.m_playerTextObject[place].Background = lit ? Skins.ChosenRow : Skins.Row;
        page.m_playerTextObject[place].Alpha = placed ? 1 : UnplacedAlpha;
    }

    public static Widget LevelUp(CLevelUpPage page)
    {
        var frame = Page(null, null).Themed(Palette.Violet);
        frame.Body.With(
            Spacer(),
            page.Term(Title(""), "LevelUpText").FontSize(110),
            Shining(Stack(Icon(Icons.Star, 420).Pulsing(), page.m_LevelUpText = Title("").FontSize(140)), 760),
            page.Term(Paragraph(""), "LevelUpBodyText", LudoFont.Medium).FontSize(44).Margin(40, 0),
            Spacer(),
            Row(20,
                Button.Glyph(Glyphs.Share, page.shareClicked, Palette.Blue).Named("share"),
                page.Term(Button.Primary("OK", page.CloseLevelUpPage), "OkText").Large().Grow()).Margin(0, 0, 0, 30));
        return frame;
    }

    public static Widget Simple(CResultPage page) => Overlay(
        Icon(Icons.Trophy, 300),
        page.winLoseText = Title("").FontSize(90),
        page.Term(Button.Primary("MENU", page.OnMenuClcik), "MenuText").Large());

    private static Label Score() => Heading("0").FontSize(56);

    private static Widget Counters(CResultScreenPage page, Image pawn, Label title, Accent accent,
        Label classicWon, Label classicLost, Label speedWon, Label speedLost, Label xp) =>
        Card(accent,
            Row(12, pawn, title.FontSize(44)),
            Grid(3, 8,
                Space(1), Header(page, "WonColumnText"), Header(page, "LostText"),
                Header(page, "ClassicText"), classicWon, classicLost,
                Header(page, "SpeedText"), speedWon, speedLost),
            Row(12, Icon(Icons.Points, 64), page.Term(Text(""), "MatchXPText"), xp)).FillX();

    private static Label Header(CResultScreenPage page, string key) => page.Term(Text(""), key).FontSize(36);

    /// <summary>On one phone and online, the winner's pawn shines under the places.</summary>
    private static Widget PlacesScreen(CResultScreenPage page) =>
        Shining(page.m_LPMWin_Pawn = Icon(Icons.PawnRed, WinnerPawn).Floating(), WinnerRays);

    private static Widget Tournament(CResultScreenPage page, Image pawn, Label plays, Label wins) => Column(20,
        Shining(pawn),
        Row(20,
            Well(page.Term(Caption(), "PlaysText"), plays).Grow(),
            Well(page.Term(Caption(), "WinsText"), wins).Grow())).FillX();

    /// <summary>
    /// The first win's cash-back: what each side was paid, and what to do next. A loser is shown no figure for the
    /// opponent, since only an opponent's first win pays, and the loser's device cannot know whether it was one.
    /// </summary>
    private static Widget CashBack(CResultScreenPage page, Label you, Label? opponent, Label? body, Button action) => Column(20,
        Shining(Icon(Icons.CoinBag, 260)),
        Row(20,
            Well(page.Term(Caption(), "YouText"), you).Grow(),
            opponent is null ? null : Well(page.Term(Caption(), "OpponentText"), opponent).Grow()),
        body,
        action).FillX();
}
