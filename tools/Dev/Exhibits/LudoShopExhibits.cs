using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using static Zuvo.Dev.LudoMenuStage;

namespace Zuvo.Dev;

/// <summary>The Ludo app's store and the pages around it, in English and Hindi.</summary>
internal sealed class LudoShopExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. InBoth("ludo-shop/store-coins", (lab, hindi) => Screen(lab, hindi, LudoState.MORECOINSMENU), 1.5),
        .. InBoth("ludo-shop/store-rerolls", (lab, hindi) => Screen(lab, hindi, LudoState.MOREBOARDSMENU), 1.5),
        .. InBoth("ludo-shop/not-enough-coins",
            (lab, hindi) => Page(lab, hindi, LudoPage.NOT_SUFFICIENT_COIN_Page, LudoState.MOREBOARDSMENU), 1.5),
    ];
}
