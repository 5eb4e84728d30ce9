/*
 * Holds the catalogue as plain text and flags; prices, offer times and the currency type stay
 * unparsed until DataFileChecks or CBoardItemAsPlatform reads them.
 */
namespace LudoBrixoPelgo;

/// <summary>The catalogue of the scene's own board page.</summary>
public sealed class CBoardData
{
    /// <summary>
    /// The order matters: CurrencyTypeAndroid holds the number as text, so "1" is Coins, and a
    /// member inserted before the last would shift those after it.
    /// </summary>
    public enum BoardPurchaseType { Free, Coins, InApp, Ads }

    public List<CBoardItem> ListOfBoardItem = [];
}

/// <summary>One board of the catalogue, with its offer.</summary>
public sealed class CBoardItem
{
    public string ID = "";
    public string ItemNameAndroid = "", ItemDescriptionAndroid = "", ItemIdentifierAndroid = "";
    public string ItemValueAndroid = "", ItemDefaultPriceAndroid = "";
    public bool OfferOnItemAndroid;
    public string OfferPriceAndroid = "", OfferValueAndroid = "", OfferDescriptionAndroid = "", OfferItemIdentifierAndroid = "";
    public bool BestValueFlagAndroid;
    public string BestValueFlagTextAndroid = "";
    /// <summary>
    /// If either is empty or unreadable, the offer does not go live.
    /// </summary>
    public string OfferStartDateTimeAndroid = "", OfferEndDateTimeAndroid = "";
    public bool Visible = true;
    public string AssetBundleNameAndroid = "", AssetNameAndroid = "";
    public string AssetBundleNameBgPawnDiceAndroid = "", AssetNameBgPawnDiceAndroid = "";

    /// <summary>The number of a <see cref="CBoardData.BoardPurchaseType"/>.</summary>
    public string CurrencyTypeAndroid = "";
    public string BoardDisplayImageLinkAndroid = "", DownloadLinkAndroid = "";
    public string BoardName = "";
}
