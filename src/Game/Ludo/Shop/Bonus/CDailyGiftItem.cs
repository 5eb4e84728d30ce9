namespace LudoBrixoPelgo;

/// <summary>One cell of a bonus table: its label, its amount, the icon of its kind and size, and the mark of the one due.</summary>
public sealed class CDailyGiftItem
{
    /// <summary>Coins below these amounts show the small and the middle pile; rerolls and gems below these counts.</summary>
    private const int SmallCoins = 500, MiddleCoins = 2000, FewItems = 3, SomeItems = 10;

    public required Widget Cell { get; init; }
    public required Label day, m_BonusID, m_bonusamt;
    public required Widget coins1, coins2, coins3, reroll1, reroll2, reroll3, gem1, gem2, gem3;
    public required Widget LockedPanel;

    /// <summary>The label in the language's font; numbers keep the English one.</summary>
    public void Init(LudoMenuPage page, string label, string amount)
    {
        page.Write(m_BonusID, label);
        page.Write(m_bonusamt, amount, alwaysEnglish: true);
    }

    /// <summary>Switches on the icon of the entry's kind for its amount; text that is no number counts as nothing.</summary>
    public void ShowIcon(string type, string amountText)
    {
        int amount = int.TryParse(amountText, out int parsed) ? parsed : 0;
        var (small, middle, large, lower, upper) = type switch
        {
            CBonusPage.CoinsType => (coins1, coins2, coins3, SmallCoins, MiddleCoins),
            CBonusPage.RerollsType => (reroll1, reroll2, reroll3, FewItems, SomeItems),
            CBonusPage.GemsType => (gem1, gem2, gem3, FewItems, SomeItems),
            _ => (null, null, null, 0, 0),
        };
        if (small is null)
            return;

        (amount < lower ? small : amount < upper ? middle! : large!).Active = true;
    }
}
