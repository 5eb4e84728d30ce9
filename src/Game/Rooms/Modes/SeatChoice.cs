using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The choice between two and four players.</summary>
public sealed class SeatChoice : Row
{
    private static readonly ImmutableArray<Picture> Pawns = [Icons.PawnRed, Icons.PawnYellow, Icons.PawnGreen, Icons.PawnBlue];

    private readonly ToggleGroup group = new();

    /// <param name="chosen">Called with the number of seats, after the player's tap.</param>
    public SeatChoice(Action<int> chosen)
    {
        this.With(Option(2), Option(4)).Gap(Spacing);
        Seats = 2;
        group.Changed = _ =>
        {
            HubSounds.SmallButton();
            chosen(Seats);
        };
    }

    /// <summary>Always two while the choice is hidden.</summary>
    public int Seats
    {
        get => Active && group.Selected == 1 ? 4 : 2;
        set => group.Selected = value == 4 ? 1 : 0;
    }

    private Toggle Option(int seats) =>
        Choice(group, Row(-22, Pawns.Take(seats).Select(pawn => Icon(pawn, 84))), Text($"{seats} PLAYERS")).Grow();
}
