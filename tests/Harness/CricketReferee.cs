using System.Collections.Immutable;
using Tavrine.LumbraHelper;
using Zuvo.Platform;
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>What a cricket referee has seen of a device's match.</summary>
public sealed class CricketReport
{
    /// <summary>For each move record that came from the other player: whether it ended that innings.</summary>
    public List<bool> Received = [];
}

/// <summary>Watches a device's cricket match frame by frame, and logs an error for a breach of its rules.</summary>
public sealed class CricketReferee : RoomComponent
{
    /// <summary>What the referee checks, in the words that a soak prints.</summary>
    public static readonly ImmutableArray<string> Rules =
    [
        "each ball scores 0 to 4 or 6, on the bat and in the records sent",
        $"a bot's innings lasts {ShortestBotInnings} to {LongestBotInnings} s",
        $"a player takes at most {MostReshots} re-shots",
        "time runs at normal speed at every delivery",
        "the practice mission never goes down",
    ];

    private const float ShortestBotInnings = 60, LongestBotInnings = 108;

    /// <summary>Each of the bot's balls may take a frame longer than its delay.</summary>
    private const float FrameSlack = 1;

    private const int MostReshots = 3;

    /// <summary>Across matches and restarts of the scene, as long as the device runs.</summary>
    private static readonly WorldLocal<int> highestMission = new(() => -1);

    private GameState wasState;
    private int ballsSeen, reshots;
    private float botSince = -1;
    private bool isBotTimed;

    private static readonly WorldLocal<CricketReport> report = new(() => new());

    public static CricketReport Report { get => report.Value; private set => report.Value = value; }

    public static bool IsScore(int runs) => runs is >= 0 and <= 4 or 6;

    public override void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent.Code != CLumbraCodes.CRICKET_SEND_MOVE || roomEvent.Sender == Rooms.LocalPlayer.ActorNumber)
            return;
        var move = CCricketMoveData.Parse(roomEvent.Content as string);
        Require(move is not null && IsScore(move.lastScore), $"a record came with {move?.lastScore} runs for its last ball");
        Report.Received.Add(move?.IsGameEnd == true);
    }

    protected override void OnWake() => Report = new CricketReport();

    protected override void OnLateFrame()
    {
        var mission = Prefs.GetInt(logicScript.MissionKey);
        Require(mission >= highestMission.Value, $"the practice mission went down from {highestMission.Value} to {mission}");
        highestMission.Value = Math.Max(highestMission.Value, mission);
        if (logicScript.Instance is not { } logic)
            return;

        if (logic.gameState == GameState.BallInPlay && wasState != GameState.BallInPlay)
            Require(Time.Scale == 1, $"a ball was bowled at {Time.Scale} times normal speed");
        wasState = logic.gameState;

        // A re-shot takes the ball back from the count; a new innings starts it again from nothing.
        if (logic.currballCount == ballsSeen - 1 && ballsSeen > 0)
            Require(++reshots <= MostReshots, $"{reshots} re-shots were taken");
        else if (logic.currballCount == 0)
            reshots = 0;
        ballsSeen = logic.currballCount;
        Require(logic.BallData.All(IsScore), $"a ball scored {string.Join(' ', logic.BallData)}");
        TimeBot(logic);
    }

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            Log.Error($"Cricket: {rule}.");
    }

    private void TimeBot(logicScript logic)
    {
        if (!logic.BotEnabled || logic.Rival is not { } bot || isBotTimed)
            return;
        if (botSince < 0)
            botSince = Time.Elapsed;
        if (!bot.IsGameEnd)
            return;
        isBotTimed = true;
        var seconds = Time.Elapsed - botSince;
        Require(seconds is >= ShortestBotInnings and <= LongestBotInnings + FrameSlack, $"the bot's innings lasted {seconds:0.0} s");
    }
}
