namespace LudoBrixoPelgo;

// What the result screen of the scene's own matches reads and leaves for the menus.
public sealed partial class CGameFSM
{
    /// <summary>The player asked for the double-reward ad, so the main menu asks for no ad of its own.</summary>
    public bool dontCallAdAgain;

    /// <summary>The first tournament win's cash-back screen is up.</summary>
    public bool winscreen;

    /// <summary>The player's place in the weekly tournament, as text.</summary>
    public string myTournamentRank = "";
}
