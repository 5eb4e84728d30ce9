using static Zuvo.Kit.Ui;

namespace Carrom;

/// <summary>The hints: a hand that acts out the gesture, and a line that names it.</summary>
public static class TutorialLayout
{
    private const float HandSize = 130;
    private const float GestureSeconds = 1.8f;

    public static Widget Build(CCarromInGamePage page)
    {
        var steps = page.TutorialData.TutorialsDataList;

        // Turning the coins is optional and the board's arrows show how, so it is an aside that leaves the hand to the striker.
        steps.Add(new(CTutorialsGamesData.TurnStack,
            Holder(Text("Drag to turn the coins").FontSize(30).Padding(22, 6).At(0, 230)
                .Background(Skins.Flat(Palette.Ink.WithAlpha(0.6f), Skins.Round))),
            () => Match.Cameras.ToScreen(Vector2.Zero))
        { EnableOnlyOnSpecialCase = true });
        steps.Add(new(CTutorialsGamesData.PlaceStriker,
            Hint("Slide to place your striker", captionY: 130, new(0, 0), new(190, 0), new(-190, 0), new(0, 0)),
            () => page.StrikerSliders[0].CanvasPoint));
        steps.Add(new(CTutorialsGamesData.PullBack,
            Hint("Pull back, aim and let go", captionY: 115, new(0, 0), new(0, 0), new(-25, -170), new(-25, -170)),
            () => Match.Cameras.ToScreen(Match.Physics.Striker.Position)));
        return Stack(steps.Select(step => step.TutorialGameObject)).Cover().Untouchable();
    }

    private static Widget Hint(string words, float captionY, params Vector2[] path)
    {
        var keys = path.Select((point, index) =>
            new KeyFrame<Vector3>(GestureSeconds * index / (path.Length - 1), new Vector3(point, 0)));

        // The fingertip, not the middle of the hand, is what follows the path.
        var hand = Icon(Icons.Hand, HandSize).At(HandSize * 0.1f, -HandSize * 0.42f);
        hand.Attach(
            new Animator(new Clip("gesture", GestureSeconds, loops: true).Move("", [.. keys])) { PlayOnEnable = "gesture" });
        var caption = Text(words).Colored(Palette.Ink).Padding(30, 12)
            .Background(Skins.Plate(Color.White, Palette.Gold.Body, Skins.Round, rim: 5));
        return Holder(caption.At(0, captionY).Floating(8), hand);
    }

    private static Widget Holder(params Widget[] parts) => Stack(parts).Size(700, 10).At(0, 0).Hidden();
}
