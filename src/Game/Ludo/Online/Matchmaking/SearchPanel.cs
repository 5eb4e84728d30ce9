using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>One layout of the matchmaking page: the player's seat, the opponents' seats, the clocks, the status and the back button.</summary>
public sealed class SearchPanel : Column
{
    public readonly OnlineSeat Own;
    public readonly OnlineSeat[] Opponents;
    public readonly Label Clock, Status, Countdown;
    public readonly Widget ClockHolder;
    public Button Back = null!;

    public SearchPanel(int opponents)
    {
        Own = new OnlineSeat(Palette.Green, opponents == 1 ? 260 : 200);
        Opponents = [.. Enumerable.Range(0, opponents).Select(index =>
            new OnlineSeat(Palette.Festive[(index + 1) % Palette.Festive.Count], opponents == 1 ? 260 : 200))];
        Clock = Title().FontSize(96);
        Countdown = Title(on: Palette.Gold).FontSize(150).Hidden();
        Status = Heading().FontSize(52).MaxWidth(900);
        ClockHolder = Stack(Icon(PartArt.Spinner, 260).Spinning(0.4f), Clock).Size(280);
        this.With(
            Spacer(),
            opponents == 1
                ? Row(40, Own, Title("VS").FontSize(90), Opponents[0])
                : Grid(2, 40, Own, Opponents[0], Opponents[1], Opponents[2]),
            Spacer(),
            Stack(ClockHolder, Countdown).Height(300),
            Pill(Status).Padding(40, 18),
            Spacer()).Grow();
    }

    /// <summary>The seats are full: the countdown to the start, in whole seconds, stands in place of the search's clock.</summary>
    public void ShowCountdown(float secondsLeft)
    {
        Countdown.Active = true;
        ClockHolder.Active = false;
        Countdown.Text = ((int)Math.Max(0, secondsLeft)).ToString();
        Clock.Text = " ";
    }
}
