namespace LudoBrixoPelgo;

// What the set-ups of a match on one phone tell the rest of the scene.
public sealed partial class CGameFSM
{
    /// <summary>Which of the store's sections a visit was opened for: the boards or the rerolls.</summary>
    public bool storeboardclick, storererollclick;
}
