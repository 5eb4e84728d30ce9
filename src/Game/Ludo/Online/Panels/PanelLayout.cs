/*
 * Builds each panel's widget tree and wires its buttons to the page object's own handlers. Where
 * the page later changes a widget, the tree assigns it to a field of that page in the middle of
 * the argument list, so one expression both lays out and hands over. Those fields are filled only
 * by the builder, which must therefore have run before the page's own code touches them. The
 * private helpers at the end make the parts that repeat: mode cards, keypad keys and player rows.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The quick road's panels: title, main menu, rules, search, friends, friends' room, result and exit.</summary>
public static class PanelLayout
{
    /// <summary>
    /// The friends' room and the result both build this many rows up front, indexed 0 to 3,
    /// whatever the number of players.
    /// </summary>
    private const int PlayerRows = 4;

    /// <summary>
    /// PLAY only starts the panel's exit. The main menu opens from OnExitAnimation once the clip's
    /// length has passed, and further presses until then do nothing.
    /// </summary>
    public static Widget Title(cLudo_Title page) => Page(null, null,
            Spacer(),
            Shining(Icon(Icons.Ludo, 420), 700),
            Ui.Title("LUDO").FontSize(150),
            Spacer(),
            Button.Primary("PLAY", page.OnPlayClick).Large().Margin(0, 120))
        .Themed(Palette.Ocean);

    /// <summary>
    /// Unlike the first title, both cards change the page at once: the handler shows the next page
    /// and hides this one without an exit clip.
    /// </summary>
    public static Widget SecondTitle(LudoTitlePage page) => Page(null, null,
            Spacer(),
            Shining(Icon(Icons.Ludo, 380), 640),
            Ui.Title("LUDO").FontSize(150),
            Spacer(),
            Button.Card(Palette.Blue, page.multiplayerClicked, Icon(Icons.Globe, 150), Heading("MULTIPLAYER").FontSize(60))
                .Named("MULTIPLAYER"),
            Button.Card(Palette.Green, page.playWithFriendsClicked, Icon(Icons.Friends, 150),
                Heading("PLAY WITH FRIENDS").FontSize(60)).Named("PLAY WITH FRIENDS"),
            Space(80))
        .Themed(Palette.Ocean);

    public static Widget MainMenu(CLudoMainMenu page) => Page("LUDO", page.OnBackClick,
            Shining(Icon(Icons.Die, 300), 520).Grow(),
            Button.Card(Palette.Blue, page.MultiPlayer_click, Icon(Icons.Globe, 170), Heading("MULTIPLAYER").FontSize(64))
                .Named("MULTIPLAYER"),
            Button.Card(Palette.Green, page.PlayWithFriend_click, Icon(Icons.Friends, 170), Heading("PLAY WITH FRIENDS").FontSize(64))
                .Named("PLAY WITH FRIENDS"),
            Spacer())
        .Themed(Palette.Ocean);

    /// <summary>
    /// Each mode's check mark goes to its own field, so the page can switch the two separately.
    /// PLAY's label is kept as well, which lets the page reword the button while its name stays
    /// PLAY.
    /// </summary>
    public static Widget Rules(CLudoMultiplayerPanel page) => Page("ONLINE", page.OnBackClick,
            Spacer(),
            Grid(2, 32,
                Mode(page.OnClassicClick, "CLASSIC", Icons.Ludo, Palette.Blue, page.ClassicHighlighter = Mark()),
                Mode(page.OnSpeedClick, "SPEED", Icons.Bolt, Palette.Gold, page.SpeedHighlighter = Mark())),
            page.NWStatusText = Text("").Colored(Palette.Gold.Light),
            Spacer(),
            Button.Primary("PLAY", page.OnPlayClick).Named("PLAY").Also(button => page.PlayButtonText = button.Label!)
                .Large().Margin(0, 80))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The avatars are fixed when the tree is built, picture 0 on green for the player and picture
    /// 1 on red for the opponent; only the names are left to the page. OpponentRow holds the
    /// opponent's avatar and name together, so both can be shown or hidden in one step. Page gets
    /// no back action here, so BACK is a widget of its own that the page can reach.
    /// </summary>
    public static Widget Search(LudoMulMatchMaking page) => Page(null, null,
            page.m_Header = Heading("").FontSize(60),
            Row(20, page.SpeedIcon = Icon(Icons.Bolt, 150), page.ClassicIcon = Icon(Icons.Ludo, 150)),
            Spacer(),
            Row(50,
                Column(Avatar(LudoAvatars.GetProfilePicForID(0), 240, Palette.Green), page.PlayerName = Heading("").Plain()),
                Ui.Title("VS").FontSize(90),
                page.OpponentRow = Column(Avatar(LudoAvatars.GetProfilePicForID(1), 240, Palette.Red),
                    page.OpponentName = Heading("").Plain())),
            Spacer(),
            page.m_Info = Heading("").FontSize(54),
            Pill(page.NWStatusText = Text("")).Padding(36, 14),
            page.BackButton = Button.Secondary("BACK", page.LudoMulMatchMaking_BackClick, Glyphs.Back).Margin(0, 40))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The create and join halves are both built here and kept in fields, for the page to switch
    /// between as OnTab reports. The keypad has three columns: 1 to 9 fill three rows, and CLEAR, 0
    /// and DEL make the fourth. The create button starts without a caption, which the page writes
    /// through ButtonStatusText, whereas the join button gets its caption here.
    /// </summary>
    public static Widget Friends(CLudoPWFPanel page) => Page("PLAY WITH FRIENDS", page.onBackClick,
            Shining(Icon(Icons.Friends, 240), 420),
            page.Tabs = Tabs(page.OnTab, "CREATE", "JOIN"),
            page.m_CreatePanel = Column(24,
                Grid(2, 24,
                    Mode(page.OnClassicClick, "CLASSIC", Icons.Ludo, Palette.Blue, page.ClassicHighlighter = Mark()),
                    Mode(page.OnSpeedClick, "SPEED", Icons.Bolt, Palette.Gold, page.SpeedHighLighter = Mark())),
                page.StatusText = Text(""),
                Button.Primary("", page.CreateRoom).Named("Create Room").Also(button => page.ButtonStatusText = button.Label!)
                    .Large()),
            page.m_JoinPanel = Column(20,
                Stack(page.m_JoinInputFiled = Figure("").FontSize(80).Plain()).Background(Skins.Well()).Padding(30, 12)
                    .FillX().Height(140),
                Grid(3, 16, [.. Enumerable.Range(1, 9).Select(digit => Key(page, digit.ToString(), digit)),
                    Key(page, "CLEAR", CLudoPWFPanel.ClearKey), Key(page, "0", 0), Key(page, "DEL", CLudoPWFPanel.DeleteKey)]),
                page.JoinStatusText = Text(""),
                Button.Primary("", page.JoinRoom).Named("Join Room").Also(button => page.JoinButtonText = button.Label!)
                    .Also(button => button.Label!.Text = "Join Room")))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The collection expression runs PlayerRow for 0 to 3 at once, while the tree is built, so the
    /// page's name labels and rows are in place when this returns.
    /// </summary>
    public static Widget FriendsRoom(CLudoPWFMatchMaking page) => Page(null, null,
            page.Create_RoomNo = Card(Palette.Gold, Caption("ROOM CODE"), page.m_RoomCode = Ui.Title(on: Palette.Gold).FontSize(120)).Padding(40, 24),
            Pill(page.ConnectionStatusText = Heading("").FontSize(48)).Padding(36, 14).Margin(0, 20),
            List("")
                .Also(list => list.Show([.. Enumerable.Range(0, PlayerRows).Select(index => PlayerRow(page, index))]))
                .Grow(),
            Row(24,
                page.m_Share = Button.Secondary("SHARE", page.shareRoomCode, Glyphs.Share),
                page.m_Start = Button.Primary("PLAY", page.StartPlayWithFriend)),
            page.backButton = Button.Secondary("BACK", page.OnBackClick, Glyphs.Back).Margin(0, 30))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The win and lose columns share one stack and so the same place, which leaves the page to
    /// show the one that applies. The two-player row and the list of rows are likewise both built.
    /// Cover starts hidden; when shown it lays a spinner on a 70% dim over the page and blocks what
    /// is beneath.
    /// </summary>
    public static Widget Result(CLudoResultScreen page) => Page(null, null,
            Stack(
                page.YOuWIN_Object = Column(Shining(Icon(Icons.Trophy, 320), 600), Ui.Title("YOU WIN").FontSize(110)),
                page.YOuLose_Object = Column(Icon(Icons.MedalSilver, 300), Ui.Title("YOU LOSE").FontSize(110))),
            page.TwoPlayers = Row(60,
                Column(page.You = Heading("").Plain(), page.You_rESULT = Text("")),
                Column(page.Opponent = Heading("").Plain(), page.Opponent_rESULT = Text(""))),
            Column(12, page.Rows = [.. Enumerable.Range(0, PlayerRows).Select(index => ResultRow(page, index))]).Grow(),
            Row(24,
                Button.Primary("MENU", page.OnMenuButton, Glyphs.Menu),
                Button.Secondary("HOME", page.OnHomeClick, Glyphs.Home)).Margin(0, 50))
        .With(page.Cover = Stack(Spinner()).Cover().Background(Skin.Solid(Palette.Dim.WithAlpha(0.7f))).Blocking().Hidden())
        .Themed(Palette.Ocean);

    /// <summary>
    /// Closing the popup counts as NO, since both run the same handler.
    /// </summary>
    public static Widget Exit(CLudoExitPanel page) => Popup("EXIT", page.OnNoClick,
            Icon(Icons.Warning, 200),
            Paragraph("Do you want to leave Ludo?"),
            Row(24, Button.Danger("YES", page.OnYesClick), Button.Secondary("NO", page.OnNoClick)))
        .Themed(Palette.Red);

    /// <summary>
    /// Makes a new widget on every call, as each card needs a mark of its own to switch.
    /// </summary>
    private static Widget Mark() => Icon(Glyphs.Check, 70).At(Anchor.TopRight, -12, -12);

    /// <summary>
    /// The mark comes in as an argument so that the caller can store the same widget in the page's
    /// field.
    /// </summary>
    private static Button Mode(Action onClick, string text, Picture icon, Accent accent, Widget mark) =>
        Button.Card(accent, onClick, Icon(icon, 200), Heading(text).FontSize(56)).Named(text).With(mark);

    /// <summary>
    /// The code, not the text, is what reaches OnPressed. A code of zero or more is a digit and
    /// names the button "key 5", for example; other keys go by their text alone.
    /// </summary>
    private static Button Key(CLudoPWFPanel page, string text, int code) =>
        Button.Secondary(text, () => page.OnPressed(code)).Named(code >= 0 ? $"key {text}" : text);

    /// <summary>
    /// Appends to the page's two collections in step, so the same index finds a row and its name
    /// label. Building the tree twice for one page would add four more of each.
    /// </summary>
    private static Widget PlayerRow(CLudoPWFMatchMaking page, int index)
    {
        Label name = Heading(" ").Left().Grow().Plain();
        var row = ListRow(Icon(Icons.Player, 90), name);
        page.PlayerList = [.. page.PlayerList, name];
        page.PlayerRows = [.. page.PlayerRows, row];
        return row;
    }

    /// <summary>
    /// Name and place labels are appended in step, so one index serves both. Row 0 alone carries
    /// the gold medal, so the page has to fill the rows from the winner down.
    /// </summary>
    private static Widget ResultRow(CLudoResultScreen page, int index)
    {
        Label name = Heading("").Left().Grow().Plain(), place = Heading("");
        page.PlayerNameText = [.. page.PlayerNameText, name];
        page.PlayerResultText = [.. page.PlayerResultText, place];
        return ListRow(Icon(index == 0 ? Icons.MedalGold : Icons.Player, 90), name, place);
    }
}
