using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// What a game adds to the owed-stake rule: where it keeps its records, how it pays a stake back, and how it shows what
/// happened. The writes go into the game's next save, which <see cref="Save"/> makes, so that a record's end and the
/// coins that it gives back reach the disk together.
/// </summary>
public interface IStakeKeeper
{
    IReadOnlyList<OwedStake> Read();

    void Write(IReadOnlyList<OwedStake> records);

    /// <summary>Puts the stake's coins back in the wallet.</summary>
    void GiveBack(OwedStake stake);

    void Save();

    /// <summary>
    /// The server's word gave the stake back, after the save: <see cref="PledgeOutcome.Void"/> when the match was called
    /// off before it bound or the server never had the pledge, <see cref="PledgeOutcome.Lost"/> when its server went
    /// before anyone left. <paramref name="playing"/>: the stake is that of the match that this device is setting up or
    /// playing, whose own pages follow the word.
    /// </summary>
    void GivenBack(OwedStake stake, PledgeOutcome outcome, bool playing);

    /// <summary>
    /// The server's word, asked after the device had let the match go (its line lost, or the app ended), is that the
    /// match was played for the stake: those who stayed played on without this player, and the record has gone.
    /// </summary>
    void PlayedFor(OwedStake stake);
}

/// <summary>The line to the rooms' server, as the owed-stake rule uses it.</summary>
public interface IPledgeLine
{
    /// <summary>Connected, and signed in, so that an ask is answered.</summary>
    bool IsReady { get; }

    bool InRoom { get; }

    /// <summary>The user id that the server knows this connection by.</summary>
    string UserId { get; }

    bool Ask(string room, string token);

    /// <summary>Tells the server that this device has saved its settlement of the pledge. False when it was not sent.</summary>
    bool Forget(string room, string token);
}
