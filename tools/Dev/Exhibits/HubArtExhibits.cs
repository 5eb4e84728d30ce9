/*
 * Lays out the hub's shared art on two sheets, one with the team crests and one with a set of
 * pictures per game. Each sheet is a widget tree built by a lambda, which Sheet wraps into an
 * exhibit that mounts it on a new device without going through the menu.
 */
using Zuvo.Kit;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Zuvo.Dev;

/// <summary>The pictures that the hub lends to its pages.</summary>
internal sealed class HubArtExhibits : IExhibits
{
    /// <summary>
    /// The order here is the order of the sets from top to bottom on the games sheet.
    /// </summary>
    private static readonly int[] Games = [GameIds.Ludo, GameIds.Carrom, GameIds.Cricket];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Sheet("core/teams", static () => Page("TEAMS", null,
            Grid(columns: 5, gap: 16, Teams.All.Select(team => Column(4, Icon(TeamArt.Crest(team), 136), Caption(team.Name)))))),
        Sheet("core/games", static () => Page("GAMES", null,
            Column(Games.Select(GameArtSet)).Justify(Justify.SpaceEvenly).Grow())),
    ];

    /// <summary>A game's banner with its ribbon and name, as a game's page heads itself, over its tile and its colours.</summary>
    private static Widget GameArtSet(int game)
    {
        // One accent colours the pitch line, the emblem card and the three swatches, so a mismatch
        // between art and colours shows at once.
        var accent = GameArt.AccentOf(game);
        return Column(18,
            Image(GameArt.Banner(game)).With(Image(GameArt.Ribbon(game)).With(Title(GameIds.NameOf(game))).At(Anchor.Left, 0, 30),
                Text(GameArt.Pitch(game), accent).FontSize(34).Left().Width(560).At(Anchor.BottomLeft, 40, 44)),
            Row(24,
                Card(accent, Image(GameArt.Emblem(game)).Size(160, 110), Text(GameIds.NameOf(game), accent).FontSize(30))
                    .Gap(2).Padding(12, 12, 12, 20).Width(200),
                Column(8, Caption("COLOURS").Left(),
                    Row(12, Swatch(accent.Light), Swatch(accent.Body), Swatch(accent.Edge)).Justify(Justify.Start)).Grow(),
                Column(8, Caption("RIBBON").Left(), Image(GameArt.Ribbon(game)).Size(240, 56))));
    }

    /// <summary>
    /// Tints one disc picture, so swatches differ only in colour.
    /// </summary>
    private static Widget Swatch(Color color) => Icon(PartArt.Disc, 72).Tint(color);

    /// <summary>
    /// The builder runs inside the device's Do when the exhibit is staged, so listing the exhibits
    /// creates no widgets.
    /// </summary>
    private static Exhibit Sheet(string name, Func<Widget> build) => new(name, lab =>
    {
        var device = lab.NewDevice();
        device.Do(() => Scenes.Lasting.Add(new Canvas().With(build())));
        return device;
    });
}
