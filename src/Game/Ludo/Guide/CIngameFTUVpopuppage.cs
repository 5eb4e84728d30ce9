namespace LudoBrixoPelgo;

/// <summary>A five-step guide over a first match. Each step is remembered once it has been closed.</summary>
public sealed class CIngameFTUVpopuppage : PV_UIPage
{
    private const string KeyPrefix = "IngameFTUV";
    private const string Closed = "1";
    private const string Used = "2";

    /// <summary>From 1: the die, the reroll, the pawn, words, emoji.</summary>
    public int Step = 1;
    public Widget[] Steps = [];

    public override Action BackKey => OnCloseClick;

    /// <summary>True once after step 1 or 2 was closed: the next roll then shows what that step promised.</summary>
    public static bool TakeRiggedRoll(int step)
    {
        if (Prefs.GetString(KeyPrefix + step) != Closed)
            return false;

        Prefs.SetString(KeyPrefix + step, Used);
        return true;
    }

    public override void Init()
    {
        foreach (var (index, panel) in Steps.Index())
            panel.Active = index + 1 == Step;
    }

    public void OnCloseClick()
    {
        Prefs.SetString(KeyPrefix + Step, Closed);
        HidePage();
    }

    /// <summary>Closes the step by doing what it describes.</summary>
    public void OnTryClick()
    {
        OnCloseClick();
        if (Step == 2)
            Pages.Page<CSkipCurrentDiceRollPage>().OnGetAnotherChance();
        else if (Step >= 4)
            Pages.ShowPage(Step == 4 ? EUIPageId.CHAT_WORDWINDOW : EUIPageId.CHAT_EMOJIWINDOW);
    }
}
