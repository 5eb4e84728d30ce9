using Zuvo.Harness;
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// Prints what the player owns once the menu is first reached, then whenever it changes, and also just before each write
/// to the data folder: whoever kills the program then knows every holding that its disk can keep. It also prints the
/// server's word on each pledge of a seating, and each verdict of a match that the screen shows.
/// </summary>
internal sealed class HoldingsReport : RoomComponent
{
    public const string Prefix = "owns ";

    /// <summary>Begins the line printed whenever the coins of the stakes owed change: a stake's moment, which what it owns hides.</summary>
    public const string StakePrefix = "stake owed ";

    /// <summary>Begins the line printed when the server says that a seating's pledges bound, or are void.</summary>
    public const string PledgePrefix = "pledge ";

    /// <summary>Begins the line printed when the screen tells the player that someone won or lost.</summary>
    public const string VerdictPrefix = "verdict shown ";

    /// <summary>The verdicts, as a result page or a game's own end shows them, whole or as the start of their text.</summary>
    private static readonly string[] Verdicts = ["YOU WON", "YOU WIN", "YOU LOST", "WINNER"];

    /// <summary>A verdict stays on the screen for seconds: a look every few frames sees it.</summary>
    private const int FramesBetweenLooks = 10;

    private string last = "";
    private long lastStake;
    private string? lastVerdict;
    private int frames;

    public override void OnPledge(string token, int[] actors, bool bound) =>
        Console.WriteLine($"{PledgePrefix}{(bound ? "bound" : "void")} {token}");

    /// <summary>The answer to an ask after a pledge, which settles a stake owed from an earlier life of the program.</summary>
    public override void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome) =>
        Console.WriteLine($"{PledgePrefix}heard {outcome} {token}");

    protected override void OnWake() => DataFolder.Current.Changing += _ => Report();

    protected override void OnFrame()
    {
        Report();
        if (++frames % FramesBetweenLooks == 0)
            LookForVerdict();
    }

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

    private void LookForVerdict()
    {
        var verdict = Sight.Texts().Find(static text => Array.Exists(Verdicts, verdict =>
            text.StartsWith(verdict, StringComparison.OrdinalIgnoreCase) && (verdict != "WINNER" || text.Length == verdict.Length)));
        if (verdict != lastVerdict && (lastVerdict = verdict) is not null)
            Console.WriteLine(VerdictPrefix + verdict);
    }
}
