namespace LudoBrixoPelgo;

/// <summary>The levels of the Ludo profile, and the experience that each mode pays.</summary>
public sealed class CLevelProgression
{
    public List<CLevelData> ListOfLevel = [];
    public List<CModeXPData> ListOfMode = [];

    /// <summary>The first entry stands in for a mode that has none.</summary>
    public CModeXPData GetModeXPData(EGameMode mode) => ListOfMode.Find(entry => entry.GameMode == (int)mode) ?? ListOfMode[0];
}

/// <summary>A level, and the experience that a player must exceed to hold it.</summary>
public sealed class CLevelData
{
    public int LevelNo, XP;
}

/// <summary>The experience for the events of one <see cref="EGameMode"/>. The dice are tuned by the server instead.</summary>
public sealed class CModeXPData
{
    public int GameMode;
    public int PawnKillXP, PawnHomeXP, WinXP, LoseXP;
}
