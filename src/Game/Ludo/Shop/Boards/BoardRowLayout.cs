/*
 * Builds one board row and returns the CBoardScript that drives it. The widgets come first and the
 * script last, while the buttons' handlers reach the script through a captured local. Board and
 * Classic give the same widgets and differ only in what the USE button calls. Names and prices
 * stay blank until Init writes them, and the page then sets which buttons and marks show.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>A board's row: its picture and name, a checkmark on the chosen one, and the button to choose it, to buy it or to win it with an ad.</summary>
public static class BoardRowLayout
{
    private const float RowHeight = 230;
    private const float Preview = 190;

    public static CBoardScript Board() => MakeRow(isClassic: false);

    public static CBoardScript Classic() => MakeRow(isClassic: true);

    private static CBoardScript MakeRow(bool isClassic)
    {
        var picture = Icon(null, Preview);
        var name = Heading("", Palette.Blue).FontSize(48).Left();
        var price = Figure();
        var check = Check();
        var classicCheck = Check();
        // Lies over the whole card as the last layer of the stack, hence untouchable: otherwise it
        // would cover the buttons beneath.
        var selected = new Widget().Background(Skins.Plate(Color.Clear, Palette.Blue.Light, 44, rim: 6)).Cover().Untouchable()
            .Hidden();
        // Declared before the buttons because their lambdas capture the variable, not its value.
        // It is null here but assigned before the row is returned, so row! holds by the time of a
        // tap.
        CBoardScript? row = null;
        var choose = Button.Secondary("USE", () => Choose(row!, isClassic)).Small();
        var buy = Button.Price(Icons.Coin, "", () => row!.OnBuyClick());
        var watch = Button.Reward("WATCH AD", () => row!.OnWatchAdClick(), Icons.Video).Small().Hidden();
        var card = Stack(
            Card(Palette.Blue,
                Row(30,
                    picture,
                    name.Grow(),
                    Stack(check, classicCheck).Size(80),
                    choose,
                    buy,
                    watch)).Height(RowHeight).FillX(),
            selected).FillX();
        row = new CBoardScript
        {
            Row = card,
            m_Board = name,
            m_BuyBoard = buy.Label!,
            m_FreeButtonCheckmar = check,
            m_ClassicFreeButtonCheckmar = classicCheck,
            m_SelectedBoard = selected,
            FreeButt = choose,
            CoinBuyobj = buy,
            WatchAd = watch,
            Preview = picture,
        };
        return row;
    }

    private static void Choose(CBoardScript row, bool isClassic)
    {
        if (isClassic)
            row.On_Classic_FreeClick();
        else
            row.OnFreeClick();
    }

    private static Widget Check() =>
        Stack(Icon(Glyphs.Check, 48)).Background(Skins.Raised(Palette.Green, 30)).Size(76).Hidden();
}
