namespace ZuvoGamesTavrine;

/// <summary>The numbers by which the hub, the server and the rooms know the games.</summary>
public static class GameIds
{
    public const int Pool = 1;
    public const int Ludo = 2;
    public const int Carrom = 3;
    public const int Quiz = 4;
    public const int Cricket = 5;

    public static string NameOf(int gameId) => gameId switch
    {
        Pool => "POOL",
        Ludo => "LUDO",
        Carrom => "CARROM",
        Quiz => "QUIZ",
        Cricket => "CRICKET",
        _ => "NOGAME",
    };
}
