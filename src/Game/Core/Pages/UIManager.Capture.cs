namespace ZuvoGamesTavrine;

// A developer's aid: pictures of every page as a running app fills them.
public sealed partial class UIManager
{
    private const float CaptureDelay = 10;
    private const float CaptureSettleTime = 2;

    /// <summary>After a while, shows each page alone and saves it in the data folder as "0.png", "1.png" and so on.</summary>
    public void CaptureallScreens() => Run(CaptureEachPage());

    private IEnumerator<Wait> CaptureEachPage()
    {
        yield return Wait.Seconds(CaptureDelay);
        HideAllpages();
        foreach (var (index, entry) in m_lstOfPages.Index())
        {
            yield return Wait.EndOfFrame;
            PageOf(entry).ShowPage(playAnimation: false);
            yield return Wait.Seconds(CaptureSettleTime);
            Screen.Capture(png => DataFolder.Current.WriteBytes($"{index}.png", png));
            yield return Wait.Frame;
            HidePage(entry.Id);
        }
    }
}
