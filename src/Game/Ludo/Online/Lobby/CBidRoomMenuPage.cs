using System.Collections.Immutable;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// What the online lobby and the friends' page share: the pawn colour, classic or speed rules, the stake among the visible
/// bid rooms with its entry amount and first prize, the balances, and the wait for the room service.
/// </summary>
public abstract class CBidRoomMenuPage : LudoSetupPage
{

    /// <summary>The colours in the order of their choices, the set-ups' ring.</summary>
    public static ImmutableArray<PawnColor> ColorOrder => SetupColors.Ring;

    public readonly ToggleGroup Colors = new();
    public TabStrip Variant = null!;
    public Label Win = null!, amountText = null!, WinAmountText = null!;
    public CurrencyPill m_AmountCoins = null!, m_AmountReRolls = null!;

    /// <summary>The index of the chosen room among the visible ones. It may lie past them; the texts then show room 0.</summary>
    public int amount;

    public PawnColor Color { get; private set; } = PawnColor.Red;

    /// <summary>The connected state has not been taken up since the page was shown.</summary>
    private readonly ConnectionCover cover = new();

    protected LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;

    /// <summary>The prize table that the page shows: 2 for two players, anything else for four.</summary>
    protected abstract int PrizePlayers { get; }

    protected CBidRoomData? Room => Data.GetRoomData(amount);

    public abstract override void OnBackClick();

    /// <summary>Choosing the colour that is chosen already changes nothing.</summary>
    public override void OnColorClick(PawnColor color)
    {
        PlayButtonSound();
        SelectColor(color);
    }

    /// <summary>Applies also when classic is chosen already.</summary>
    public void OnClassicClick() => SelectVariant(speed: false);

    public void OnSpeedLudoClick() => SelectVariant(speed: true);

    public void OnVariantTab(int tab)
    {
        PlayButtonSound();
        SelectVariant(speed: tab == 1);
    }

    public void OnPlusClick()
    {
        PlayButtonSound();
        amount = amount + 1 >= Data.listAmount.Count ? 0 : amount + 1;
        ShowRoom();
    }

    public void OnMinusClick()
    {
        PlayButtonSound();
        amount = amount == 0 ? Data.listAmount.Count - 1 : amount - 1;
        ShowRoom();
    }

    public override void OnCoinPlusClick() => Leave(GameFSM.ChangeToMoreCoinsMenu);

    public override void OnReRollPlusClick() => Leave(GameFSM.ChangeToMoreBoardsMenu);

    protected void SelectColor(PawnColor color)
    {
        int choice = ColorOrder.IndexOf(color);
        if (color == Color && Colors.Selected == choice)
            return;
        Color = GameSettings.m_playerColor = color;
        Colors.Selected = choice;
    }

    protected void SelectVariant(bool speed)
    {
        GameFSM.speedLudoIsOn = speed;
        Variant.Selected = speed ? 1 : 0;
    }

    /// <summary>The entry amount and the first prize of the chosen room, for the players of <see cref="PrizePlayers"/>.</summary>
    protected void ShowRoom()
    {
        var room = Room;
        amountText.Text = $"{room?.RoomBidAmount ?? 0:n0}";
        WinAmountText.Text = $"{room?.PrizeFor(0, PrizePlayers) ?? 0:n0}";
    }

    /// <summary>The common start of a show: the rooms, the balances, red and classic, and a connection asked for.</summary>
    protected void ShowCommon()
    {
        Write(Win, $"{Term("WinText")} {Term("colonText")}");
        cover.Reset();
        amount = 0;
        Color = PawnColor.None;
        SelectColor(PawnColor.Red);
        SelectVariant(speed: false);
        m_AmountCoins.Jump(Profile.m_Coins);
        m_AmountReRolls.Jump(Profile.m_noOfReroll);
        if (!Online.IsConnected())
            Pages.ShowPage(LOADING_PAGE);

        // Also when connected: one made before the account's id was known is made again under it.
        Online.ConnectToLumbra();
    }

    /// <summary>The defaults of the data store's first-choices record, through the same handlers as a tap.</summary>
    protected void ApplyOrder(SetUpUIOrder order)
    {
        SelectColor(order.Color);
        SelectVariant(order.IsSpeed);
        amount = order.SelectLobby;
        ShowRoom();
    }

    /// <summary>Returns whether the room service is connected, having taken the connection up once.</summary>
    protected bool WatchConnection(float deltaTime)
    {
        bool connected = cover.Watch(deltaTime, out bool reached);
        if (reached)
            OnConnected();
        return connected;
    }

    protected abstract void OnConnected();

    /// <summary>
    /// The balances follow the profile while the page shows: a reward paid over it, as the sign-in's is, counts in at once.
    /// </summary>
    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        m_AmountCoins.Amount = Profile.m_Coins;
        m_AmountReRolls.Amount = Profile.m_noOfReroll;
    }

    /// <summary>
    /// True when the coins cover the chosen room's entry; otherwise the press sounds and the not-enough-coins popup opens
    /// over this page, which offers coins or closes back to the screen of the mode.
    /// </summary>
    protected bool CanAffordRoom()
    {
        if (Profile.m_Coins >= (Room?.RoomBidAmount ?? 0))
            return true;

        PlayButtonSound();
        Pages.ShowPage(NOT_SUFFICIENT_COIN_Page);
        return false;
    }
}
