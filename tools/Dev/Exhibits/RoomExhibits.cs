/*
 * Stages the room layer's emoji parts on a canvas of their own, without a match, and loads its
 * test scene beside the menu.
 */
using Tavrine.LumbraHelper;
using Zuvo.Kit;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The parts that the room layer lends to the games, and its test scene.</summary>
internal sealed class RoomExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("rooms/emoji", Emoji) { Moments = [("sent", device => device.Tap("laughing"))] },
        new("rooms/test-scene", lab =>
        {
            var device = lab.AtMenu();
            device.Do(() => Scenes.LoadBeside(RoomTestScene.Name));
            return device;
        }),
    ];

    private static Device Emoji(Lab lab)
    {
        var device = lab.AtMenu();
        device.Do(() =>
        {
            var (picker, own, rival) = (new EmojiPicker(), new EmojiBubble(), new EmojiBubble(below: true));
            // A picked emoji arrives here as an index into EmojiArt.All and goes to the player's
            // own bubble; the rival's is shown by hand below.
            CEmojiController.OnEmojiRecievedDelegate += (index, _) => own.Show(EmojiArt.All[index]);
            // The order is 1000 above the hub's first, which puts this canvas over the menu.
            Scenes.Lasting.Add(new Canvas(HubCanvas.FirstOrder + 1000).With(
                Ui.Backdrop(Palette.Ocean),
                Ui.Avatar(Icons.Robot).At(Anchor.TopRight, -90, -120).With(rival.At(Anchor.Top, 0, -125)),
                Ui.Avatar(Icons.Player).At(Anchor.Left, 90, 150).With(own.At(Anchor.Bottom, 0, 125)),
                Button.Quiet("EMOJI", picker.Toggle).Small().At(Anchor.BottomLeft, 30, 50),
                picker));
            rival.Show(EmojiArt.All[3]);
        });
        // Opens the picker, so that the "sent" moment finds an emoji to tap.
        device.Tap("EMOJI");
        return device;
    }
}
