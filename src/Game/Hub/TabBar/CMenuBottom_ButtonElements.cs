using static ZuvoGamesTavrine.CMenuBottom_UIPopUpPage;

namespace ZuvoGamesTavrine;

/// <summary>One tab of the tab bar. It ignores further taps for a moment after each.</summary>
public sealed class CMenuBottom_ButtonElements : Button
{
    private const float TapLockSeconds = 1;

    public Action<bool> Highlight = null!;

    private bool DelayWait;

    public CMenuBottom_ButtonElements(Elements element) => (CurrElement, OnClick) = (element, OnButtonClick);

    public Elements CurrElement { get; }

    private void OnButtonClick()
    {
        if (DelayWait)
            return;

        DelayWait = true;
        Tween.Delay(TapLockSeconds, () => DelayWait = false);
        CGameFSM.S_FSM.MenuBottomPanel.OnTabClick(CurrElement);
    }
}
