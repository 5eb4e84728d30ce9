namespace LudoBrixoPelgo;

/// <summary>A five-step guide over a first match. Each step is remembered once it has been closed.</summary>
public sealed class CIngameFTUVpopuppage : PV_UIPage
{
    private const string KeyPrefix = "IngameFTUV";
    private const string Closed = "1";
    private const string Used = "2";

    public GuideStep Step = GuideStep.Die;
    public Widget[] Steps = [];
    public Widget bg = null!;
    public Label m_IngameFTUV2rerollCount = null!;

    public override Action BackKey => OnCloseClick;

    /// <summary>True once after a step was closed: the next roll then shows what that step promised.</summary>
    public static bool TakeRiggedRoll(GuideStep step)
    {
        if (Prefs.GetString(KeyOf(step)) != Closed)
            return false;

        Prefs.SetString(KeyOf(step), Used);
        return true;
    }

    public override void Init()
    {
        foreach (var (index, panel) in Steps.Index())
            panel.Active = index + 1 == (int)Step;
        GuideLayout.Dim(bg, isDimmed: Step != GuideStep.Pawn);
        m_IngameFTUV2rerollCount.Text = TableTerms.Say(TableTerms.RerollsCount, GameFSM.DataManager.m_userProfile.m_noOfReroll);
    }

    public void OnCloseClick()
    {
        Prefs.SetString(KeyOf(Step), Closed);
        HidePage();
    }

    /// <summary>Closes the step by doing what it describes.</summary>
    public void OnTryClick()
    {
        OnCloseClick();
        if (Step == GuideStep.Reroll)
            Pages.Page<CSkipCurrentDiceRollPage>().OnGetAnotherChance();
        else if (Step == GuideStep.Words)
            Pages.Page<CChatHUD>().OpenWordChatWindow();
        else if (Step == GuideStep.Emoji)
            Pages.Page<CChatHUD>().OpenEmojiChatWindow(GameFSM.Players[1].m_myside.Corner);
    }

    private static string KeyOf(GuideStep step) => KeyPrefix + (int)step;
}
