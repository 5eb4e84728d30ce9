/*
 * Pairs a catalogue item with a verdict on its offer, which setValues reaches once and the value
 * and price properties then follow. The verdict does not move with the clock: an offer that starts
 * or ends later shows only when setValues runs again, as in DifferenticateBoardItem.
 */
using static LudoBrixoPelgo.CBoardData;
using static LudoBrixoPelgo.CShephertzDataManager;

namespace LudoBrixoPelgo;

/// <summary>A board as it is offered now.</summary>
public sealed class CBoardItemAsPlatform(CBoardItem item, bool isOfferLive)
{
    public CBoardItem Item => item;
    public string ID => item.ID;
    public string BoardName => item.BoardName;
    public string AssetBundleName => item.AssetBundleNameAndroid;
    public string AssetName => item.AssetNameAndroid;
    public string ItemValue => isOfferLive ? item.OfferValueAndroid : item.ItemValueAndroid;
    public string ItemPrice => isOfferLive ? item.OfferPriceAndroid : item.ItemDefaultPriceAndroid;
    public string BestValueText =>
        item is { BestValueFlagAndroid: true, OfferOnItemAndroid: false } ? item.BestValueFlagTextAndroid : "";
    /// <summary>
    /// A text that cannot be parsed, such as an empty one, counts as Free, the enum's zero.
    /// </summary>
    public BoardPurchaseType boardPurchaseType =>
        Enum.TryParse(item.CurrencyTypeAndroid, out BoardPurchaseType type) ? type : default;

    /// <summary>Judges the offer by the stored server time, or else by the device's.</summary>
    public static CBoardItemAsPlatform setValues(CBoardItem item)
    {
        var now = ReadTime(Prefs.GetString(ServerTimeKey)) ?? Time.UtcNow;
        // Both bounds are strict, and comparing with a null time gives false.
        return new(item, item.OfferOnItemAndroid && ReadTime(item.OfferStartDateTimeAndroid) < now &&
            now < ReadTime(item.OfferEndDateTimeAndroid));
    }
}
