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
    /// The server's word, asked after the device had let the match go (its line lost, or the app ended), says that the
    /// stake was played for: the device left it, and those who stayed won it. Told after the save that ends the record.
    /// </summary>
    void PlayedFor(OwedStake stake);
}

/// <summary>The line to the rooms' server, as the owed-stake rule uses it.</summary>
public interface IPledgeLine
{
    /// <summary>Connected, and signed in, so that an ask is answered.</summary>
    bool IsReady { get; }

    bool InRoom { get; }

    /// <summary>The user id that the server knows this connection by: the one it signed in with.</summary>
    string UserId { get; }

    /// <summary>Pledges the stake for the actors named, in the room of that key if it is the one this line is in.</summary>
    /// <returns>False when it was not sent.</returns>
    bool Pledge(string room, string token, int[] actors);

    bool Ask(string room, string token);

    /// <summary>
    /// Takes the pledge back in the room of that key, if this line is in it, which asks its outcome with it, since a
    /// pledge voided while the line was down is told to nobody again; elsewhere only asks. One ask either way.
    /// </summary>
    void Withdraw(string room, string token);

    /// <summary>
    /// Tells the server that this device has saved its settlement of the pledge, which it answers with the same room key
    /// and token once it has forgotten it (<see cref="OwedStakeRule.EndUnheard"/>). False when it was not sent.
    /// </summary>
    bool Forget(string room, string token);
}
