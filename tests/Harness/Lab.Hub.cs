namespace Zuvo.Harness;

public sealed partial class Lab
{
    /// <summary>A new player's device at the hub's menu, with the first run's pop-ups out of the way.</summary>
    public Device AtMenu(string? name = null) => Launch(name).ToMenu();
}
