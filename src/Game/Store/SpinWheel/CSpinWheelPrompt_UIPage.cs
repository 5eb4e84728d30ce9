/*
 * Fills a small wheel with the server's daily prizes once at start, then only animates it until
 * the player closes the prompt or goes on to spin.
 */
namespace ZuvoGamesTavrine;

/// <summary>The menu's reminder that a free spin is ready.</summary>
public sealed class CSpinWheelPrompt_UIPage : StorePage
{
    public WheelView Wheel = null!;

    public override void Init()
    {
        string amounts = CServerValues.Instance.dailySpinValues;
        // Each sector gets both the parsed prize and its raw entry, because an entry that isn't a
        // whole number parses to 0.
        for (int sector = 0; sector < SpinRules.Sectors; sector++)
            Wheel.ShowPrize(sector, SpinRules.PrizeOf(amounts, sector), SpinRules.EntryOf(amounts, sector));
    }

    public override void DeInit() => Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        Wheel.Animate(deltaTime, excited: false);
    }

    public void OnSpinClick()
    {
        HidePage();
        HubSounds.PopupEntry();
        HubSounds.SmallButton();
        Hub.ChangeToState(StateEvents.SPIN_STATE);
    }

    public void OnCloseClick() => HidePage();
}
