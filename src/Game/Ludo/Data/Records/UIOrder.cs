namespace LudoBrixoPelgo;

/// <summary>What each set-up page has selected when it opens.</summary>
public sealed class UIOrder
{
    public MainMenuUIOrder mainMenuUIOrder = new();
    public SetUpUIOrder computerMenuUIOrder = new(), localPlayerMenuUIOrder = new();
    public SetUpUIOrder onlineMultiplayerMenuUIOrder = new(), playWithFriendMenuUIOrder = new();
}

/// <summary>The order of the main menu's entries.</summary>
public sealed class MainMenuUIOrder
{
    public List<int> OptionOrder = [];
}

/// <summary>One page's selection; each page reads only the choices that it offers.</summary>
public sealed class SetUpUIOrder
{
    public int TokenColor, SelectPlayer, SelectVariation;

    /// <summary>An index among the visible bid rooms.</summary>
    public int SelectLobby;

    public PawnColor Color =>
        TokenColor switch { 1 => PawnColor.green, 2 => PawnColor.Yellow, 3 => PawnColor.blue, _ => PawnColor.Red };
    public int Players => SelectPlayer == 1 ? Track.Corners : 2;
    public bool IsSpeed => SelectVariation == 1;
}
