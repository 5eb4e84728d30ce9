using System.Collections.Frozen;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The pieces that the set-up pages share: headed rows, pawn choices, the balances, the tab of a variant.</summary>
public static class SetupParts
{
    private const float PawnSize = 150;
    private const float GlowSize = 240;
    private const float HintSize = 30;

    public static readonly FrozenDictionary<PawnColor, (Picture Pawn, Accent Accent)> Looks = new Dictionary<PawnColor, (Picture Pawn, Accent Accent)>
    {
        [PawnColor.Red] = (Icons.PawnRed, Palette.Red),
        [PawnColor.green] = (Icons.PawnGreen, Palette.Green),
        [PawnColor.Yellow] = (Icons.PawnYellow, Palette.Gold),
        [PawnColor.blue] = (Icons.PawnBlue, Palette.Blue),
    }.ToFrozenDictionary();

    /// <summary>A heading between two rules, in the page's language.</summary>
    public static Row Heading(LudoMenuPage page, string key) =>
        Row(Divider().Grow(), page.Term(Ui.Heading(), key).FontSize(42), Divider().Grow());

    /// <summary>A pawn to choose, with the glow that marks it chosen behind it.</summary>
    public static Toggle Pawn(ToggleGroup group, PawnColor color, out Widget glow, Action onClick, float size = PawnSize)
    {
        var (pawn, accent) = Looks[color];
        glow = Icon(PartArt.Glow, GlowSize * size / PawnSize).Tint(accent.Light).At(0, 0).Hidden();
        var choice = Choice(group, Stack(glow, Icon(pawn, size))).Named(color.ToString());
        choice.OnClick = onClick;
        return choice;
    }

    /// <summary>A choice that is only words: a number of players, or a set of rules.</summary>
    public static Toggle Words(LudoMenuPage page, ToggleGroup group, string key, out Label label, Action onClick)
    {
        label = page.Term(Title().FontSize(46), key);
        var choice = Choice(group, label);
        choice.OnClick = onClick;
        return choice;
    }

    /// <summary>The coins and rerolls of the profile, each with a way to the store.</summary>
    public static (CurrencyPill Coins, CurrencyPill Rerolls) Balances(Action onCoins, Action onRerolls) =>
        (Coins(onCoins), new CurrencyPill(Icons.Die, onRerolls, "add rerolls"));

    /// <summary>The bar under the tab of the variant that the page opened with.</summary>
    public static Widget TabMarker() =>
        new Widget().Background(Skin.Solid(Palette.Gold.Body)).Height(8).FillX().At(Anchor.Bottom, 0, -4).Hidden();

    /// <summary>The question mark in the corner of a set of rules, which explains them.</summary>
    public static Button Question(Action onClick, string name) =>
        Button.Glyph(Glyphs.Help, onClick, Palette.Teal, 64).Named(name).At(Anchor.TopLeft, 6, -6);

    /// <summary>A small line that says how the keys work.</summary>
    public static Label KeysHint(LudoMenuPage page, string key = "KeysHintText") =>
        page.Term(Caption(), key).FontSize(HintSize);
}
