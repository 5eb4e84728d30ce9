using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The early flat board's screen: whose turn it is, the board, and the dice and the roll button under it.</summary>
public static class FlatBoardLayout
{
    public const string RollText = "ROLL";
    public const string QuitTitleText = "FlatQuitTitle", QuitText = "FlatQuitText", YesText = "FlatYes", NoText = "FlatNo";

    public static Widget Build(Main board)
    {
        var exit = new FlatBoardExit();
        var roll = Button.Primary(Main.Term(RollText), board.OnRollPressed, Icons.Die).Large().Named("roll");
        var screen = Column(40,
                Pill(Icon(Icons.Ludo, 84), board.turnText = Heading().FontSize(52).MinWidth(420)).Margin(0, 40),
                new FlatBoardView(board, board.OnPawnPressed),
                Row(56, new FlatBoardDice(board), roll))
            .Justify(Justify.Center).Fill();
        screen.EachFrame(() =>
        {
            roll.Interactable = board.MayRoll;
            roll.Text = Main.Term(RollText);
        });
        // Built to the full canvas; a system strip at the top shrinks it a little rather than push the dice off.
        screen.EachFrame(exit.TakeBackKey);
        return Stack(Backdrop(Palette.Ocean), Stack(new Fitted().With(screen).Fill()).Fill(), Exit(exit)).Cover();
    }

    private static Widget Exit(FlatBoardExit exit) => exit.Question = Prompt("", exit.OnNoClick,
            Icons.Ludo, exit.Say(Heading(), QuitText),
            exit.Say(Button.Danger("YES", exit.OnYesClick), YesText), exit.Say(Button.Primary("NO", exit.OnNoClick), NoText))
        .Themed(Palette.Red).Also(popup => exit.Say(popup.TitleLabel, QuitTitleText)).Hidden();
}
