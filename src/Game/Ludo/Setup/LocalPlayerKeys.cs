namespace LudoBrixoPelgo;

/// <summary>
/// The keyboard's way through the set-up on one phone. Up and Down walk the rows that the current count offers; Left
/// and Right step the count, swap the pair, turn a seat's colour round the ring, or turn all four seats; Space starts
/// from NEXT and otherwise moves down, except the first after the page object is made and after each start.
/// </summary>
public sealed class LocalPlayerKeys(CLocalPlayerMenuPage page) : SetupKeys(page)
{
    private int focus;

    /// <summary>Back on the count row, as on every showing.</summary>
    public void Reset()
    {
        focus = 0;
        Show();
    }

    private int Row => page.FocusRows[Math.Min(focus, page.FocusRows.Length - 1)];

    protected override bool OnStart => Row == CLocalPlayerMenuPage.NextRow;

    protected override void Start()
    {
        focus = 0;
        page.StartFromKeys();
    }

    /// <summary>Down from NEXT comes round to the count row, as Up from the count row comes round to NEXT.</summary>
    protected override void Move(int by)
    {
        int rows = page.FocusRows.Length;
        focus = (Math.Min(focus, rows - 1) + by + rows) % rows;
    }

    protected override void Step(int by)
    {
        int row = Row;
        if (row == CLocalPlayerMenuPage.CountRow)
            StepCount(by);
        else if (row == CLocalPlayerMenuPage.PairRow)
        {
            if (page.m_2P_ply01)
                page.Ply23Click();
            else
                page.Ply01Click();
        }
        else if (row == CLocalPlayerMenuPage.FourSeatRow)
            page.RotateFourSeats(by);
        else if (row >= CLocalPlayerMenuPage.FirstSeatRow && row < CLocalPlayerMenuPage.FourSeatRow)
        {
            int seat = row - CLocalPlayerMenuPage.FirstSeatRow;
            var now = SetupColors.After(PawnColor.Red, page.Combination + seat);
            page.SeatColor(seat, SetupColors.After(now, (by + SetupColors.Ring.Length) % SetupColors.Ring.Length));
        }
    }

    /// <summary>Left: two to four, three to two, four to three; Right the other way round.</summary>
    private void StepCount(int by)
    {
        int next = (page.Count - 2 + by + 3) % 3 + 2;
        if (next == 2)
            page.OnTwoPlayerClick();
        else if (next == 3)
            page.OnThreePlayerClick();
        else
            page.OnFourPlayerClick();
    }

    protected override void Show() => page.Focus.Light(Row);
}
