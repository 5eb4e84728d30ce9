using Zuvo.Engine;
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
    /// back, whether the server may forget the pledge, and what the game is told. Each answer is settled in at most one
    /// save, which holds the coins back and the record's end together, so that a crash at any moment neither pays twice
    /// nor loses the stake. A failed send is void, and the server, which never had the pledge, is told nothing.
    /// </summary>
    [Theory]
    // outcome, bound, playing, failed send  →  records left, marked bound, coins back, forgets, saved, told
    [InlineData(PledgeOutcome.Pending, false, true, false, 1, false, 0, 0, false, false)]
    [InlineData(PledgeOutcome.Pending, true, false, false, 1, true, 0, 0, false, false)]
    [InlineData(PledgeOutcome.Bound, false, true, false, 1, true, 0, 0, true, false)]
    [InlineData(PledgeOutcome.Bound, true, true, false, 1, true, 0, 0, false, false)]
    [InlineData(PledgeOutcome.Bound, false, false, false, 0, false, 0, 1, true, true)]
    [InlineData(PledgeOutcome.Bound, true, false, false, 0, false, 0, 1, true, true)]
    [InlineData(PledgeOutcome.Void, false, true, false, 0, false, Stake, 1, true, true)]
    [InlineData(PledgeOutcome.Void, false, false, false, 0, false, Stake, 1, true, true)]
    [InlineData(PledgeOutcome.Lost, true, true, false, 0, false, Stake, 1, true, true)]
    [InlineData(PledgeOutcome.Lost, true, false, false, 0, false, Stake, 1, true, true)]
    [InlineData(PledgeOutcome.Void, false, true, true, 0, false, Stake, 0, true, true)]
    public void AnAnswerSettlesTheRecordOnceInOneSave(PledgeOutcome outcome, bool bound, bool playing, bool failedSend,
        int left, bool markedBound, int back, int forgets, bool saved, bool told)
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        if (failedSend)
            rule.Pledge(Token, [1, 2]);
        if (bound)
            rule.OnBound();
        if (!playing)
            rule.LetGo();
        keeper.Saved.Clear();

        for (var time = 0; time < 2; time++)
        {
            if (failedSend)
                rule.OnPledgeRefused(Room, Token, RoomErrors.BookFull);
            else
                rule.Heard(Room, Token, outcome);
        }

        Assert.Equal((left, markedBound, back, forgets), (rule.Records.Count, rule.Records.FirstOrDefault()?.Bound == true,
            keeper.Wallet, line.Forgotten.Count));

        // The one save holds the coins and the records as they end: a settlement heard from the server keeps its end, to
        // be told again until the server says that it forgot the pledge.
        var unheard = forgets > 0 ? 1 : 0;
        Assert.Equal(saved ? [new Save(back, left, markedBound, unheard)] : [], keeper.Saved);
        Assert.Equal(told ? [(outcome, playing)] : [], keeper.Told);
        Assert.Equal(left == 0 ? 0 : bound || markedBound ? 0 : Stake, rule.Owed);

        // A stake given back is no match in play: the next hand back or call-off finds nothing of it.
        Assert.Equal(playing && left > 0, rule.Playing is not null);
    }

    /// <summary>
    /// A stake is on the disk, with the coins taken, before its pledge leaves, under the id that the line pledges by, and a
    /// pledge that could not be sent gives the stake back at once.
    /// </summary>
    [Fact]
    public void AStakeIsSavedUnderTheLinesIdBeforeItsPledgeLeaves()
    {
        var (rule, keeper, line) = Rule();
        line.UserId = "u-signed-in";
        line.SavesSoFar = () => keeper.Saved.Count;
        keeper.Wallet = -Stake;
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token, Player = "u-said-hello" });
        Assert.True(rule.Pledge(Token, [1, 2]));
        Assert.Equal([new Save(-Stake, 1, false, 0)], keeper.Saved);
        Assert.Equal([(Room, Token, 1)], line.Pledged);
        Assert.Equal("u-signed-in", keeper.Records[0].Player);

        // A stake against bots is recorded under no id, and never pledged.
        rule.HandBack();
        rule.Owe(new OwedStake { Amount = Stake });
        Assert.Equal("", rule.Records[^1].Player);
        Assert.False(rule.Pledge(Token, [1, 2]));
        Assert.Equal((PledgeOutcome.Void, true), (rule.Pledged!.Outcome, rule.Pledged.NotTaken));
        Assert.Single(line.Pledged);
        rule.OnBound();

        // The line is down: the pledge never left, so the server never had it.
        (line.IsReady, line.Sends) = (false, false);
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = "3,4" });
        Assert.False(rule.Pledge("3,4", [3, 4]));
        Assert.Equal((PledgeOutcome.Void, true), (rule.Pledged!.Outcome, rule.Pledged.NotTaken));
        Assert.Equal((0, Stake, 0L), (rule.Records.Count, keeper.Wallet + Stake, rule.Owed));
        Assert.Equal([Token], rule.Unheard.Select(static each => each.Token));
        Assert.Equal([(PledgeOutcome.Void, true)], keeper.Told);
    }

    /// <summary>
    /// What a word means for this seat's pledge, pending for members 1 and 2: the server's word on the same members, in
    /// any order, binds or voids it, and settles the stake; a seating of the same token that named others and fell
    /// through leaves this one waiting in vain, so the caller withdraws it; a word on another token or room, or that
    /// says the server was lost, leaves the pledge as it was, and so does an answer to an ask of another record. A refusal
    /// after which the server has no such pledge voids it; one of a token that the server's book holds already leaves it to
    /// the server's word. A pledge is withdrawn only while pending.
    /// </summary>
    [Theory]
    // word, room, token, actors  →  withdraw, outcome, not taken, coins back, record bound
    [InlineData("bound", Room, Token, "2,1", false, PledgeOutcome.Bound, false, 0, true)]
    [InlineData("void", Room, Token, "1,2", false, PledgeOutcome.Void, false, Stake, false)]
    [InlineData("void", Room, Token, "1,2,3", true, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("bound", Room, Token, "1,3", false, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("void", Room, "3,4", "1,2,3", false, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("void", "another-room", Token, "1,3", false, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("refused", Room, Token, "", false, PledgeOutcome.Void, true, Stake, false)]
    [InlineData("refused", Room, "3,4", "", false, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("refused again", Room, Token, "", false, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("asked bound", Room, Token, "", false, PledgeOutcome.Bound, false, 0, true)]
    [InlineData("asked void", Room, Token, "", false, PledgeOutcome.Void, false, Stake, false)]
    [InlineData("asked lost", Room, Token, "", false, PledgeOutcome.Pending, false, Stake, false)]
    [InlineData("asked void", "another-room", Token, "", false, PledgeOutcome.Pending, false, 0, false)]
    [InlineData("asked bound", Room, "3,4", "", false, PledgeOutcome.Pending, false, 0, false)]
    public void TheRuleDecidesWhatAWordMeansForThisSeatsPledge(string word, string room, string token, string actors,
        bool withdraw, PledgeOutcome outcome, bool notTaken, int back, bool bound)
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        Assert.True(rule.Pledge(Token, [2, 1]));
        Assert.Equal((Room, Token, "1,2", PledgeOutcome.Pending), (rule.Pledged!.Room, rule.Pledged.Token,
            string.Join(',', rule.Pledged.Actors), rule.Pledged.Outcome));

        int[] named = actors == "" ? [] : [.. actors.Split(',').Select(int.Parse)];
        var said = word switch
        {
            "bound" or "void" => rule.OnPledge(room, token, named, bound: word == "bound"),
            "refused" => Refused(RoomErrors.NotInRoom),
            "refused again" => Refused(RoomErrors.BadPledge),
            _ => rule.Heard(room, token, Enum.Parse<PledgeOutcome>(word["asked ".Length..], ignoreCase: true)) < 0,
        };

        Assert.Equal((withdraw, outcome, notTaken), (said, rule.Pledged.Outcome, rule.Pledged.NotTaken));
        Assert.Equal((back, bound), (keeper.Wallet, rule.Records.FirstOrDefault()?.Bound == true));

        // Giving up the wait takes back, once, only a pledge that no word has settled.
        rule.Withdraw();
        Assert.Equal(outcome == PledgeOutcome.Pending ? [(Room, Token)] : [], line.Withdrawn);

        // The first word is the server's: no later one, nor a refusal, turns it, nor gives a stake back or ends its record.
        var records = rule.Records.Count;
        rule.OnPledge(Room, Token, [1, 2], bound: outcome != PledgeOutcome.Bound);
        rule.OnPledgeRefused(Room, Token, RoomErrors.BookFull);
        if (outcome != PledgeOutcome.Pending)
        {
            Assert.Equal((outcome, notTaken), (rule.Pledged.Outcome, rule.Pledged.NotTaken));
            Assert.Equal((back, bound, records), (keeper.Wallet, rule.Records.FirstOrDefault()?.Bound == true, rule.Records.Count));
        }

        // The page done with it, the next match is set up afresh.
        rule.ClearPledge();
        Assert.Null(rule.Pledged);

        // A refusal is no word to withdraw on; the rule says whether it voided the pledge, which the caller unmarks then.
        bool Refused(int code)
        {
            Assert.Equal(back > 0, rule.OnPledgeRefused(room, token, code));
            return false;
        }
    }

    /// <summary>
    /// The wait for the other seats' pledges runs on the game's clock: at 20 s a pledge still pending is withdrawn, once,
    /// and waits 10 s more for the server's word, which a withdrawal asks for; only then, unanswered, is the wait over,
    /// with the stake still owed. A word that settles it first ends the wait, with nothing withdrawn; only a void lets its
    /// stake come back.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 0, false)]
    public void TheWaitForTheOthersWithdrawsAtTwentySecondsAndEndsTenLater(bool? word, int withdrawn, bool over)
    {
        var (rule, _, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        Assert.True(rule.Pledge(Token, [1, 2]));
        Assert.False(rule.Wait(OwedStakeRule.PledgeWaitSeconds - 1));
        if (word is { } bound)
            rule.OnPledge(Room, Token, [1, 2], bound);

        // Frames that end at 20 s, 29 s, 30 s and 31 s.
        bool[] ended = [rule.Wait(1), rule.Wait(OwedStakeRule.WithdrawnPatience - 1), rule.Wait(1), rule.Wait(1)];
        Assert.Equal([false, false, over, over], ended);
        Assert.Equal((withdrawn, withdrawn > 0), (line.Withdrawn.Count, rule.Pledged!.Withdrawn));
        Assert.Equal(word == false, rule.MayGiveBack(Token));
        Assert.Equal((word == false ? 0 : 1, over ? Stake : 0L), (rule.Records.Count, rule.Owed));
        Assert.True(rule.MayGiveBack("another match"));
    }

    /// <summary>
    /// A pledge leaves only for the stake of the match being set up whose record is owed: with none, with another token,
    /// or with its record gone from the store meanwhile (a profile restored), nothing is sent and the pledge is void.
    /// </summary>
    [Theory]
    [InlineData("none owed")]
    [InlineData("another token")]
    [InlineData("record gone")]
    [InlineData("let go")]
    public void APledgeLeavesOnlyForTheStakeOwedOfTheMatchSetUp(string what)
    {
        var (rule, keeper, line) = Rule();
        if (what != "none owed")
            rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        if (what == "record gone")
            keeper.Reopened().Records.Clear();
        if (what == "let go")
            rule.LetGo();

        Assert.False(rule.Pledge(what == "another token" ? "3,4" : Token, [1, 2]));
        Assert.Empty(line.Pledged);
        Assert.Equal((PledgeOutcome.Void, true), (rule.Pledged!.Outcome, rule.Pledged.NotTaken));
    }

    /// <summary>
    /// The game calls the match being set up off and gives the coins back itself: the record ends in that one save, and the
    /// server is told that it may forget the pledge. With nothing in play, a call-off saves and tells nothing.
    /// </summary>
    [Fact]
    public void ACallOffEndsTheRecordInOneSaveAndTellsTheServer()
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        Assert.True(rule.Pledge(Token, [1, 2]));
        keeper.Saved.Clear();
        keeper.Wallet = Stake;

        rule.CallOff();
        Assert.Equal([new Save(Stake, 0, false, 1)], keeper.Saved);
        Assert.Equal([(Room, Token)], line.Forgotten);
        Assert.Equal((0, 0L, 1), (rule.Records.Count, rule.Owed, rule.Unheard.Count));

        rule.CallOff();
        Assert.Single(keeper.Saved);
        Assert.Single(line.Forgotten);
    }

    /// <summary>
    /// Each record is asked after under the id that pledged it only, outside a room, once when the line is ready and then
    /// every ten seconds while any is unsettled; a record kept without an id is asked under whichever id the line has. An
    /// ask held back, in a room or by the game, stays due.
    /// </summary>
    [Fact]
    public void RecordsAreAskedOnceUnderTheIdThatPledgedThemOutsideARoomEveryTenSeconds()
    {
        var (rule, keeper, line) = Rule();
        keeper.Records.AddRange([
            new OwedStake { Amount = Stake, Room = "a", Token = Token, Player = Pledger, Bound = true },
            new OwedStake { Amount = Stake, Room = "b", Token = Token, Player = "u-2" },
            new OwedStake { Amount = Stake, Room = "c", Token = Token },
            new OwedStake { Amount = Stake },
        ]);

        line.InRoom = true;
        rule.AskSoon();
        Assert.False(rule.Tick(0));
        rule.AskNow();
        Assert.Empty(line.Asked);

        // The game holds the ask back while it signs in again: it is asked for each time, and the ask waits.
        line.InRoom = false;
        var mayAsk = 0;
        Assert.False(rule.Tick(0, () => ++mayAsk > 2));
        Assert.False(rule.Tick(0, () => ++mayAsk > 2));
        Assert.Empty(line.Asked);
        rule.Tick(0, () => ++mayAsk > 2);
        Assert.Equal(3, mayAsk);
        Assert.Equal(["a", "c"], line.Asked);

        // Once: a second word that the line is ready, in the same frame, asks nothing more.
        rule.AskSoon();
        rule.Tick(0);
        rule.Tick(0);
        Assert.Equal(["a", "c", "a", "c"], line.Asked);
        rule.Tick(OwedStakeRule.AskSeconds - 1);
        Assert.Equal(4, line.Asked.Count);
        rule.Tick(1);
        Assert.Equal(6, line.Asked.Count);

        // The id changed: the stake that "u-1" pledged is not asked under "u-2", which the server would answer void.
        line.Asked.Clear();
        line.UserId = "u-2";
        rule.AskNow();
        Assert.Equal(["b", "c"], line.Asked);

        // Not connected, an ask that is due asks the game for a line, once every ten seconds.
        line.IsReady = false;
        Assert.True(rule.Tick(OwedStakeRule.AskSeconds));
        Assert.False(rule.Tick(OwedStakeRule.AskSeconds / 2));
        Assert.True(rule.Tick(OwedStakeRule.AskSeconds / 2));
        Assert.Equal(2, line.Asked.Count);
        Assert.Equal(3 * Stake, rule.Owed);
    }

    /// <summary>
    /// A settlement told while the line is down, or lost with the line before the server answered, is kept on the disk
    /// with the records and told again at each connection ready, also after a start again, and every ten seconds, until
    /// the server says it forgot the pledge. It asks for a line meanwhile, and counts for nothing owed.
    /// </summary>
    [Fact]
    public void ASettlementIsToldAgainUntilTheServerSaysItForgot()
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        rule.OnBound();
        line.IsReady = false;
        Assert.Equal(Stake, rule.Heard(Room, Token, PledgeOutcome.Lost));
        Assert.Empty(line.Forgotten);
        Assert.Equal((0, 0L, 1), (rule.Records.Count, rule.Owed, keeper.Saved[^1].Unheard));

        // Started again from what was saved: the settlement is still to be told, and a line is asked for to tell it.
        var (again, againLine) = (new OwedStakeRule(keeper.Reopened(), line), line);
        Assert.Equal((0, 0L, true), (again.Records.Count, again.Owed, again.HasAsks));
        Assert.True(again.Tick(OwedStakeRule.AskSeconds));

        // Ready: told once; the line goes before the answer, and the next connection tells it again.
        againLine.IsReady = true;
        again.AskSoon();
        again.Tick(0);
        again.Tick(0);
        Assert.Equal([(Room, Token)], againLine.Forgotten);
        again.AskSoon();
        again.Tick(0);
        Assert.Equal(2, againLine.Forgotten.Count);
        again.Tick(OwedStakeRule.AskSeconds);
        Assert.Equal(3, againLine.Forgotten.Count);

        // Under another id the server would forget nothing, so it is not told there.
        againLine.UserId = "u-2";
        again.AskSoon();
        again.Tick(0);
        Assert.Equal(3, againLine.Forgotten.Count);

        // The answer names the room as well as the token, which another room may share.
        again.EndUnheard("another-room", Token);
        Assert.Equal([Room], again.Unheard.Select(static each => each.Room));
        again.EndUnheard(Room, Token);
        Assert.Equal((0, 0, false), (keeper.Saved[^1].Records, keeper.Saved[^1].Unheard, again.HasAsks));
        again.AskSoon();
        again.Tick(OwedStakeRule.AskSeconds);
        Assert.Equal(3, againLine.Forgotten.Count);
        Assert.Equal(Stake, keeper.Wallet);
    }

    /// <summary>
    /// A bound stake is in play until its match hands back, which ends the record in the save of the prize or refund; the
    /// server is told that it may forget the pledge only after that save (the fake line checks so at each word). A stake
    /// against bots goes, saved, as its game starts, or else at the next start.
    /// </summary>
    [Fact]
    public void ABoundStakeStaysUntilTheMatchHandsBackAndABotsGoesAtTheStart()
    {
        var (rule, keeper, line) = Rule();
        rule.Owe(new OwedStake { Amount = Stake });
        rule.OnBound();
        Assert.Equal((0, new Save(0, 0, false, 0)), (keeper.Records.Count, keeper.Saved[^1]));

        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = Token });
        rule.OnBound();
        Assert.Equal((1, true, 0L), (rule.Records.Count, rule.Records[0].Bound, rule.Owed));
        Assert.Equal(new Save(0, 1, true, 0), keeper.Saved[^1]);

        Assert.NotNull(rule.HandBack());
        Assert.Equal(new Save(0, 0, false, 1), keeper.Saved[^1]);
        Assert.Equal([(Room, Token)], line.Forgotten);
        Assert.Null(rule.HandBack());

        // A word that comes after the hand back finds nothing to give.
        Assert.Equal(0, rule.Heard(Room, Token, PledgeOutcome.Lost));
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = "3,4" });
        rule.OnBound();

        // Signed in under another id, the line would have the server forget nothing and answer that it had: the settlement
        // waits for the id that pledged it.
        line.UserId = "u-2";
        Assert.Equal(Stake, rule.Refund(rule.Records[0]));
        Assert.Single(line.Forgotten);
        line.UserId = Pledger;
        Assert.Equal(0, rule.Refund(new OwedStake { Amount = Stake, Room = Room, Token = "3,4" }));
        Assert.Equal((0, Stake), (rule.Records.Count, keeper.Wallet));

        // At a start, what was owed against bots goes; the pledged one waits for the server's word.
        rule.Owe(new OwedStake { Amount = Stake });
        rule.Owe(new OwedStake { Amount = Stake, Room = Room, Token = "5,6" });
        rule.LetGo();
        Assert.Equal(Stake, rule.TakeUnpledged());
        Assert.Equal(["5,6"], rule.Records.Select(static each => each.Token));
    }

    /// <summary>
    /// Records saved before settlements were kept (with no mark, or no id) read as owed; a frame's look at them reads the
    /// keeper's list again only when it is another list.
    /// </summary>
    [Fact]
    public void RecordsOfEarlierFormsReadAsOwedAndAreReadOnce()
    {
        var stored = Json.Read<OwedStake[]>("""[{"Amount":150,"Room":"r","Token":"1,2","Bound":false},{"Amount":50}]""");
        var keeper = new Keeper();
        keeper.Records.AddRange(stored);
        var rule = new OwedStakeRule(keeper, new Line());
        Assert.Equal((2, 200L, true), (rule.Records.Count, rule.Owed, rule.HasAsks));

        rule.Tick(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            rule.Tick(0.001f);
        _ = rule.Owed;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Another list in the store, as a profile restored, is read anew.
        keeper.Reopened();
        keeper.Records.RemoveAt(0);
        Assert.Equal(50L, rule.Owed);
    }

    private static (OwedStakeRule Rule, Keeper Keeper, Line Line) Rule()
    {
        var (keeper, line) = (new Keeper(), new Line());
        line.IsEndSaved = keeper.IsEndSaved;
        return (new OwedStakeRule(keeper, line), keeper, line);
    }

    /// <summary>What one save put on the disk: the wallet, the records owed, whether the first is bound, and those unheard.</summary>
    private sealed record Save(int Wallet, int Records, bool FirstBound, int Unheard);

    private sealed class Keeper : IStakeKeeper
    {
        /// <summary>The records as the rule wrote them, owed and settled alike.</summary>
        public List<OwedStake> Records { get; private set; } = [];
        public int Wallet;
        public List<Save> Saved { get; } = [];
        public List<(PledgeOutcome, bool)> Told { get; } = [];

        /// <summary>The records as the last save put them on the disk.</summary>
        private List<(string Room, string Token, bool Settled)> onDisk = [];

        public IReadOnlyList<OwedStake> Read() => Records;

        /// <summary>The last save holds the record's end: settled, and no longer owed.</summary>
        public bool IsEndSaved(string room, string token) =>
            onDisk.Contains((room, token, true)) && !onDisk.Contains((room, token, false));

        public void Write(IReadOnlyList<OwedStake> records) => Records = [.. records];

        public void GiveBack(OwedStake stake) => Wallet += stake.Amount;

        public void Save()
        {
            onDisk = [.. Records.Select(static each => (each.Room, each.Token, each.Settled))];
            var owed = Records.Where(static each => !each.Settled).ToList();
            Saved.Add(new Save(Wallet, owed.Count, owed.FirstOrDefault()?.Bound == true, Records.Count - owed.Count));
        }

        public void GivenBack(OwedStake stake, PledgeOutcome outcome, bool playing) => Told.Add((outcome, playing));

        public void PlayedFor(OwedStake stake) => Told.Add((PledgeOutcome.Bound, false));

        /// <summary>The store read anew, as at a start: the same records in another list.</summary>
        public Keeper Reopened()
        {
            Records = [.. Records];
            return this;
        }
    }

    private sealed class Line : IPledgeLine
    {
        public bool IsReady { get; set; } = true;
        public bool InRoom { get; set; }
        public bool Sends { get; set; } = true;
        public string UserId { get; set; } = Pledger;
        public List<string> Asked { get; } = [];
        public List<(string, string)> Forgotten { get; } = [];
        public List<(string, string)> Withdrawn { get; } = [];
        public List<(string, string, int)> Pledged { get; } = [];

        /// <summary>The saves made before each pledge left.</summary>
        public Func<int>? SavesSoFar { get; set; }

        /// <summary>Whether the keeper's last save holds the end of a record: a word to forget it is checked against it.</summary>
        public Func<string, string, bool>? IsEndSaved { get; set; }

        public bool Pledge(string room, string token, int[] actors)
        {
            if (!IsReady || !Sends)
                return false;
            Pledged.Add((room, token, SavesSoFar?.Invoke() ?? -1));
            return true;
        }

        public bool Ask(string room, string token)
        {
            Asked.Add(room);
            return IsReady;
        }

        public void Withdraw(string room, string token) => Withdrawn.Add((room, token));

        public bool Forget(string room, string token)
        {
            // The server forgets what it is told at once: a crash before the save would leave the record owed here, which
            // an ask at the next start would hear of as void and give back.
            Assert.True(IsEndSaved?.Invoke(room, token) != false, $"Told to forget {room} {token} before its end was saved.");
            if (!IsReady)
                return false;
            Forgotten.Add((room, token));
            return true;
        }
    }
}
