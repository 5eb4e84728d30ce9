namespace ZuvoGamesTavrine;

/// <summary>The outcome of a purchase. It opens on a wait, and turns to the outcome when told it.</summary>
public sealed class CPurchasePopUp_UIPage : StorePage
{
    public Widget InitiatePurchaseObj = null!;
    public Widget PurchaseSuccessfullObj = null!;
    public Widget PurchaseFailureObj = null!;
    public PrizeStand Stand = null!;

    public override void DeInit() => TurnTo(InitiatePurchaseObj);

    /// <summary>Does nothing during the wait: the hub remembers only one purchase at a time.</summary>
    public override void OnBackClick()
    {
        if (InitiatePurchaseObj.Active)
            return;

        HidePage();
        HubSounds.PopupExit();
    }

    public void ShowItemObtained(CStoreGameObject item) => ShowAmountObtained(item.ObjectIcon, item.ObjectName);

    public void ShowAmountObtained(Picture picture, string amount)
    {
        Stand.Show(picture, amount);
        TurnTo(PurchaseSuccessfullObj);
        Stand.Burst();
        Celebrate.Confetti();
    }

    public void ShowFailure() => TurnTo(PurchaseFailureObj);

    private void TurnTo(Widget panel)
    {
        InitiatePurchaseObj.Active = PurchaseSuccessfullObj.Active = PurchaseFailureObj.Active = false;
        panel.Active = true;
    }
}
