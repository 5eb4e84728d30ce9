namespace LudoBrixoPelgo;

/// <summary>
/// The lobby's information: how to play, and the tournament's terms, privacy, code of conduct and questions, each shown
/// as a short text of its own on this page.
/// </summary>
public sealed class CHowroplayinfoPage : LudoOverPage
{
    /// <summary>The entries after how-to-play, by the key of their text.</summary>
    public enum Entry { Terms, Privacy, Conduct, Questions }

    public Label EntryText = null!;
    public Widget EntryPanel = null!;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        base.OnShow();
        EntryPanel.Active = false;
    }

    public void OnHowToPlayClick()
    {
        PlayButtonSound();
        Pages.ShowPage(EUIPageId.TOURNAMENT_INFO_PAGE);
        Report("action.tour.howtoplay_click");
    }

    public void OnTermsConditionClick() => Open(Entry.Terms, "action.tour.tandc_click");

    public void OnPrivacyPolicyClick() => Open(Entry.Privacy, "action.tour.pandp_click");

    public void OnCodeofConductClick() => Open(Entry.Conduct, "action.tour.candc_click");

    public void OnFAQClick() => Open(Entry.Questions, "action.tour.faq_click");

    public void OnBackClick() => Close();

    public static string KeyOf(Entry entry) => $"TourInfo{entry}Text";

    private void Open(Entry entry, string action)
    {
        PlayButtonSound();
        Write(EntryText, Term(KeyOf(entry)), LudoFont.Medium);
        EntryPanel.Active = true;
        Report(action);
    }

    private void Report(string action) => Data.LogSwrveAction(action, TourParameters.Named(Profile));
}
