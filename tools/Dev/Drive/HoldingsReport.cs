using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// Prints what the player owns once the menu is first reached, then whenever it changes, and also just before each write
/// to the data folder: whoever kills the program then knows every holding that its disk can keep.
/// </summary>
internal sealed class HoldingsReport : Component
{
    public const string Prefix = "owns ";

    private string last = "";

    protected override void OnWake() => DataFolder.Current.Changing += _ => Report();

    protected override void OnFrame() => Report();

    protected override void OnLateFrame() => Report();

    private void Report()
    {
        if (last == "" && CGameFSM.S_FSM is not { HasStarted: true, CurrentStateId: StateEvents.MENU_STATE })
            return;
        if (Holdings.Now().ToString() is var now && now != last)
            Console.WriteLine(Prefix + (last = now));
    }
}
