using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The result screen: the line, one of its seven screens, the player's level and coins, and the way on. The level-up page
/// and the plain result page beside it.
/// </summary>
public static class ResultLayout
{
    private const float PawnSize = 400;
    private const float RowAvatar = 110;
    private const int Places = 4;

    private static readonly Picture[] Medals = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze, Icons.Star];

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
            page.m_ResultState = Title("").FontSize(96).Margin(0, 40, 0, 10),
            Stack(
                page.m_NormalWinScreen = Column(20,
                    Shining(page.m_ComputerWin_Pawn = Icon(Icons.PawnRed, PawnSize).Floating()),
                    Counters(page, page.WIN_ModeText = Heading(), Palette.Green,
                        page.WIN_Mode_WINValueText = Score(), page.WIN_Mode_LoseValueText = Score(),
                        page.WIN_Mode_WINValue_SL_Text = Score(), page.WIN_Mode_LoseValue_SL_Text = Score(),
                        page.WIN_Mode_XPText = Score())).Named("won").FillX(),
                page.m_NormalLoseScreen = Column(20,
                    page.m_ComputerLose_Pawn = Icon(Icons.PawnRed, PawnSize).Alpha(0.7f),
                    Counters(page, page.Lose_ModeText = Heading(), Palette.Red,
                        page.Lose_Mode_WINValueText = Score(), page.Lose_Mode_LoseValueText = Score(),
                        page.Lose_Mode_WINValue_SL_Text = Score(), page.Lose_Mode_LoseValue_SL_Text = Score(),
                        page.Lose_Mode_XPText = Score())).Named("lost").FillX(),
                page.m_MultiPlayerWINScreen = PlacesScreen(page).Named("places"),
                page.m_TournamentWinScreen = Tournament(page, page.m_Tournament_Win = Icon(Icons.PawnRed, PawnSize),
                    page.m_PlaysValueTournamentWin = Score(), page.m_WinsValueTournamentWin = Score()),
                page.m_TournamentLoseScreen = Tournament(page, page.m_Tournament_Lose = Icon(Icons.PawnRed, PawnSize),
                    page.m_PlaysValueTournamentLose = Score(), page.m_WinsValueTournamentLose = Score()),
                page.m_FirstTimeWinScreen = CashBack(page, page.m_FirstTimeYouWin_Money = Score(),
                    page.m_FirstTimeOppWin_Money = Score(),
                    page.m_FirstwinBodyText = Paragraph(""),
                    page.Term(Button.Reward("REDEEM", page.OnRedeemClick), "RedeemText")),
                page.m_FirstTimeLoseScreen = CashBack(page, page.m_FirstTimeYouLos_Money = Score(),
                    page.m_FirstTimeOppLos_Money = Score(), null,
                    page.Term(Button.Primary("TRY AGAIN", page.OnTryAgainClick), "TryAgainText"))).Grow(),
            Row(20,
                Pill(Icon(Icons.Star, 64), page.m_Level = Figure()).Named("level"),
                Pill(Icon(Icons.Coin, 64), page.m_Coins = Figure()).Named("coins")),
            Row(20,
                Button.Glyph(Glyphs.Share, page.OnShareButtonClick, Palette.Blue).Named("share"),
                page.m_watchAdButton = Button.Reward("", page.OnClickWatchAd, Icons.Video).Named("double reward").With(
                    page.m_TextWatchAd = page.Term(Caption(), "WatchAdDoubleRewardText"),
                    page.m_nonInteractableWatchAd = page.Term(Caption(), "NoVideoText")),
                page.Term(Button.Primary("MENU", page.OnMenuClick), "MenuText").Large().Grow()).Margin(0, 20, 0, 30));
        foreach (var screen in (Widget[])[page.m_NormalWinScreen, page.m_NormalLoseScreen, page.m_MultiPlayerWINScreen,
            page.m_TournamentWinScreen, page.m_TournamentLoseScreen, page.m_FirstTimeWinScreen, page.m_FirstTimeLoseScreen])
            screen.Active = false;
        return frame;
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

    private static Widget Counters(CResultScreenPage page, Label title, Accent accent,
        Label classicWon, Label classicLost, Label speedWon, Label speedLost, Label xp) =>
        Card(accent,
            title.FontSize(44),
            Grid(3, 12,
                Space(1), Header(page, "WonColumnText"), Header(page, "LostText"),
                Header(page, "ClassicText"), classicWon, classicLost,
                Header(page, "SpeedText"), speedWon, speedLost),
            Row(12, Icon(Icons.Points, 64), page.Term(Text(""), "MatchXPText"), xp)).FillX();

    private static Label Header(CResultScreenPage page, string key) => page.Term(Text(""), key).FontSize(36);

    private static Widget PlacesScreen(CResultScreenPage page)
    {
        var rows = Column(12);
        for (int place = 0; place < Places; place++)
        {
            var mark = Icon(Medals[place], 90);
            var coin = Icon(Icons.Coin, 56);
            var avatar = Avatar(null, RowAvatar, Palette.Gold);
            Label name = Text("").Left(), prize = Figure();
            var row = ListRow(mark, avatar, name.Grow(), Row(8, coin, prize)).Named($"place {place + 1}");
            page.m_playerTextObject.Add(row);
            page.m_playerName.Add(name);
            page.m_playerWinCoin.Add(prize);
            page.m_playerProfileImage.Add(avatar);
            page.PrizeMarks = [.. page.PrizeMarks, mark];
            if (place == 0)
                page.m_firstCoins = coin;
            else if (place == 1)
                page.m_SecondCoins = coin;
            else
                coin.Active = false;
        }
        return Column(20,
            Shining(page.m_LPMWin_Pawn = Icon(Icons.PawnRed, 240).Floating(), 420),
            page.panelForLocalPlayer = page.Term(Heading(""), "PlacesText"),
            page.panelForMultiplayer = page.Term(Heading(""), "PrizesText"),
            rows.With(page.m_playerTextObject)).FillX();
    }

    private static Widget Tournament(CResultScreenPage page, Image pawn, Label plays, Label wins) => Column(20,
        Shining(pawn),
        Row(20,
            Well(page.Term(Caption(), "PlaysText"), plays).Grow(),
            Well(page.Term(Caption(), "WinsText"), wins).Grow())).FillX();

    private static Widget CashBack(CResultScreenPage page, Label you, Label opponent, Label? body, Button action) => Column(20,
        Shining(Icon(Icons.CoinBag, 260)),
        Row(20,
            Well(page.Term(Caption(), "YouText"), you).Grow(),
            Well(page.Term(Caption(), "OpponentText"), opponent).Grow()),
        body,
        action).FillX();
}
