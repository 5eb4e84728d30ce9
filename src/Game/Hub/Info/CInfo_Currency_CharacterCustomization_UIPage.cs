/*
 * Accepting closes the pop-up before the avatar editor opens, while declining takes
 * PromotionPage's close route, which offers the game-over ad.
 */
namespace ZuvoGamesTavrine;

/// <summary>Promotes the avatar editor after a match.</summary>
public sealed class CInfo_Currency_CharacterCustomization_UIPage : PromotionPage
{
    public void OnCustomizeClick()
    {
        Close();
        CAnalyticManager.Report("PROMO_CHARCUST");
        Hub.ChangeToCharacterCustomizationState(showAd: true);
    }

    public void OnCancelClick() => OnCloseClick();
}
