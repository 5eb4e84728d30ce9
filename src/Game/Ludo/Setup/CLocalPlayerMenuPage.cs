using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// Sets a match of two, three or four players on one phone up. With two seats the players take opposite colours, red
/// with yellow or green with blue; with three or four they take consecutive colours of the ring, so one seat's colour
/// fixes them all. The first seat's colour is the one the match is set up with.
/// </summary>
public sealed class CLocalPlayerMenuPage : LudoSetupPage
{
    public const int SeatRows = 3;

    public Toggle m_twoPlayers = null!, m_threePlayers = null!, m_fourPlayers = null!;
    public Label m_2pText = null!, m_3pText = null!, m_4pText = null!;
    public Widget TwoPlayerPanel = null!, ThreePlayerPanel = null!, FourPlayerPanel = null!;
    public Toggle m_classicTab = null!, m_speedTab = null!;
    public Label m_classicText = null!, m_speedText = null!;

    /// <summary>The two seat pairs: red with yellow, and green with blue; and their pawns, which the other pair dims.</summary>
    public Toggle m_Ply01 = null!, m_Ply23 = null!;
    public Widget m_Pair01Art = null!, m_Pair23Art = null!;

    /// <summary>Each three-seat row's colour choices in ring order, and the marker of the row chosen last.</summary>
    public readonly Toggle[][] m_ThreeSeatTicks = new Toggle[SeatRows][];
    public readonly Widget[] m_Player0X = new Widget[SeatRows];

    /// <summary>Each four-seat row's ticks in ring order.</summary>
    public readonly Widget[][] m_FourSeatTicks = new Widget[Track.Corners][];

    /// <summary>The seats' names: the player's own first, then numbered players.</summary>
    public readonly List<(Label Label, int Seat)> m_Names = [];

    public CurrencyPill m_AmountCoins = null!, m_AmountReRolls = null!;

    /// <summary>
    /// The frames that the keys move: the count row, the pair row, the three seat rows, the four seats' ring, and NEXT.
    /// </summary>
    public readonly MenuHighlight Focus = new();

    public const int CountRow = 0, PairRow = 1, FirstSeatRow = 2, FourSeatRow = FirstSeatRow + SeatRows, NextRow = FourSeatRow + 1;

    public int Count { get; private set; } = 2;
    public bool m_2P_ply23 { get; private set; }
    public bool m_2P_ply01 => !m_2P_ply23;

    /// <summary>Which of the four ways round the ring the three seats take: seat 1's colour, as a step of the ring.</summary>
    public int Combination { get; private set; }

    /// <summary>The same for four seats.</summary>
    public int colorCounter4P { get; private set; }

    private LocalPlayerKeys? keys;

    /// <summary>The classic rules' question mark, shown where the scene has the rules pop-up.</summary>
    public Button m_ClassicQMark = null!;

    private LocalPlayerKeys Keys => keys ??= new LocalPlayerKeys(this);

    public override void OnGameUpdate(float deltaTime) => Keys.Update();

    protected override void OnShow()
    {
        m_ClassicQMark.Active = Pages.GetPagebyID(CLASSIC_RULE_PAGE) is not null;
        foreach (var (label, seat) in m_Names)
        {
            if (seat == 1)
                Write(label, Profile.m_strPlayerName, LudoFont.Medium);
        }
        (m_AmountCoins.Amount, m_AmountReRolls.Amount) = (Profile.m_Coins, Profile.m_noOfReroll);
        OnTwoPlayerClick();
        ShowFourSeats();

        // The main menu that opened this page chose the rules already; the labels say which.
        ShowVariant(GameFSM.speedLudoIsOn);
        Keys.Reset();
    }

    public void OnTwoPlayerClick()
    {
        ShowCount(2);
        SelectPair(two: false);
    }

    public void OnThreePlayerClick()
    {
        ShowCount(3);
        SelectSeats(0);
    }

    /// <summary>The seats go round the ring from the colour that the first seat had.</summary>
    public void OnFourPlayerClick()
    {
        ShowCount(Track.Corners);
        colorCounter4P = SetupColors.IndexOf(GameSettings.m_playerColor);
        ShowFourSeats();
    }

    public void Ply01Click()
    {
        if (Count == 2 && m_2P_ply01)
            return;
        SelectPair(two: false);
    }

    public void Ply23Click()
    {
        if (Count == 2 && m_2P_ply23)
            return;
        SelectPair(two: true);
    }

    public void RedClick(int rowNo) => SeatColor(rowNo, PawnColor.Red);
    public void GreenClick(int rowNo) => SeatColor(rowNo, PawnColor.green);
    public void YellowClick(int rowNo) => SeatColor(rowNo, PawnColor.Yellow);
    public void BlueClick(int rowNo) => SeatColor(rowNo, PawnColor.blue);

    /// <summary>Gives seat <paramref name="rowNo"/> + 1 this colour, and the other two seats the colours that follow it.</summary>
    public void SeatColor(int rowNo, PawnColor color)
    {
        if (rowNo is < 0 or >= SeatRows)
            return;

        int ring = SetupColors.Ring.Length;
        int combination = (SetupColors.IndexOf(color) - rowNo + ring) % ring;
        if (Count == 3 && combination == Combination)
            return;
        SelectSeats(combination, rowNo);
    }

    /// <summary>Turns the four seats' colours one step round the ring.</summary>
    public void RotateFourSeats(int by)
    {
        int ring = SetupColors.Ring.Length;
        colorCounter4P = (colorCounter4P + by + ring) % ring;
        GameSettings.m_playerColor = SetupColors.Ring[colorCounter4P];
        ShowFourSeats();
    }

    public void OnClassicClick() => ShowVariant(speed: false);
    public void OnSpeedLudoClick() => ShowVariant(speed: true);

    public void OnNextClick() => Leave(GameFSM.ChangeToInGameState);

    /// <summary>NEXT from the keys: the key that started the match belongs to no page that comes after.</summary>
    public void StartFromKeys()
    {
        GameFSM.doOnceforpause = false;
        OnNextClick();
    }

    /// <summary>The rows that the keys walk with the current count, top to bottom.</summary>
    public int[] FocusRows => Count switch
    {
        2 => [CountRow, PairRow, NextRow],
        3 => [CountRow, FirstSeatRow, FirstSeatRow + 1, FirstSeatRow + 2, NextRow],
        _ => [CountRow, FourSeatRow, NextRow],
    };

    private void ShowCount(int count)
    {
        Count = GameSettings.m_NoOfPlayer = count;
        (m_twoPlayers.IsOn, m_threePlayers.IsOn, m_fourPlayers.IsOn) = (count == 2, count == 3, count == Track.Corners);
        (TwoPlayerPanel.Active, ThreePlayerPanel.Active, FourPlayerPanel.Active) = m_twoPlayers.IsOn
            ? (true, false, false)
            : (false, m_threePlayers.IsOn, m_fourPlayers.IsOn);
        SetupColors.Mark(m_2pText, count == 2);
        SetupColors.Mark(m_3pText, count == 3);
        SetupColors.Mark(m_4pText, count == Track.Corners);
    }

    private void SelectPair(bool two)
    {
        m_2P_ply23 = two;
        (m_Ply01.IsOn, m_Ply23.IsOn) = (!two, two);
        (m_Pair01Art.Alpha, m_Pair23Art.Alpha) = two ? (DimAlpha, 1f) : (1f, DimAlpha);
        GameSettings.m_playerColor = two ? PawnColor.green : PawnColor.Red;
    }

    private void SelectSeats(int combination, int markedRow = 0)
    {
        Combination = combination;
        for (int row = 0; row < SeatRows; row++)
        {
            var seatColor = SetupColors.Ring[(combination + row) % SetupColors.Ring.Length];
            foreach (var (tick, color) in m_ThreeSeatTicks[row].Zip(SetupColors.Ring))
                tick.IsOn = color == seatColor;
            m_Player0X[row].Active = row == markedRow;
        }
        GameSettings.m_playerColor = SetupColors.Ring[combination];
    }

    private void ShowFourSeats()
    {
        for (int seat = 0; seat < Track.Corners; seat++)
        {
            int lit = (colorCounter4P + seat) % SetupColors.Ring.Length;
            foreach (var (tick, column) in m_FourSeatTicks[seat].Select((tick, column) => (tick, column)))
                tick.Alpha = column == lit ? 1 : FadedTick;
        }
    }

    private void ShowVariant(bool speed) => ShowVariant(speed, (m_classicTab, m_classicText), (m_speedTab, m_speedText));

    /// <summary>The pair not chosen, at 150 of 255.</summary>
    private const float DimAlpha = 150f / 255;

    private const float FadedTick = 0.18f;
}
