/*
 * Builds one day's tile entirely in the constructor: the two flags choose colours, fading, tick
 * and pulse, while the day chooses picture and layout. CDailyBonus_UIPage.Init replaces the tiles
 * each time, so a tile shows the state at the moment it was built.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One day's tile: dimmed and ticked once claimed, golden while it can be.</summary>
public sealed class CDailyBonusElement : Widget
{
    public CDailyBonusElement(CDailyBonusSystem day, bool isClaimed, bool isAchieved)
    {
        var accent = isAchieved ? Palette.Gold : day.IsSpecial ? Palette.Pink : Palette.Blue;
        var name = Text($"DAY {day.element_ID + 1}", isClaimed ? null : accent);
        // The special day takes the gift whatever its reward_type; a shopitem on another day gets
        // no picture, because it has no currency whose heap could be drawn.
        var picture = day.IsSpecial ? Icons.Gift
            : day.reward_type == CDailyBonusSystem.element_reward.shopitem ? null
            : day.Prize.Heap;
        var prize = Stack(isAchieved ? Rays(300).Tint(Color.White) : null, Icon(picture, day.IsSpecial ? 200 : 150));
        var amount = Heading(day.IsSpecial ? "?" : $"{day.reward_amount}", isClaimed ? null : accent);
        Widget face = day.IsSpecial
            ? Row(48, Column(0, name, Title("MYSTERY ITEM", accent).FontSize(52)), prize, amount.FontSize(110))
            : Column(4, name, prize, amount);

        this.Background(isClaimed ? Skins.Well(36) : Skins.Raised(accent)).Padding(16, 16, 16, 16 + Skins.Lip).With(
            face.Alpha(isClaimed ? 0.4f : 1),
            isClaimed ? Icon(Icons.Success, 110).At(0, 0) : null);
        if (isAchieved)
            this.Pulsing(1.04f);
    }
}
