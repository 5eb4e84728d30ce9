/*
 * Builds sample pages from the kit's widgets with fixed, made-up content, so that pictures of them
 * can be compared. Each public method returns a finished widget tree and leaves mounting to the
 * caller. The overlay samples stack a popup, prompt or prize on a page or backdrop, while private
 * helpers make the repeated rows and tiles. Buttons share two handlers, one showing a toast and
 * one playing the reward effects.
 */
using System.Reflection;
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace Zuvo.Dev;

/// <summary>Pages that show every part of the kit.</summary>
internal static class KitSamples
{
    /// <summary>
    /// Default row count for the ranking, which the list bench scrolls through.
    /// </summary>
    private const int ListLength = 200;
    /// <summary>
    /// Mixes scripts and a guest name; rows pick by place modulo the length, so the names repeat
    /// every eight places.
    /// </summary>
    private static readonly string[] Names = ["Meera", "Kabir", "Tara", "आरव शर्मा", "Guest_4f21", "Ishaan", "Zoya", "Vihaan"];

    /// <summary>
    /// The flag swaps the captions only, leaving layout and art alike, so the two pictures show how
    /// the kit copes with the other script.
    /// </summary>
    public static Widget Cards(bool hindi)
    {
        return Page(null, null,
            Row(14, Avatar(size: 128).Also(avatar => avatar.Level = 7),
                Column(8, Text(hindi ? "मीरा" : "Guest_4f21").Left(), Progress(0.6f).Height(32)).Grow(),
                Coins(Tapped).Also(pill => pill.Amount = 5000), Gems(Tapped).Width(230).Also(pill => pill.Amount = 25),
                Button.Glyph(Glyphs.Gear, Tapped, size: 88)),
            Game(Palette.Violet, hindi ? "जैकपॉट" : "JACKPOT", Icons.Trophy),
            Game(Palette.Red, hindi ? "लूडो" : "LUDO", Icons.Ludo),
            Game(Palette.Gold, hindi ? "कैरम" : "CARROM", Icons.Carrom),
            Game(Palette.Teal, hindi ? "क्रिकेट" : "CRICKET", Icons.Cricket),
            Grid(3,
                Tile(hindi ? "चक्र घुमाएँ" : "SPIN", Icons.Wheel),
                Tile(hindi ? "मुफ़्त सिक्के" : "FREE COINS", Icons.Coins),
                Tile(hindi ? "कार्य" : "TASKS", Icons.Tasks).With(Badge(2))));

        // Captures the flag to caption its own button, whereas the name arrives already
        // translated.
        Widget Game(Accent accent, string name, Picture art) => Card(accent, Row(
            Column(Title(name, accent).FontSize(92), Button.Primary(hindi ? "खेलें" : "PLAY", Tapped).Small().MinWidth(250))
                .AlignChildren(Anchor.Left).Grow(),
            Icon(art, 290)).Padding(24, 0)).Grow();

        // Static, so it cannot read the flag; callers pass the caption in the right language.
        static Button Tile(string name, Picture art) =>
            Button.Card(Palette.Blue, Tapped, Icon(art, 130), Text(name, Palette.Blue));
    }

    /// <summary>
    /// "Your name" and "English" are tapped by caption in KitExhibits, so they must stay unique
    /// enough to find.
    /// </summary>
    public static Widget Controls()
    {
        // Shared by the three stake choices, so that picking one releases the others.
        var stakes = new ToggleGroup();
        var page = Page("CONTROLS", Tapped, Scroll(
            Tabs(null, "DAILY", "WEEKLY", "ALL TIME"),
            Grid(3, Button.Primary("PLAY", Tapped).FillX(), Button.Secondary("SHARE", Tapped, Glyphs.Share).FillX(),
                Button.Danger("LEAVE", Tapped).FillX(), Button.Reward("FREE", Tapped, Icons.Video).FillX(),
                Button.Quiet("LATER", Tapped).FillX(), Button.Primary("LOCKED", Tapped).FillX().Disabled()),
            Setting(Glyphs.Sound, "Sound", Switch(true, null)),
            Setting(Glyphs.Music, "Music", Slider(0.6f, null)),
            Row(Field("Your name"), Dropdown(["English", "हिन्दी", "मराठी", "ગુજરાતી", "தமிழ்"], null)),
            Section("Entry"),
            Grid(3, new[] { "100", "500", "2,500" }.Select(stake => Choice(stakes, Amount(Icons.Coin, stake)))),
            Stepper(Tapped, Amount(Icons.Gem, "40"), Tapped),
            Panel(
                Row(Checkbox("Remember me", true), Switch(false, null).Named("Alerts"), Tag("NEW", Palette.Red)),
                Row(Avatar().With(new TimerRing { Value = 0.7f }.Cover().Margin(-10)),
                    Progress().Show(7, 10).Grow(), Spinner(100)),
                Paragraph("Win <color=#FFE066>3 matches</color> to open the chest. लगातार तीन मैच जीतें और इनाम पाएँ।"))));
        // Set after the page expression, in which the choices are handed this group.
        stakes.Selected = 1;
        return page.WithActions(Coins(Tapped).Also(pill => pill.Amount = 12_450));
    }

    /// <summary>
    /// The two radio buttons share one group and Ludo starts chosen, so the exhibit's tap on
    /// "Carrom" shows the choice moving. "Tell us more" is likewise tapped by its caption.
    /// </summary>
    public static Widget Form()
    {
        var answers = new ToggleGroup();
        return Page("FORM", Tapped,
            ScrollRow(Palette.Festive.Select(accent => Button.Card(accent, Tapped, Icon(Icons.Gift, 160)).Width(300))),
            Radio("Ludo", answers, isOn: true),
            Radio("Carrom", answers),
            Field("Tell us more").Height(260).Also(field => field.Multiline = true),
            Button.Line(Tapped,
                Icon(Icons.Globe).Also(icon => icon.Mask = Icons.Heart), Lines("Alerts", "On"), Icon(Glyphs.Right, 48)));
    }

    /// <summary>
    /// Lies over the full cards page, which shows the popup against busy content. Select passes
    /// each prize with its index, which Day takes as a day counted from zero.
    /// </summary>
    public static Widget Bonus() => Stack(Cards(hindi: false), Popup("DAILY BONUS", Tapped,
        Paragraph("Come back every day for a bigger prize!"),
        Grid(3, new[] { Icons.Coin, Icons.Coins, Icons.Gems, Icons.CoinPile, Icons.CoinBag, Icons.ChestOpen }.Select(Day)),
        Button.Primary("CLAIM", Claim).Large())).Cover();

    /// <summary>
    /// Also used for the landscape exhibit, so its layout has to work in both orientations.
    /// </summary>
    public static Widget Trouble() => Stack(Backdrop(), Prompt("NO INTERNET", Tapped, Icons.NoWifi,
        Text("We cannot reach the server. Check your connection and try again."),
        Button.Quiet("CANCEL", Tapped), Button.Primary("RETRY", Tapped)).Themed(Palette.Red)).Cover();

    /// <summary>
    /// The exhibit taps "COLLECT", which runs Claim and its effects.
    /// </summary>
    public static Widget Prize() => Stack(Backdrop(), Overlay(
        Ribbon("YOU WON!", Palette.Pink),
        Shining(Icon(Icons.GemChest, 420), 1000).Margin(0, 80),
        Amount(Icons.Gem, Title("+250")),
        Button.Primary("COLLECT", Claim))).Cover();

    /// <summary>
    /// Places count from 1. Zero rows give an empty sequence, which is how the empty list is shown;
    /// a negative number throws.
    /// </summary>
    public static Widget Ranking(int rows = ListLength) =>
        Page("LEADERBOARD", Tapped, List("Nobody has played yet.").Show(Enumerable.Range(1, rows).Select(Rank)));

    /// <summary>Every picture of a class under its name.</summary>
    public static Widget Sheet(Type set, int columns, float size) => Page(null, null, Scroll(Grid(columns, 8,
        set.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field =>
            Column(0, Icon((Picture)field.GetValue(null)!, size), Caption(field.Name).FontSize(24))))));

    /// <summary>
    /// Index 2 is drawn as today, with a fixed figure. The others show the day counted from one and
    /// 250 for each day: index 0 gives "DAY 1" and 250, index 5 gives "DAY 6" and 1500, with digit
    /// grouping.
    /// </summary>
    private static Widget Day(Picture prize, int day) => day == 2
        ? Card(Palette.Gold, Text("TODAY", Palette.Gold), Icon(prize, 140), Heading("15", Palette.Gold))
        : Well(Caption($"DAY {day + 1}"), Icon(prize, 140), Figure($"{(day + 1) * 250:N0}"));

    /// <summary>
    /// Everything in a row follows from its place, so the list looks the same on every run. Place 1
    /// is Kabir at level 60 with 24500 trophies; place 200 is Meera at level 10 with 482. Level
    /// falls by one every four places and would reach zero at place 240. A place without a medal
    /// shows its number, and place 5 is marked as the chosen row.
    /// </summary>
    private static Widget Rank(int place) => ListRow(
        Stack(Icons.Medal(place) is { } medal ? Icon(medal) : Heading($"{place}")).Width(96),
        Avatar(size: 104, accent: Palette.Festive[place % Palette.Festive.Count]),
        Lines(Names[place % Names.Length], $"Level {60 - place / 4}"),
        Amount(Icons.Trophy, $"{98_000 / (place + 3):N0}")).Background(place == 5 ? Skins.ChosenRow : Skins.Row);

    /// <summary>
    /// Gives visible proof that a tap arrived, for buttons that have nothing real to do.
    /// </summary>
    private static void Tapped() => Toast.Show("That works", Icons.Success);

    /// <summary>
    /// Plays all three effects at once. The coins fly from the middle of the screen to the middle
    /// of the top bar, half a bar's height short of the screen's full height.
    /// </summary>
    private static void Claim()
    {
        Celebrate.Confetti();
        Celebrate.Burst(Screen.Size / 2);
        Celebrate.Fly(Icons.Coin, Screen.Size / 2, new Vector2(Screen.Width / 2, Screen.Height - TopBarHeight / 2));
    }
}
