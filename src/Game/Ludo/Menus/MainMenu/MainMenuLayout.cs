/*
 * Builds the widget trees of the main and speed menus, and stores in the page's fields the widgets
 * that the page later updates or hides. MenuScreens registers Main and Speed as the builders of
 * their pages, and both assemble the same header, banner, emblem, cards and tiles with different
 * sizes, colours and handlers. Those fields hold null until a builder has run, so it must run
 * before the page's OnShow or OnGameUpdate. C# evaluates arguments left to right, so the order of
 * the Add calls on TopRow and BottomRow sets the indices by which LudoMainMenuState lights and
 * confirms entries.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The main menus: the player and balances above, the modes in the middle, and four tiles below.</summary>
public static class MainMenuLayout
{
    /// <summary>
    /// Also ModeCard's default height. Two cards of 250 take 500, and the speed menu's three of 164
    /// take 492.
    /// </summary>
    private const float CardHeight = 250;

    /// <summary>The speed menu has three modes in the room of two.</summary>
    private const float SpeedCardHeight = 164;

    /// <summary>The weekly tournament's banner, under the player's figures.</summary>
    internal const float BannerHeight = 200;

    /// <summary>
    /// The classic and speed cards sit in the single-player and local-multiplayer fields, because
    /// ShownEntries names those two by default. They must stay entries 0 and 1 of TopRow, the only
    /// ones the arrows reach. m_Emblem is the whole stack, so switching it off for the friends'
    /// entry takes the doubled reward with it.
    /// </summary>
    public static Widget Main(CMainMenuPage page) => Page(null, null,
        Header(page),
        Space(20),
        TournamentBannerLayout.Build(page, BannerHeight),
        Spacer(),
        page.m_Emblem = Stack(Emblem(page, "LudoText", Icons.Ludo, Palette.Red, 300), Doubled(page)).FillX(),
        Spacer(),
        page.TopRow.Add(page.m_SinglePlayerObject = ModeCard(page, page.OnComputerClick, Palette.Red, Icons.Crown, "ClassicText",
            "ClassicInfoText").Named("classic")),
        page.TopRow.Add(page.m_LocalMultiplayerObject = ModeCard(page, page.OnLocalMultiPlayerClick, Palette.Gold, Icons.Bolt,
            "SpeedText", "SpeedInfoText").Named("speed")),
        Friends(page, CardHeight),
        Spacer(),
        Tiles(page),
        Space(24));

    /// <summary>
    /// The online card stays out of TopRow, whose counter only alternates between 0 and 1, so it
    /// answers to taps alone. Its side margin of 10 matches the padding that MenuHighlight puts
    /// around the framed cards, which keeps their edges in line.
    /// </summary>
    public static Widget Speed(CSpeedMainMenuPage page) => Page("", page.OnBackClick,
        Header(page),
        Space(16),
        TournamentBannerLayout.Build(page, BannerHeight),
        Spacer(),
        page.m_Emblem = Stack(Emblem(page, "SpeedLudoText", Icons.Rocket, Palette.Gold, 200), Doubled(page)).FillX(),
        Spacer(),
        page.TopRow.Add(page.m_SinglePlayerObject = ModeCard(page, page.OnComputerClick, Palette.Green, Icons.Robot,
            "ComputerText", "ComputerInfoText", SpeedCardHeight).Named("computer")),
        page.TopRow.Add(page.m_LocalMultiplayerObject = ModeCard(page, page.OnLocalMultiPlayerClick, Palette.Orange,
            Icons.Friends, "PassAndPlayText", "PassAndPlayInfoText", SpeedCardHeight).Named("pass and play")),
        page.m_OnlineMultiplayerObject = ModeCard(page, page.OnOnlineMultiplayerClick, Palette.Teal, Icons.Globe, "OnlineText",
            "OnlineInfoText", SpeedCardHeight).Named("online").Margin(10, 0),
        Friends(page, SpeedCardHeight),
        Spacer(),
        Tiles(page),
        Space(24))
        .Also(frame => page.Term(frame.TitleLabel, "SpeedLudoTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>Friends' rooms: an entry that the menus keep hidden, as they show only their own few.</summary>
    internal static Widget Friends(LudoMainMenuPage page, float height) => page.m_PlayWithFriendObject =
        ModeCard(page, page.OnPlayWithFriendsClick, Palette.Violet, Icons.Mail, "FriendsText", "FriendsInfoText", height)
            .Named("play with friends").Margin(10, 0).Hidden();

    /// <summary>Over the emblem: the doubled reward's moment.</summary>
    internal static Widget Doubled(LudoMainMenuPage page) => page.Doublecoin = Stack(
        Shining(Icon(Icons.CoinPile, 280), reach: 640),
        Stack(page.m_DoubleText = page.Term(Ribbon("", Palette.Gold).FontSize(80), "DoubleRewardText")).At(Anchor.Bottom, 0, -40))
        .Cover().Untouchable().Hidden();

    /// <summary>
    /// The name starts empty and the experience at 0; ShowName and ShowExperience fill them on show
    /// and on every update. Of the three balances, only coins gets a click handler.
    /// </summary>
    internal static Widget Header(LudoMainMenuPage page) => Column(16,
        Row(24,
            Button.Bare(page.OnProfilePageClick, page.m_PicSprite = Avatar(size: 170, accent: Palette.Gold)).Named("profile"),
            Column(10,
                Row(8,
                    page.m_PlayerName = Heading().FontSize(50).Left().Plain().Grow(),
                    Button.Glyph(Glyphs.Edit, page.OnEdirProfClick, size: 76).Named("edit profile")),
                page.m_xpPercent = Progress(0, Palette.Green).FillX()).Grow(),
            Button.Glyph(Glyphs.Info, page.OnInformationClick, size: 90).Named("information")),
        Row(26,
            page.m_Coins = Coins(page.OnMcoinsClick),
            page.m_AmountGems = Gems(),
            page.m_ReRoll = new CurrencyPill(Icons.Die)))
        .Padding(28, 24).Background(Skins.Panel).FillX();

    /// <summary>
    /// Icon, glow and offset scale with the height: 300 gives an icon of 231, a reach of 480 and an
    /// offset of 30. The ribbon's font stays at 96.
    /// </summary>
    internal static Widget Emblem(LudoMenuPage page, string titleKey, Picture icon, Accent accent, float height = 430) => Stack(
        Shining(Icon(icon, height * 0.77f).Floating(12), reach: height * 1.6f).At(0, height * 0.1f),
        Stack(page.Term(Ribbon("", accent).FontSize(96), titleKey)).At(Anchor.Bottom, 0, 0)).Height(height).FillX();

    /// <summary>
    /// The halo and icon follow the height, about 193 and 158 at 250 but 126 and 103 at 164, while
    /// the font sizes stay fixed, so a lower card leaves its texts less room.
    /// </summary>
    internal static Button ModeCard(LudoMenuPage page, Action onClick, Accent accent, Picture icon, string titleKey,
        string infoKey, float height = CardHeight) => Button.Card(accent, onClick,
        Row(36,
            Stack(Icon(icon, height * 0.63f)).Background(Skins.Halo(accent)).Size(height * 0.77f),
            Column(8,
                page.Term(Title("", accent).FontSize(82), titleKey).Left(),
                page.Term(Text("", accent).FontSize(36), infoKey, LudoFont.Medium).Left().Wrapped()).Grow(),
            Icon(Glyphs.Forward, 64))).Height(height).FillX();

    /// <summary>
    /// The order gives bonus 0, rules 1, settings 2 and store 3. PerformBottom opens settings for 2
    /// and the store for 3, so moving a tile would light one entry and open another.
    /// </summary>
    internal static Widget Tiles(LudoMainMenuPage page) => Grid(4, 16,
        page.BottomRow.Add(page.m_hourlyButton = Tile(page, Palette.Violet, page.OnHouBonusClick, Icons.Gift, "HourlyBonusText",
            "bonus")),
        page.BottomRow.Add(Tile(page, Palette.Blue, page.OnRuleClick, Icons.Question, "RulesText", "rules")),
        page.BottomRow.Add(Tile(page, Palette.Teal, page.OnSettingClick, Icons.Tools, "SettingsText", "settings")),
        page.BottomRow.Add(Tile(page, Palette.Pink, page.OnMboardClick, Icons.Shop, "StoreText", "store")))
        .FillX();

    /// <summary>
    /// Returns a Button rather than a Widget, since the page keeps the bonus tile to set its
    /// Interactable.
    /// </summary>
    private static Button Tile(LudoMenuPage page, Accent accent, Action onClick, Picture icon, string key, string name) =>
        Button.Card(accent, onClick, Icon(icon, 110), page.Term(Heading("", accent).FontSize(32), key))
            .Height(210).FillX().Named(name);
}
