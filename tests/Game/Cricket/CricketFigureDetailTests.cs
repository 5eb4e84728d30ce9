/*
 * Tests which mesh detail cricket figures and the ball are drawn with at a given size on screen.
 * Watched builds a figure with its own camera, At moves it to the distance where it looks the
 * wanted number of pixels tall and steps the world, and Triangles counts what is then drawn. The
 * detail depends on the size and also on the detail before, so the order of the calls to At
 * matters.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CricketFigureDetailTests
{
    /// <summary>
    /// A trial distance at which At measures a figure before it works out the real one.
    /// </summary>
    private const float Metres = 10;

    public static TheoryData<string> Looks => ["Batsman", "Non-striker", "Bowler", "Keeper", "Fielder", "Umpire"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void AFigureSmallOnScreenDrawsFarFewerTriangles(string name)
    {
        using var world = new BareWorld();
        var figure = Watched(world, name);

        var near = Triangles(At(world, figure, pixels: 600));
        var far = Triangles(At(world, figure, pixels: 150));

        Assert.True(far < near * 0.6, $"{name}: {far} triangles from far, {near} near");
        // Coming back to 600 pixels must restore the full count, so the coarser look is not kept.
        Assert.Equal(near, Triangles(At(world, figure, pixels: 600)));
    }

    // Built for a match before its pitch, a strip's batsmen are the ones that every match in the strip then takes.
    [Fact]
    public void AStripsBatsmenAreOneLookForEveryMatchInIt()
    {
        var (strip, other) = (CricketSkins.Jerseys[0], CricketSkins.Jerseys[1]);
        var striker = FigureLook.Batsman(strip);
        striker.BuildMeshes();

        // Identity is checked, not equality: the meshes built early are of use only if the match
        // gets the very same object.
        Assert.Same(striker.CloseParts, FigureLook.Batsman(strip).CloseParts);
        Assert.Same(FigureLook.NonStriker(strip), FigureLook.NonStriker(strip));
        Assert.NotSame(striker, FigureLook.Batsman(other));
        Assert.Equal(other, FigureLook.NonStriker(other).Strip);
    }

    [Fact]
    public void TheSwitchHoldsSteadyNearItsThreshold()
    {
        using var world = new BareWorld();
        var figure = Watched(world, "Batsman");
        // A far figure turns near at the upper threshold and a near one turns far at the lower;
        // between them it stays as it is.
        var (above, between, below) = (Figure.NearFromPixels + 5, (Figure.NearFromPixels + Figure.FarBelowPixels) / 2,
            Figure.FarBelowPixels - 5);

        (float Pixels, bool Far)[] walk =
        [
            (200, true), (between, true), (above, false), (between, false), (below, true), (between, true), (above, false),
        ];
        // The steps run in order on one figure, which is why the middle size is expected far after
        // 200 pixels but near after the step above the upper threshold.
        Assert.All(walk, step => Assert.Equal(step.Far, At(world, figure, step.Pixels).IsFar));

        // Wavering about either threshold by a pixel a frame never crosses the other one.
        var switches = 0;
        // For 20 frames the size moves a pixel either side of the lower threshold: frame 1 drops
        // below it and turns the figure far, and it stays so. From frame 20 the size is 40 pixels
        // higher, around the upper threshold, and turns it near once. That makes two switches in
        // 40 frames.
        for (var frame = 0; frame < 40; frame++)
        {
            var wasFar = figure.IsFar;
            At(world, figure, Figure.FarBelowPixels + (frame % 2 == 0 ? 1 : -1) + (frame >= 20 ? 40 : 0));
            switches += wasFar == figure.IsFar ? 0 : 1;
        }
        Assert.Equal(2, switches);
    }

    [Fact]
    public void OnlyTheStrikerInCloseUpTakesTheFinestMeshes()
    {
        using var world = new BareWorld();
        var striker = Watched(world, "Batsman");
        var atTheCrease = Triangles(At(world, striker, pixels: 450));
        var closeUp = Triangles(At(world, striker, pixels: 1200));
        Assert.True(atTheCrease < closeUp * 0.7, $"{atTheCrease} triangles at the crease, {closeUp} in close-up");

        // Between the two thresholds it keeps what it has, and below both it goes back.
        var between = (Figure.CloseFromPixels + Figure.NotCloseBelowPixels) / 2;
        // The figure was last seen at 1200 pixels, so the middle size keeps the close meshes.
        // After a frame below both thresholds, the same size keeps the near ones.
        Assert.Equal(Detail.Close, At(world, striker, between).Detail);
        Assert.Equal(Detail.Near, At(world, striker, Figure.NotCloseBelowPixels - 5).Detail);
        Assert.Equal(Detail.Near, At(world, striker, between).Detail);
        Assert.Equal(atTheCrease, Triangles(At(world, striker, pixels: 450)));

        var other = Watched(world, "Non-striker");
        // For anyone but the striker, a larger size must not add triangles.
        Assert.Equal(Triangles(At(world, other, pixels: 450)), Triangles(At(world, other, pixels: 1200)));
    }

    [Fact]
    public void AFigureWithNoViewerAndOneInCloseUpDrawTheNearLook()
    {
        using var world = new BareWorld();
        var unwatched = world.Root.Add(new Figure("Batsman", FigureLook.Batsman(CricketSkins.Jerseys[0])));
        // The unwatched figure carries no bat, so this one goes without too; the bat's triangles
        // would upset the comparison.
        var watched = Watched(world, "Batsman", withBat: false);
        world.Step();

        Assert.False(unwatched.IsFar);
        Assert.Equal(Triangles(unwatched), Triangles(At(world, watched, pixels: 2000)));
    }

    [Fact]
    public void TheBallTakesItsFinerMeshOnlyWhenItIsLargeOnScreen()
    {
        using var world = new BareWorld();
        var viewer = world.Root.Add(new Camera());
        var ball = world.Root.Add(new CricketBall(CricketSkins.Balls[0], viewer));
        var hand = world.Root.Add(new Node("Hand"));
        // The ball follows the hand, so moving the hand sets its distance from the camera.
        ball.HoldAt(hand);

        int TrianglesAt(float metres)
        {
            hand.Position = Vector3.UnitZ * metres;
            world.Step();
            return Triangles(ball.Children[0]);
        }

        // Far off, the ball is drawn at its least size on screen, a few pixels across; close by, it fills many more.
        var (far, close) = (TrianglesAt(60), TrianglesAt(1.5f));
        Assert.True(far < close * 0.6, $"{far} triangles from far, {close} close by");
        // At 30 metres, after the close view, the ball must be back on the coarse mesh, with the
        // same count as at 60.
        Assert.Equal(far, TrianglesAt(30));
    }

    private static Figure Watched(BareWorld world, string name, bool withBat = true)
    {
        var strip = CricketSkins.Jerseys[0];
        // The flag says whether the role bats at all; withBat can only take the bat away. Any name
        // not listed gets the umpire's look.
        var (look, bat) = name switch
        {
            "Batsman" => (FigureLook.Batsman(strip), true),
            "Non-striker" => (FigureLook.NonStriker(strip), true),
            "Bowler" => (FigureLook.Bowler, false),
            "Keeper" => (FigureLook.Keeper, false),
            "Fielder" => (FigureLook.Fielder, false),
            _ => (FigureLook.Umpire, false),
        };
        var viewer = world.Root.Add(new Camera());
        var figure = world.Root.Add(new Figure(name, look, bat && withBat ? FigureArt.Bat(CricketSkins.Bats[0]) : null));
        figure.Viewer = viewer;
        return figure;
    }

    /// <summary>Stands the figure straight ahead of its viewer, so far off that it looks so tall, and draws a frame.</summary>
    private static Figure At(BareWorld world, Figure figure, float pixels)
    {
        figure.Position = Vector3.UnitZ * Metres;
        var tall = figure.ApparentHeight(figure.Viewer!);
        // Apparent height shrinks in proportion to distance, so one measurement is enough: a
        // figure 300 pixels tall at 10 metres, wanted at 150, goes to 10 * 300 / 150 = 20 metres.
        // The pixels must be above zero.
        figure.Position = Vector3.UnitZ * Metres * tall / pixels;
        Assert.Equal(pixels, figure.ApparentHeight(figure.Viewer!), 0.01f);
        // The detail is chosen while a frame runs, so without this step the caller would see the
        // choice for the old distance.
        world.Step();
        return figure;
    }

    /// <summary>
    /// Adds up the whole subtree, three indices to a triangle; a node that is no model adds only
    /// its children.
    /// </summary>
    private static int Triangles(Node node) =>
        (node is Model model ? model.Mesh.Indices.Length / 3 : 0) + node.Children.Sum(Triangles);
}
