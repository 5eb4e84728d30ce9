using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// Prints what the player owns once the menu is first reached, then whenever it changes, and also just before each write
/// to the data folder: whoever kills the program then knows every holding that its disk can keep.
/// </summary>
internal sealed class HoldingsReport : Component
{
    public const string Prefix = "owns ";

    /// <summary>Begins the line printed whenever the coins of the stakes owed change: a stake's moment, which what it owns hides.</summary>
    public const string StakePrefix = "stake owed ";

    private string last = "";
    private long lastStake;

    protected override void OnWake() => DataFolder.Current.Changing += _ => Report();

    protected override void OnFrame() => Report();

    protected override void OnLateFrame() => Report();

    private void Report()
    {
        if (last == "" && CGameFSM.S_FSM is not { HasStarted: true, CurrentStateId: StateEvents.MENU_STATE })
            return;
        if (Holdings.Now().ToString() is var now && now != last)
            Console.WriteLine(Prefix + (last = now));
        if (MatchPrize.OwedStake is var stake && stake != lastStake)
            Console.WriteLine(StakePrefix + (lastStake = stake));
    }
}
