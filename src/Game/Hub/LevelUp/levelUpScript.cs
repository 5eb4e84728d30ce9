namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Celebrates a new level.</summary>
public sealed class levelUpScript : UIPage
{
    public bool processLevelUP() => false;

    public void setLevelXPVal(int xp, int level) { }

    public void handleContinueButtonLevelUp() => HidePage();
}
