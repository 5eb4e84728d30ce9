namespace Zuvo.Harness;

public sealed partial class Lab
{
    /// <summary>A new player's device at the hub's menu, with the first run's pop-ups out of the way.</summary>
    public Device AtMenu(string? name = null) => Launch(name).ToMenu();

    /// <summary>A new player's device started as the Ludo app, on its first run.</summary>
    public Device LaunchLudo(string? name = null) => NewDevice(name).LaunchLudo();

    /// <summary>A device started as the Ludo app at its main menu, its first run behind it.</summary>
    public Device AtLudoMenu(string? name = null, string player = "Meera") => LaunchLudo(name).PastLudoFirstRun(player);
}
