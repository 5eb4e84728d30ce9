namespace LudoBrixoPelgo;

// What the classic main menu and the set-ups of a match on one phone share with the rest of the scene.
public sealed partial class CGameFSM
{
    /// <summary>Rerolls or gems were granted, and the classic main menu is to count them up.</summary>
    public bool rerollanim, gemAnim;

    /// <summary>A reward was doubled by an advertisement, which the classic main menu celebrates.</summary>
    public bool watchaddoubleanim;

    /// <summary>The social-login page was opened from the play-with-friends or the online button, and goes on there.</summary>
    public bool fbPopupFromPWF, fbPopupFromONMU;

    /// <summary>Which of the store's sections a visit was opened for: the boards or the rerolls.</summary>
    public bool storeboardclick, storererollclick;
}
