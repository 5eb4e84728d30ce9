using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The early flat Ludo board, a scene of its own that needs neither the hub nor the server.</summary>
public static class FlatBoardScene
{
    public static void Build(Node root)
    {
        FlatBoardTerms.Register();
        var skin = LudoSkins.Pawns[0];
        var board = new Main
        {
            redSprite = LudoPawnArt.Pawn(skin, LudoColour.Red),
            greenSprite = LudoPawnArt.Pawn(skin, LudoColour.Green),
            yellowSprite = LudoPawnArt.Pawn(skin, LudoColour.Yellow),
            blueSprite = LudoPawnArt.Pawn(skin, LudoColour.Blue),
            pawnsObj = new PawnScript[Main.Pawns],
        };
        root.Attach(board);
        root.Add(new Canvas()).Add(FlatBoardLayout.Build(board));
    }
}
