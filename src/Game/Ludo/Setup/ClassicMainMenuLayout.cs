using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

public static class ClassicMainMenuLayout
{
    private const float AvatarSize = 150;
    private const float CardArt = 220;
    private const float TileArt = 150;
    private const float SmallIcon = 72;
    private const float CardHeight = 250;

    public static Widget Build(CClassicMainMenuPage page)
    {
        var entries = page.Entries;
        var frame = Page("", page.OnBackClick,
            Profile(page),
            page.m_TournamentButton = Button.Card(Palette.Gold, page.OnWeekTourClick,
                Row(Words(page, "WeekTourText", "WeekTourDetail", Palette.Gold), Icon(Icons.Trophy, 150)).Padding(left: 16))
                .Named("weekly tournament").FillX(),
            page.m_SinglePlayerObject = entries.Add(Card(page, "VsComputerText", "VsComputerDetail", Palette.Red, Icons.Robot,
                page.OnComputerClick, "vs computer")),
            page.m_LocalMultiplayerObject = entries.Add(Card(page, "LocalMultiplayerText", "LocalMultiplayerDetail",
                Palette.Orange, Icons.Friends, page.OnLocalMultiPlayerClick, "pass n play")),
            page.m_OnlineMultiplayerObject = entries.Add(Card(page, "OnlineMultiplayerText", "OnlineMultiplayerDetail",
                Palette.Teal, Icons.Globe, page.OnOnlineMultiplayerClick, "online")),
            page.m_PlayWithFriendObject = Card(page, "PlayWithFriendsText", "OnlineMultiplayerDetail", Palette.Pink, Icons.Friends,
                page.OnPlayWithFriendsClick, "friends").Hidden(),
            page.m_TournamentObject = Card(page, "WeekTourText", "WeekTourDetail", Palette.Gold, Icons.Trophy,
                page.OnTournamentClick, "tournament").Hidden(),
            Grid(2,
                entries.Add(Tile(page, "DoubleDiceText", Palette.Violet, Icons.Die, page.OnDoubleDiceClick, "double dice")),
                entries.Add(Tile(page, "SpeedLudoText", Palette.Blue, Icons.Rocket, page.OnSpeedLudoClick, "speed ludo"))),
            Spacer(),
            Row(
                page.m_hourlyButton = Small(page, "HourlyBonusText", Icons.Gift, page.OnHouBonusClick, "hourly bonus"),
                Screen(page, "profile", "ProfileText", Icons.Player, page.OnProfilePageClick),
                Screen(page, "settings", "SettingsText", Icons.Tools, page.OnSettingClick),
                Screen(page, "rules", "RulesText", Icons.Question, page.OnRuleClick),
                Screen(page, "info", "InfoText", Icons.Megaphone, page.OnInformationClick),
                Screen(page, "boards", "BoardsText", Icons.Ludo, page.OnBoardClick),
                Screen(page, "quit", "QuitText", Icons.Failure, page.OnPlayClick)).FillX(),
            SetupParts.KeysHint(page))
            .Themed(Palette.Night);
        page.Term(frame.TitleLabel, "ClassicLudoText");
        return frame;
    }

    private static Widget Profile(CClassicMainMenuPage page)
    {
        page.m_PicSprite = Avatar(size: AvatarSize, accent: Palette.Gold);
        page.m_PlayerName = Heading().FontSize(44).Left().Plain();
        page.m_xpPercent = Progress().FillX();
        page.m_Coins = Coins(page.OnMcoinsClick);
        page.m_ReRoll = new CurrencyPill(Icons.Die, page.OnMboardClick, "add rerolls");
        page.m_AmountGems = Gems();
        return Panel(
            Row(page.m_PicSprite, Column(8, page.m_PlayerName, page.m_xpPercent).Grow()).FillX(),
            Row(page.m_Coins, page.m_ReRoll, page.m_AmountGems)).FillX();
    }

    private static Column Words(LudoMenuPage page, string title, string detail, Accent accent) => Column(4,
        page.Term(Title("", accent).FontSize(54).Left(), title),
        page.Term(Text("", accent).FontSize(32).Left(), detail, LudoFont.Medium)).Grow();

    private static Button Card(LudoMenuPage page, string title, string detail, Accent accent, Picture art, Action onClick,
        string name) =>
        Button.Card(accent, onClick, Row(8, Words(page, title, detail, accent),
            Stack(Icon(PartArt.Glow, CardArt * 1.4f).At(0, 0).Alpha(0.4f), Icon(art, CardArt))).Padding(left: 16))
            .Named(name).FillX().Height(CardHeight);

    private static Button Tile(LudoMenuPage page, string title, Accent accent, Picture art, Action onClick, string name) =>
        Button.Card(accent, onClick, Icon(art, TileArt), page.Term(Title("", accent).FontSize(42), title))
            .Named(name).FillX();

    private static Button Small(LudoMenuPage page, string key, Picture icon, Action onClick, string name) =>
        Button.Card(Palette.Violet, onClick, Icon(icon, SmallIcon), page.Term(Caption().FontSize(24), key))
            .Named(name).Grow();

    private static Button Screen(CClassicMainMenuPage page, string name, string key, Picture icon, Action onClick) =>
        page.m_ScreenButtons[name] = Small(page, key, icon, onClick, name);
}
