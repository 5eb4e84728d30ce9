namespace ZuvoGamesTavrine;

/// <summary>A demonstration of the reward calendar: the first day is claimed, the second is due, and nothing is paid.</summary>
public sealed class RS_DailyBonus_UIPage : UIPage
{
    public RS_DailyBonus_Item[] listRsDailyBonusItem = [];

    public override void Init()
    {
        var days = RS_DailyBonusManager.instance?.rsDailyBonusData.listDailyBonusDataConfig ?? [];
        foreach (var (index, (row, day)) in listRsDailyBonusItem.Zip(days).Index())
            row.SetItemDetails(Hub.LargeCurrencyIcons[(int)day.rewardType], day.rewardAmount, index == 1, index == 0);
    }

    public void On_Button_Click_Back() => HidePage();
}
