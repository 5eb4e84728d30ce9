namespace ZuvoGamesTavrine;

/// <summary>The app's scenes. A game's scene name contains its catalogue name, by which the store finds its banner.</summary>
public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Main = "MainScene";

    /// <summary>Covers the way back from a game to the hub, then unloads itself.</summary>
    public const string Loading = "LoadingScene";

    public const string Ludo = "LudoGame";

    /// <summary>The early flat Ludo board, which stands alone.</summary>
    public const string FlatLudo = "FlatLudoGame";
    public const string Carrom = "CarromGame";
    public const string Cricket = "CricketGame";
    public const string Pool = "PoolGame";
    public const string Quiz = "QuizGame";
}
