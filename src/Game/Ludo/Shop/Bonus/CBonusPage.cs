using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>
/// What the daily and hourly bonus pages share: the cells of their table, built on each show, and the payout into the
/// profile, once at the tap and once more for an ad watched to its end.
/// </summary>
public abstract class CBonusPage : LudoMenuPage
{
    public const string CoinsType = "0", RerollsType = "1", GemsType = "2";

    /// <summary>The ad spot whose readiness both pages show.</summary>
    public const string AdSpot = "ludo_double_reward";

    private const int CoinReward = 1, RerollReward = 2, GemReward = 3;

    /// <summary>Makes a new cell from the layout's template.</summary>
    public Func<CDailyGiftItem> m_Bonus = null!;
    public Widget m_BonusParent = null!;
    public List<CDailyGiftItem> m_AllBonus = [];

    public Button m_WatchAdButton = null!;
    public Label m_WatchAdText = null!, m_nonInteractableWatchAd = null!;

    /// <summary>The payout of this showing came from the watch-ad button, and the collect path raises no count-up.</summary>
    public bool watchadclick;

    public override void DeInit()
    {
        m_BonusParent.DestroyChildren();
        m_AllBonus.Clear();
    }

    protected override void OnShow()
    {
        watchadclick = false;
        (GameFSM.coinanim, GameFSM.rerollanim, GameFSM.gemAnim, GameFSM.watchaddoubleanim) = (false, false, false, false);
        m_AllBonus = [];
    }

    /// <summary>The watch-ad button takes presses, its label shows and the greyed one hides, or the reverse.</summary>
    protected void ShowAdReadiness()
    {
        bool ready = Data.checkForRewardedAd(AdSpot);
        m_WatchAdButton.Interactable = ready;
        m_WatchAdText.Active = ready;
        m_nonInteractableWatchAd.Active = !ready;
    }

    /// <summary>A cell for an entry under the parent; the caller marks it.</summary>
    protected CDailyGiftItem AddCell(string label, string type, string amount)
    {
        var cell = m_Bonus();
        m_BonusParent.Add(cell.Cell);
        m_AllBonus.Add(cell);
        cell.Init(this, label, amount);
        cell.ShowIcon(type, amount);
        return cell;
    }

    /// <summary>Adds the entry's amount to its balance; the count-up is raised unless an ad paid this showing.</summary>
    protected void Pay(string type, string amountText)
    {
        if (type is not (CoinsType or RerollsType or GemsType))
            return;

        int amount = int.TryParse(amountText, out int parsed) ? parsed : 0;
        Add(type, amount);
        if (!watchadclick)
        {
            GameFSM.coinanim |= type == CoinsType;
            GameFSM.rerollanim |= type == RerollsType;
            GameFSM.gemAnim |= type == GemsType;
        }
        GameFSM.currentMacthRewardForCoinAnim = amount;
    }

    /// <summary>
    /// Pays the entry at once and asks for an ad that pays it again once watched to its end; the count-up then covers
    /// both. A skipped ad leaves the one payment.
    /// </summary>
    protected void PayAndWatch(string type, string amountText, string spot)
    {
        watchadclick = true;
        int amount = int.TryParse(amountText, out int parsed) ? parsed : 0;
        Add(type, amount);
        GameFSM.currentMacthRewardForCoinAnim = amount;
        int? reward = type switch { CoinsType => CoinReward, RerollsType => RerollReward, GemsType => GemReward, _ => null };
        if (reward is { } kind)
            Prefs.SetInt("RewardType", kind);
        Prefs.SetInt("RewardAmount", amount);
        Data.SaveProfile();
        Data.UploadUserProfile();
        Data.displayAd(spot);
    }

    private void Add(string type, int amount)
    {
        if (type == CoinsType)
            Profile.setUserCurrency(amount);
        else if (type == RerollsType)
            Profile.setUserRerolls(amount);
        else if (type == GemsType)
            Profile.setUserGems(amount);
    }
}
