using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>The one rule by which the hub and the Ludo app keep and settle the stakes that they take.</summary>
public sealed class OwedStakeRuleTests
{
    private const int Stake = 150;
    private const string Room = "room-key", Token = "1,2", Pledger = "u-1";

    /// <summary>
    /// What the server's word on a stake means, for a record in play or let go, bound or not: what stays owed, what comes
    /// back, whether the server may forget the pledge, and what the game is told. A failed send is void, and the server,
    /// which never had the pledge, is told nothing.
    /// </summary>
    [Theory]
    // outcome, bound, playing, failed send  →  records left, marked bound, coins back, forgets, told
    [InlineData(PledgeOutcome.Pending, false, true, false, 1, false, 0, 0, false)]
    [InlineData(PledgeOutcome.Pending, true, false, false, 1, true, 0, 0, false)]
    [InlineData(PledgeOutcome.Bound, false, true, false, 1, true, 0, 0, false)]
    [InlineData(PledgeOutcome.Bound, true, true, false, 1, true, 0, 0, false)]
    [InlineData(PledgeOutcome.Bound, false, false, false, 0, false, 0, 1, false)]
    [InlineData(PledgeOutcome.Bound, true, false, false, 0, false, 0, 1, false)]
    [InlineData(PledgeOutcome.Void, false, true, false, 0, false, Stake, 1, true)]
    [InlineData(PledgeOutcome.Void, false, false, false, 0, false, Stake, 1, true)]
    [InlineData(PledgeOutcome.Lost, true, true, false, 0, false, Stake, 1, true)]
    [InlineData(PledgeOutcome.Lost, true, false, false, 0, false, Stake, 1, true)]
    [InlineData(PledgeOutcome.Void, false, true, true, 0, false, Stake, 0, true)]
    public void AnAnswerSettlesTheRecordOnceInOneSave(PledgeOutcome outcome, bool bound, bool playing, bool failedSend,
        int left, bool markedBound, int back, int forgets, bool told)
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token, Player = Pledger });
        keeper.Saves = 0;
        if (bound)
            rule.OnBound();
        if (!playing)
            rule.LetGo();

        for (var time = 0; time < 2; time++)
        {
            if (failedSend)
                rule.OnPledgeFailed(Room, Token);
            else
                rule.Heard(Room, Token, outcome);
        }

        Assert.Equal((left, markedBound, back, forgets), (keeper.Records.Count, keeper.Records.FirstOrDefault()?.Bound == true,
            keeper.Wallet, line.Forgotten.Count));
        Assert.Equal(told ? [(outcome == PledgeOutcome.Lost ? PledgeOutcome.Lost : PledgeOutcome.Void, playing)] : [],
            keeper.Told);

        // A record let go, as a lost line lets it, that the server says was played for is told of once.
        Assert.Equal(outcome == PledgeOutcome.Bound && !playing ? 1 : 0, keeper.ToldPlayedFor.Count);

        // Coins back and the record's end reach the disk together: no save comes between them.
        Assert.True(keeper.Wallet == 0 || keeper.SavedWallet == keeper.Wallet && keeper.SavedRecords == left);
        Assert.Equal(left == 0 ? 0 : bound || markedBound ? 0 : Stake, rule.Owed);
    }

    /// <summary>
    /// Each record is asked after under the id that pledged it only, outside a room, at once when the line is ready and
    /// then every ten seconds while any is unsettled; a record kept without an id is asked under whichever id the line has.
    /// </summary>
    [Fact]
    public void RecordsAreAskedUnderTheIdThatPledgedThemOutsideARoomEveryTenSeconds()
    {
        var (rule, keeper, line) = Rule();
        keeper.Records.AddRange([
            new OwedStake { Amount = Stake, Room = "a", Token = Token, Player = Pledger, Bound = true },
            new OwedStake { Amount = Stake, Room = "b", Token = Token, Player = "u-2" },
            new OwedStake { Amount = Stake, Room = "c", Token = Token },
            new OwedStake { Amount = Stake },
        ]);

        line.UserId = Pledger;
        line.InRoom = true;
        rule.AskSoon();
        Assert.False(rule.Tick(0));
        rule.AskNow();
        Assert.Empty(line.Asked);

        line.InRoom = false;
        rule.AskSoon();
        rule.Tick(0);
        Assert.Equal(["a", "c"], line.Asked);
        rule.Tick(OwedStakeRule.AskSeconds - 1);
        Assert.Equal(2, line.Asked.Count);
        rule.Tick(1);
        Assert.Equal(["a", "c", "a", "c"], line.Asked);

        // The id changed: the stake that "u-1" pledged is not asked under "u-2", which the server would answer void.
        line.Asked.Clear();
        line.UserId = "u-2";
        rule.AskNow();
        Assert.Equal(["b", "c"], line.Asked);
        Assert.False(rule.Tick(0, static () => false));

        // Not connected, an ask that is due asks the game for a line.
        line.IsReady = false;
        Assert.True(rule.Tick(OwedStakeRule.AskSeconds));
        Assert.Equal(2, line.Asked.Count);
        Assert.Equal(3 * Stake, rule.Owed);
    }

    /// <summary>A bound stake is in play until its match hands back, which ends the record in the save of the prize or refund.</summary>
    [Fact]
    public void ABoundStakeStaysUntilTheMatchHandsBackAndABotsGoesAtTheStart()
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake });
        rule.OnBound();
        Assert.Empty(keeper.Records);

        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token, Player = Pledger });
        rule.OnBound();
        Assert.Equal((1, true, 0L), (keeper.Records.Count, keeper.Records[0].Bound, rule.Owed));
        Assert.Equal(1, keeper.SavedRecords);

        Assert.NotNull(rule.HandBack());
        Assert.Equal((0, 0, 0), (keeper.Records.Count, keeper.SavedRecords, keeper.Wallet));
        Assert.Equal([(Room, Token)], line.Forgotten);
        Assert.Null(rule.HandBack());

        // A word that comes after the hand back finds nothing to give.
        Assert.Equal(0, rule.Heard(Room, Token, PledgeOutcome.Lost));
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = "3,4", Player = Pledger });
        rule.OnBound();
        Assert.Equal(Stake, rule.Refund(keeper.Records[0]));
        Assert.Equal(0, rule.Refund(new OwedStake { Amount = Stake, Room = Room, Token = "3,4" }));
        Assert.Equal((0, Stake), (keeper.Records.Count, keeper.Wallet));
    }

    private static (OwedStakeRule Rule, Keeper Keeper, Line Line) Rule()
    {
        var (keeper, line) = (new Keeper(), new Line());
        return (new OwedStakeRule(keeper, line), keeper, line);
    }

    private sealed class Keeper : IStakeKeeper
    {
        public List<OwedStake> Records { get; private set; } = [];
        public int Wallet, SavedWallet, SavedRecords, Saves;
        public List<(PledgeOutcome, bool)> Told { get; } = [];

        public IReadOnlyList<OwedStake> Read() => Records;

        public void Write(IReadOnlyList<OwedStake> records) => Records = [.. records];

        public void GiveBack(OwedStake stake) => Wallet += stake.Amount;

        public void Save() => (SavedWallet, SavedRecords, Saves) = (Wallet, Records.Count, Saves + 1);

        public void GivenBack(OwedStake stake, PledgeOutcome outcome, bool playing) => Told.Add((outcome, playing));

        public void PlayedFor(OwedStake stake) => ToldPlayedFor.Add(stake);

        public List<OwedStake> ToldPlayedFor { get; } = [];
    }

    private sealed class Line : IPledgeLine
    {
        public bool IsReady { get; set; } = true;
        public bool InRoom { get; set; }
        public string UserId { get; set; } = Pledger;
        public List<string> Asked { get; } = [];
        public List<(string, string)> Forgotten { get; } = [];

        public bool Ask(string room, string token)
        {
            Asked.Add(room);
            return true;
        }

        public bool Forget(string room, string token)
        {
            Forgotten.Add((room, token));
            return true;
        }
    }
}
