using Zuvo.Kit;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Zuvo.Dev;

/// <summary>The pictures that the hub lends to its pages.</summary>
internal sealed class HubArtExhibits : IExhibits
{
    private static readonly int[] Games = [GameIds.Ludo, GameIds.Carrom, GameIds.Cricket];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Sheet("core/teams", static () => Page("TEAMS", null,
            Grid(columns: 5, gap: 16, Teams.All.Select(team => Column(4, Icon(TeamArt.Crest(team), 136), Caption(team.Name)))))),
        Sheet("core/games", static () => Page("GAMES", null, Games.Select(game =>
            Image(GameArt.Banner(game)).With(Image(GameArt.Ribbon(game)).With(Title(GameIds.NameOf(game))).At(Anchor.Left))))),
    ];

    private static Exhibit Sheet(string name, Func<Widget> build) => new(name, lab =>
    {
        var device = lab.NewDevice();
        device.Do(() => Scenes.Lasting.Add(new Canvas().With(build())));
        return device;
    });
}
