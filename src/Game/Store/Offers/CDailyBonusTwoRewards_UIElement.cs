/*
 * Draws one claimable side of the seventh-day choice. The two SetUp overloads feed the same Show
 * and differ in the claim: one records an item, the other lets CollectDone pay the currency.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CDailyBonusSystem;

namespace ZuvoGamesTavrine;

/// <summary>One side of a choice of seventh-day bonus: a store item, or the day's currency.</summary>
public sealed class CDailyBonusTwoRewards_UIElement : Column
{
    private static CDailyBonus_UIPage BonusPage => UIManager.Page<CDailyBonus_UIPage>();

    public void SetUp(CStoreElement element) =>
        Show("SPECIAL BONUS 1", element.Item.ObjectIcon, element.Item.ObjectName, element.IsOwned ? "OWNED" : "", () =>
        {
            // CollectDone pays nothing for a shopitem, so this call is what gives the player the
            // item.
            CGameFSM.S_FSM.AddInPurchaseData(element.gameName, element.Item.ObjectID);
            BonusPage.CollectDone(element_reward.shopitem);
        });

    public void SetUp(CDailyBonusSystem day) =>
        Show("SPECIAL BONUS 2", day.Prize.Heap, $"{day.reward_type}", $"{day.reward_amount}",
            () => BonusPage.CollectDone(day.reward_type));

    private void Show(string header, Picture picture, string name, string detail, Action onClaim)
    {
        // SetUp runs again after a swap, and without this the new content would be added below the
        // old.
        DestroyChildren();
        Add(Well(Caption(header), Icon(picture, 200), Text(name), Figure(detail), Button.Primary("CLAIM", onClaim).Small()));
    }
}
