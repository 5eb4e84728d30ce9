using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>Lets a Ludo player pick the colour of their pawns while the match counts down.</summary>
public sealed class CMatchmakingColorManager : Column
{
    private static readonly ImmutableArray<(string Name, Picture Pawn)> Colours =
        [("red", Icons.PawnRed), ("yellow", Icons.PawnYellow), ("green", Icons.PawnGreen), ("blue", Icons.PawnBlue)];

    public CMatchmakingColorManager()
    {
        var group = new ToggleGroup(SetUpColors);
        var options = Colours.Select(colour => Choice(group, Icon(colour.Pawn, 110)).Named(colour.Name).Width(190));
        this.With(Text("Pick your colour"), Row(options)).Gap(16);
        group.Selected = SelectedId;
    }

    /// <summary>0 red, 1 yellow, 2 green, 3 blue. Ludo reads it when it takes the match over.</summary>
    public static int SelectedId { get => s_selectedId.Value; private set => s_selectedId.Value = value; }

    private static readonly WorldLocal<int> s_selectedId = new();

    private static void SetUpColors(int id) => SelectedId = id;
}
