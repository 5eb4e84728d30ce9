namespace Zuvo.Server;

/// <summary>The games by their ids, which start at 1.</summary>
public static class GameNames
{
    private static readonly string[] Names = ["POOL", "LUDO", "CARROM", "QUIZ", "CRICKET"];

    public static bool Exists(int gameId) => gameId >= 1 && gameId <= Names.Length;

    public static string Of(int gameId) => Names[gameId - 1];
}
