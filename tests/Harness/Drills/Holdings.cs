using LudoBrixoPelgo;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>What a player owns, with the marks that keep a reward from being claimed twice.</summary>
/// <param name="Coins">
/// With the prize of a spin that is still turning, that of a match that has ended, a stake that no match is played for
/// yet and the rewards that a page has shown as won, which are the player's already; so too the gems, and the items.
/// </param>
/// <param name="Ludo">
/// The Ludo app's own profile and the marks of its bonuses: as the app holds them while it runs, and as its files do
/// otherwise. Its rerolls count as the full stock that
/// the next offer of a reroll tops them up to, since that top-up is the player's already; the gems are their price.
/// </param>
public sealed record Holdings(string UserId, long Coins, long Gems, string Items, string Claims, string Ludo)
{
    public static Holdings Of(Device device) => device.Get(static () => Now());

    /// <summary>The holdings of the app that is current on this thread.</summary>
    public static Holdings Now()
    {
        var hub = ZuvoGamesTavrine.CGameFSM.S_FSM;
        var slot = (int)Prefs.GetFloat(HubPrefs.UnpaidSpinSlot, -1);
        var owed = slot < 0 ? new Prize(RewardType.COINS, 0) : spinWheelScript.PrizeOf(slot);
        var shown = OwedReward.Outstanding.ToList();
        var items = CStoreAttributes.Instance.GamesPurchaseData.SelectMany(game => game.objectsOwned)
            .Concat(shown.Select(reward => reward.Item).Where(item => item != "")).Distinct().Order();
        return new Holdings(
            CNetworkManager.Instance.PlayerProfile.userID,
            hub.GetTotalCoins() + MatchPrize.Owed + (owed.Kind == RewardType.COINS ? owed.Amount : 0) + shown.Sum(reward => reward.Coins),
            hub.GetTotalCash() + (owed.Kind == RewardType.GEMS ? owed.Amount : 0) + shown.Sum(reward => reward.Gems),
            $"{string.Join(' ', items)} {Json.Write(hub.GetChartacterCustomizationItemsEarned())}",
            $"day {Prefs.GetInt(CDailyBonus_UIPage.DayKey)}, ad {hub.GetRewardIndex()}, xp {Prefs.GetInt(HubPrefs.Xp)}",
            LudoNow());
    }

    private static string LudoNow()
    {
        // Away from the app, or before the app has read its data, what its file holds: that is what the next start will
        // read. A load would mend copies that disagree, and so write while the disk is being watched, from inside the
        // report of a write.
        var profile = LudoBrixoPelgo.CGameFSM.S_FSM is { IsDataLoaded: true } app ? app.DataManager.m_userProfile
            : SerializedSave.Peek<LudoBrixoPelgo.CPlayerProfile>(CShephertzDataManager.ProfileFile, fresh: null);
        if (profile is null)
            return "";
        var hourly = SerializedSave.Peek(CShephertzDataManager.HourlyBonusFile, static () => new CHourlyBonusData());
        var daily = SerializedSave.Peek(CShephertzDataManager.DailyBonusFile, static () => new CDaliyBonusData());
        var rerolls = Math.Max(profile.m_noOfReroll, CSkipCurrentDiceRollPage.FullStock);
        return $"{profile.uid}: {profile.m_Coins} coins, {profile.m_Gems} gems, {rerolls} rerolls, {profile.m_XP} xp, "
            + $"boards {string.Join(' ', profile.m_ownedBoardIds)}; hourly {hourly?.HRBonusID} at {hourly?.LastDeviceTime}, "
            + $"daily {daily?.BonusDay} at {daily?.LastBonusGivenTime}";
    }
}
