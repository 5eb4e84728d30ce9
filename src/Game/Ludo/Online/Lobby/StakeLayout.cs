using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The parts that the online lobby and the friends' page have in common: colours, rules, stake and balances.</summary>
public static class StakeLayout
{
    private static readonly ImmutableArray<Picture> Pawns = [Icons.PawnRed, Icons.PawnGreen, Icons.PawnYellow, Icons.PawnBlue];

    /// <summary>A section heading in the language of the page.</summary>
    public static Row SectionTerm(LudoMenuPage page, string key) => Section("").Also(section =>
        page.Term(section.ShownSubtree().OfType<Label>().First(), key));

    /// <summary>Tabs whose titles are terms.</summary>
    public static TabStrip TermTabs(LudoMenuPage page, Action<int> changed, params string[] keys)
    {
        var tabs = Tabs(changed, keys);
        foreach (var (index, key) in keys.Index())
            page.Term(tabs[index].ShownSubtree().OfType<Label>().First(), key);
        return tabs;
    }

    public static Widget Colors(CBidRoomMenuPage page) => Grid(4, 16,
        CBidRoomMenuPage.ColorOrder.Zip(Pawns).Select(pair =>
            Choice(page.Colors, Icon(pair.Second, 150)).Named(pair.First.ToString())
                .Also(choice => choice.OnClick = () => page.OnColorClick(pair.First))));

    /// <summary>Classic or speed, each with its question mark.</summary>
    public static Widget Rules(CBidRoomMenuPage page) => Row(12,
        Button.Glyph(Glyphs.Help, page.OnClassicQMarkClick, Palette.Violet, 84).Named("classic rules"),
        (page.Variant = TermTabs(page, page.OnVariantTab, "LobbyClassicText", "LobbySpeedText")).Grow(),
        Button.Glyph(Glyphs.Help, page.OnSpluQMarkClick, Palette.Violet, 84).Named("speed rules"));

    /// <summary>The stake, stepped through the visible rooms, and the first prize it can win.</summary>
    public static Widget Stake(CBidRoomMenuPage page) => Card(Palette.Gold,
        Row(Button.Glyph(Glyphs.Minus, page.OnMinusClick, Palette.Blue).Named("lower stake"),
            Column(0, page.Term(Text(on: Palette.Gold), "LobbyEntryText"), Amount(Icons.Coin, page.amountText = Title(on: Palette.Gold).FontSize(72)))
                .Grow(),
            Button.Glyph(Glyphs.Plus, page.OnPlusClick, Palette.Blue).Named("higher stake")),
        Row(16, Icon(Icons.Trophy, 90), page.Win = Heading(), Amount(Icons.Coins, page.WinAmountText = Figure().FontSize(64))))
        .Gap(20).Padding(32, 24);

    public static Widget[] Balances(CBidRoomMenuPage page) =>
    [
        page.m_AmountCoins = Coins(page.OnCoinPlusClick),
        page.m_AmountReRolls = new CurrencyPill(Icons.Die, page.OnReRollPlusClick, "add rerolls"),
    ];
}
