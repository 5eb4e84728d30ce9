namespace Zuvo.Dev;

/// <summary>Plays whole matches of one game and checks its invariants.</summary>
internal interface ISoak
{
    /// <summary>The name on the command line.</summary>
    string Game { get; }

    /// <summary>What it checks over every match, printed before it plays.</summary>
    IEnumerable<string> Rules => [];

    /// <summary>The seeds in a row that meet every kind of match at least once: the seed picks the kind by its remainder.</summary>
    int Kinds => 1;

    /// <summary>Plays one match in a fresh lab, whose seed picks the kind of match. Throws on a fault.</summary>
    /// <returns>The kind of match, for the tally.</returns>
    string Play(Lab lab);
}
