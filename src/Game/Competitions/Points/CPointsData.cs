namespace ZuvoGamesTavrine;

/// <summary>What each event of play is worth; a penalty is negative.</summary>
public sealed class CPointsData
{
    public readonly CCarromPointsData CarromPoints = new();
    public readonly CLudoPointsData LudoPoints = new();
}

/// <summary>The point values of Ludo.</summary>
public sealed class CLudoPointsData
{
    public int ko = 50; // capturing a pawn
    public int ps = 5; // passing another player's pawn
    public int rhl = 25; // entering the home column
    public int rh = 100; // reaching home
    public int rs = 10; // landing on a safe square
    public int rv = 30; // revenge
    public int fs = 25; // making the first capture of the match
    public int gk = -20; // another player captures
    public int df = -10; // and that is the first capture of the match
    public int rr = -15; // rolling again
}

/// <summary>The point values of carrom. Distance and cut angle pay in five steps from their least to their most.</summary>
public sealed class CCarromPointsData
{
    public int pot = 50; // pocketing an own coin
    public int dmi = 5; // the shortest distance
    public int dmx = 30; // the longest distance
    public int r = 40; // pocketing off a rebound
    public int scmi = 5; // the smallest cut angle
    public int Scma = 30; // the largest cut angle
    public int qs = 150; // covering the queen
    public int rs = -15; // taking a shot again
    public int st = -30; // pocketing the striker
    public int w = -20; // pocketing the opponent's coin
    public int fqs = -50; // the opponent covers the queen
}
