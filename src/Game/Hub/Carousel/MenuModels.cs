/*
 * Builds the miniature scene that stands for each game on the menu, along with the clip that plays
 * when it is tapped. Of creates the root node and passes it with a fresh clip to Ludo, Carrom or
 * Cricket, which add their pieces and return the clip with its tracks. A track finds its piece by
 * name, so the name given to AddPiece and the one given to the clip must match. Each track has to
 * finish within the clip's 1.8 seconds with its piece back where it began.
 */
using System.Collections.Immutable;
namespace ZuvoGamesTavrine;

/// <summary>A small table-top scene for each game, about four units across, with a clip that sets its pieces going.</summary>
public static class MenuModels
{
    /// <summary>The name of that clip, which ends as it began.</summary>
    public const string Flourish = "Flourish";

    private const float BoardSide = 3.3f;

    // A tile's piece is a few dozen pixels across: more steps around it than these are not seen, and every triangle costs
    // a frame as much as a row of its pixels does on a machine without a graphics card.
    private const int RoundSteps = 16, SmallRoundSteps = 12, TubeSteps = 6;

    private static readonly Material Lacquer = new() { Gloss = 0.85f };
    private static readonly Color Willow = Color.Rgb(0xF6D9A0);

    /// <summary>
    /// Pairs of radius and height, from the base up. The profile stops open at radius 0.1 and
    /// height 0.8; the head, a sphere of 0.24 centred at 0.92, reaches down to 0.68 and hides the
    /// opening.
    /// </summary>
    private static readonly ImmutableArray<Vector2> PawnProfile =
        [new(0, 0), new(0.33f, 0), new(0.35f, 0.07f), new(0.3f, 0.15f), new(0.19f, 0.34f), new(0.125f, 0.58f), new(0.1f, 0.8f)];

    /// <summary>
    /// Drawn for a radius of 1 and scaled by Disc, so a man of radius 0.22 is 0.43 × 0.22, or about
    /// 0.095, high.
    /// </summary>
    private static readonly ImmutableArray<Vector2> DiscProfile =
    [
        new(0, 0), new(0.9f, 0), new(1, 0.12f), new(1, 0.3f), new(0.92f, 0.42f), new(0.76f, 0.43f), new(0.66f, 0.32f),
        new(0.4f, 0.32f), new(0.3f, 0.4f), new(0, 0.43f),
    ];

    public static Node Of(int gameId)
    {
        // C3DMenuObjectsManager.AnimatorOf looks the scene up in the stage by this name, so both
        // must take it from GameIds.NameOf.
        var scene = new Node(GameIds.NameOf(gameId));
        // An id other than Ludo's or Carrom's gets the cricket scene.
        Func<Node, Clip, Clip> build = gameId switch { GameIds.Ludo => Ludo, GameIds.Carrom => Carrom, _ => Cricket };
        scene.Attach(new Animator(build(scene, new Clip(Flourish, 1.8f))));
        return scene;
    }

    private static Clip Ludo(Node scene, Clip clip)
    {
        (scene.EulerAngles, scene.Scale) = (new(0, 27, 0), new(0.9f));
        AddBoard(scene, Shrunk(LudoBoardArt.Board(LudoSkins.Boards[0], LudoColour.Blue)), Color.Rgb(0xD9982E));
        (LudoColour Colour, float X, float Z)[] pawns =
            [(LudoColour.Blue, -1, -1), (LudoColour.Red, -1, 1), (LudoColour.Green, 1, 1), (LudoColour.Yellow, 1, -1)];
        foreach (var (index, (colour, x, z)) in pawns.Index())
        {
            var mesh = new MeshBuilder().Paint(LudoSkins.Colours[(int)colour]).Lathe([.. PawnProfile], RoundSteps)
                .At(new(0, 0.92f, 0)).Sphere(0.24f, SmallRoundSteps).Paint(Color.White).At(new(0, 0.68f, 0))
                .Torus(0.13f, 0.04f, SmallRoundSteps, TubeSteps);
            var pawn = AddPiece(scene, colour.ToString(), mesh, new(x, 0, z), shadow: 0.55f);
            // The pawns hop in turn from 0.9, when the die lands. The last starts at 0.9 + 0.39 =
            // 1.29 and is down by 1.74, just inside the clip.
            clip = Hop(clip, pawn, start: 0.9f + 0.13f * index, seconds: 0.45f, height: 0.35f);
        }

        var die = AddPiece(scene, "die", Die(), new(0, 0.47f, 0), shadow: 0.95f);
        clip = Hop(clip, die, start: 0, seconds: 0.9f, height: 0.6f);
        // Whole turns on both axes bring the same faces back, so the die ends as it began.
        return clip.Rotate(die.Name, (0, Vector3.Zero), (0.9f, new Vector3(360, 360, 0), Ease.OutCubic));
    }

    private static Clip Carrom(Node scene, Clip clip)
    {
        (scene.EulerAngles, scene.Scale) = (new(0, -26, 0), new(0.95f));
        var wood = Color.Rgb(0x8A4619);
        AddBoard(scene, Shrunk(CarromBoardArt.Board(CarromSkins.Boards[0])), wood.Darker(0.15f));
        var rails = new MeshBuilder().Paint(wood);
        foreach (var turn in (float[])[0, 90, 180, 270])
        {
            var (sin, cos) = MathF.SinCos(turn * Maths.DegreesToRadians);
            // Each rail is pushed out from the centre and turned by the same angle: at 90 degrees
            // its middle is at x = 1.65 - 0.07 = 1.58 and it runs along z.
            rails.At(new Vector3(sin, 0, cos) * (BoardSide / 2 - 0.07f), new(0, turn, 0))
                .RoundedBox(new(BoardSide + 0.08f, 0.26f, 0.22f), 0.08f, steps: 1);
        }

        scene.Add(new Model(rails.Build(), new Material { Gloss = 0.4f }));
        AddPiece(scene, "queen", Disc(CarromSkins.Queen, 0.22f), Vector3.Zero, shadow: 0);
        for (var man = 0; man < 6; man++)
        {
            var (sin, cos) = MathF.SinCos(man * MathF.Tau / 6);
            // Six men 60 degrees apart at 0.46 lie 0.46 from the queen and from their neighbours,
            // just clear of touching, since two radii make 0.44.
            var home = new Vector3(sin, 0, cos) * 0.46f;
            AddPiece(scene, $"man {man}", Disc(man % 2 == 0 ? CarromSkins.White : CarromSkins.Black, 0.22f), home, shadow: 0);
            // The men wait until 0.4, as the striker arrives, then scatter to 2, 2.2 or 2.4 times
            // their distance from the centre.
            clip = clip.Move($"man {man}", (0.4f, home), (0.9f, home * (2 + 0.2f * (man % 3)), Ease.OutCubic), (1.8f, home));
        }

        var striker = AddPiece(scene, "striker", Disc(CarromSkins.Strikers[0], 0.33f), new(-0.55f, 0, -1.02f), shadow: 0);
        var mark = striker.Position;
        // The board's centre is the origin, so scaling the mark slides the striker along its line
        // to the centre: 1.12 draws it back and 0.55 drives it in.
        return clip.Move(striker.Name, (0, mark), (0.3f, mark * 1.12f), (0.42f, mark * 0.55f, Ease.Linear), (1.5f, mark));
    }

    private static Clip Cricket(Node scene, Clip clip)
    {
        (scene.Position, scene.Scale) = (new(0, -0.18f, -0.1f), new(0.8f));
        // The flat layers lie at slightly different heights, the ring at -0.005, the pitch at 0
        // and the crease at 0.005, because surfaces in one plane would flicker.
        var ground = new MeshBuilder().Paint(Color.Rgb(0x7A4A24)).At(new(0, -0.2f, 0)).Cylinder(1.85f, 0.3f, 2.05f, 36)
            .Paint(Color.Rgb(0x3FB53F)).At(new(0, -0.06f, 0)).Cylinder(2.1f, 0.1f, segments: 36)
            .Paint(Color.Rgb(0x5FD04E)).At(new(0, -0.005f, 0)).Ring(1.15f, 1.55f, 36)
            .Paint(Color.White).At(Vector3.Zero).Torus(1.95f, 0.035f, 36, TubeSteps)
            .Paint(Color.Rgb(0xE9C98A)).Floor(1.4f, 3.3f)
            .Paint(Color.White).At(new(0, 0.005f, -0.45f)).Floor(1.4f, 0.07f);
        scene.Add(new Model(ground.Build()));

        var stumps = new MeshBuilder().Paint(Color.Rgb(0xFFF6E0));
        var bails = new MeshBuilder().Paint(Palette.Gold.Body);
        for (var stump = -1; stump <= 1; stump++)
            stumps.At(new(stump * 0.36f, 0.8f, 0)).Capsule(0.095f, 1.7f, SmallRoundSteps);
        bails.Limb(new(-0.36f, 0, 0), new(0.36f, 0, 0), 0.06f, 0.06f, SmallRoundSteps);
        AddPiece(scene, "stumps", stumps, new(0.1f, 0, 0.45f), shadow: 0.8f);
        // The bails are a piece of their own so that they can jump without the stumps, at 0.9,
        // when the ball's hop ends (0.1 + 0.8).
        clip = Hop(clip, AddPiece(scene, "bails", bails, new(0.1f, 1.68f, 0.45f), shadow: 0), start: 0.9f, seconds: 0.5f, height: 0.25f);

        var bat = AddPiece(scene, "bat", Bat(), new(-1.25f, 0, -0.4f), shadow: 0.6f);
        // The pose and the clip's first and last keys share this value, so changing it moves the
        // whole swing and leaves no jump at either end.
        var rest = bat.EulerAngles = new(12, -14, -16);
        clip = clip.Rotate(bat.Name,
            (0, rest), (0.4f, rest + new Vector3(0, 30, 20)), (0.65f, rest - new Vector3(0, 20, 8)), (1.4f, rest));

        var leather = new MeshBuilder().Paint(Palette.Red.Body).Sphere(0.38f, RoundSteps)
            .Paint(Color.White).At(Vector3.Zero, new(20, 0, 60)).Torus(0.37f, 0.028f, RoundSteps, TubeSteps);
        var ball = AddPiece(scene, "ball", leather, new(1.15f, 0.38f, -0.75f), shadow: 0.6f);
        clip = Hop(clip, ball, start: 0.1f, seconds: 0.8f, height: 1.2f);
        return clip.Rotate(ball.Name, (0.1f, Vector3.Zero), (1.4f, new Vector3(0, 0, -720), Ease.OutCubic));
    }

    private static MeshBuilder Bat() => new MeshBuilder()
        .Paint(Willow).At(new(0, 0.78f, 0)).RoundedBox(new(0.52f, 1.56f, 0.18f), 0.085f, steps: 1)
        .Paint(Palette.Blue.Body).At(new(0, 1.05f, -0.02f)).RoundedBox(new(0.34f, 0.56f, 0.17f), 0.05f, steps: 1)
        .Paint(Palette.Red.Body).At(new(0, 1.86f, 0)).Capsule(0.085f, 0.85f, SmallRoundSteps);

    private static MeshBuilder Die()
    {
        // The die is centred on its own origin, so Ludo must place it at this same height for it
        // to stand on the board.
        const float Half = 0.47f;
        // Paint colours what is added after it, so the violet goes to the pips and not to the box.
        var mesh = new MeshBuilder().RoundedBox(new(2 * Half), 0.18f).Paint(Palette.Violet.Edge);

        // Each face: how it is turned from the top, and its pips on a grid of three by three.
        (Vector3 Turn, int[] Pips)[] faces =
        [
            (Vector3.Zero, [0, 2, 3, 5, 6, 8]), (new(180, 0, 0), [4]), (new(-90, 0, 0), [0, 2, 4, 6, 8]),
            (new(90, 0, 0), [2, 6]), (new(0, 0, -90), [2, 4, 6]), (new(0, 0, 90), [0, 2, 6, 8]),
        ];
        // Opposite faces add up to seven: 6 and 1, 5 and 2, 3 and 4.
        foreach (var (turn, pips) in faces)
        {
            foreach (var pip in pips)
            {
                // Pip 5, for example, gives 5 % 3 - 1 = 1 and 5 / 3 - 1 = 0, the middle of the
                // right-hand side. The extra 0.005 lifts it clear of the face.
                var onTop = new Vector3((pip % 3 - 1) * 0.21f, Half + 0.005f, (pip / 3 - 1) * 0.21f);
                mesh.At(Vector3.Transform(onTop, Maths.Euler(turn)), turn).Disc(0.083f, 8);
            }
        }

        return mesh;
    }

    /// <summary>
    /// The trim lies in the hollow of DiscProfile, which runs from 0.4 to 0.66 at a height of 0.32;
    /// at 0.34 the ring sits just above that floor.
    /// </summary>
    private static MeshBuilder Disc(CarromDiscSkin skin, float radius) => new MeshBuilder()
        .At(Vector3.Zero, scale: new(radius)).Paint(skin.Body).Lathe([.. DiscProfile], SmallRoundSteps)
        .At(new(0, 0.34f * radius, 0), scale: new(radius)).Paint(skin.Trim).Ring(0.45f, 0.6f, SmallRoundSteps);

    /// <summary>A texture is as large as its picture, and a match's board is far larger than a tile needs.</summary>
    private static Picture Shrunk(Picture board) =>
        Pen.Picture($"menu/{board.Key}", 512, 512, 1, pen => pen.Place(board, 0, 0, 1));

    /// <summary>
    /// The slab's top is at -0.16 + 0.15 = -0.01, just under the printed face at 0, where the
    /// pieces stand.
    /// </summary>
    private static void AddBoard(Node scene, Picture face, Color side) => scene.Add(
        new Model(new MeshBuilder().Paint(side).At(new(0, -0.16f, 0))
            .RoundedBox(new(BoardSide + 0.08f, 0.3f, BoardSide + 0.08f), 0.1f, steps: 1).Build()),
        new Model(new MeshBuilder().Floor(BoardSide - 0.12f, BoardSide - 0.12f).Build(), new Material { Texture = face }));

    /// <param name="shadow">The radius of the shade that stays on the ground under it; 0 for none.</param>
    private static Model AddPiece(Node scene, string name, MeshBuilder mesh, Vector3 place, float shadow)
    {
        // The shade is a separate model without a name, so the clip that lifts the piece leaves it
        // on the ground.
        if (shadow > 0)
        {
            var shade = new Material { Texture = SpaceArt.Dot, Color = Palette.Shadow, Unlit = true };
            scene.Add(new Model(new MeshBuilder().At(place with { Y = 0.02f }).Floor(2 * shadow, 2 * shadow).Build(), shade));
        }

        return scene.Add(new Model(mesh.Build(), Lacquer, name) { Position = place });
    }

    /// <summary>
    /// Rises and falls around the piece's position at the time of the call, so the piece must
    /// already be in place. A start of 0.9 lasting 0.45 peaks at 1.125 and lands at 1.35, slowing
    /// on the way up and speeding up on the way down as a thrown thing does.
    /// </summary>
    private static Clip Hop(Clip clip, Node piece, float start, float seconds, float height) => clip.Move(piece.Name,
        (start, piece.Position),
        (start + seconds / 2, piece.Position + Vector3.UnitY * height, Ease.OutQuad),
        (start + seconds, piece.Position, Ease.InQuad));
}
