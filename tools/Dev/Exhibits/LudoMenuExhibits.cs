namespace Zuvo.Dev;

/// <summary>The Ludo app's way in and its main menus, in English and Hindi.</summary>
internal sealed class LudoMenuExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("ludo-menus/first-run", lab => lab.LaunchLudo()) { Settle = 2 },
    ];
}
