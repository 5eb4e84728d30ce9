/*
 * Keeps the seat cards, the pot and their animation in step for one match at a time. Open picks
 * the two duel cards or the table of four and resets the pot, Seat fills the cards, and Clash
 * plays the collision and then pours the stakes; Close stops what still runs. They share the seats
 * array, which is empty until Open, so Open has to come first.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The show of the matchmaking page: the seats, their clash, and the stakes flying into the pot.</summary>
public sealed class MatchStage : Column
{
    // Seconds.
    private const float ClashTime = 0.55f;
    private const float CoinsStart = 1.1f;

    /// <summary>The coins take their time on every visit but the first.</summary>
    private static readonly (float Delay, float Count) FirstPace = (0, 0.8f), LaterPace = (0.2f, 2);

    // Canvas units. The seats draw apart no further than the screen's edge, tilt included.
    private const float DuelWidth = 400;
    private const float DuelGap = 100;
    private const float ClashTravel = 50;
    private const float ClashTilt = 6;

    private readonly SeatCard[] duel =
        [new(Palette.Orange, 300, isOwn: true, DuelWidth), new(Palette.Blue, 300, isOwn: false, DuelWidth)];
    private readonly Widget TwoPlayersPanel;
    private readonly Grid MultiplePlayersPanel = Grid(2, 64).Width(924);
    private readonly Label gameName = Ribbon("", Palette.Violet);
    private readonly Image band = Image(MatchArt.Band).At(0, 0);
    private readonly Image versus = Icon(MatchArt.Versus, 280).At(0, 0);
    private readonly Image pot = Icon(null, 240);
    private readonly Image potRays = Rays(560);
    private readonly Label totalCoinsText = Figure().FontSize(104).MinWidth(240);
    private SeatCard[]? table;
    private SeatCard[] seats = [];
    private (float Delay, float Count) pace = FirstPace;
    private int stake;

    public MatchStage()
    {
        TwoPlayersPanel = Row(DuelGap, duel[0].Shift(0, 30), duel[1].Shift(0, -30)).Padding(0, 60);
        var potRow = Row(Stack(potRays, pot), Column(0, Text("PRIZE POT").FontSize(36), totalCoinsText));
        this.With(gameName, Stack(band, TwoPlayersPanel, MultiplePlayersPanel, versus), potRow).Gap(44).Justify(Justify.Center);
    }

    public void Open(CSingleGameData game, int seatCount, int stakePerSeat)
    {
        stake = stakePerSeat;
        // The four cards are made at the first match with more than two seats and then kept, since
        // LayTable adds new ones to the panel each time it runs.
        seats = seatCount > 2 ? table ??= LayTable() : duel;
        band.Active = TwoPlayersPanel.Active = gameName.Active = seats == duel;
        MultiplePlayersPanel.Active = seats != duel;
        var accent = GameArt.AccentOf(game.gameID);
        gameName.Background(Skins.Ribbon(accent)).Outlined(accent.Edge).Text = game.gameName;
        versus.Size(seats == duel ? 280 : 200);
        pot.Size(seats == duel ? 330 : 230);
        (pot.Picture, potRays.Active, totalCoinsText.Text) = (Icons.Chest, false, "0");
        foreach (var seat in seats)
        {
            (seat.Coins, seat.Stake.Alpha) = (seat == seats[0] ? stake : 0, 1);
            seat.SetActiveShareBoardObj(false);
        }
    }

    public void Close()
    {
        // From the second visit on, the coins start 1.3 seconds after Clash instead of 1.1 and
        // count for 2 seconds instead of 0.8.
        pace = LaterPace;
        Tween.Cancel(this);
        // A cancelled clash leaves the cards where they were, so they are put back: at 1 the sine
        // is practically 0.
        Pose(1);
    }

    public void Seat(IReadOnlyList<CGamePlayerData> players)
    {
        for (var index = 0; index < seats.Length; index++)
            seats[index].Show(players.ElementAtOrDefault(index));
    }

    public void ShowDecline()
    {
        // Seat 1 is the opponent in a duel. The red stays until the next Show gives the card its
        // own accent again.
        seats[1].Colour(Palette.Red);
        seats[1].Shake();
    }

    /// <summary>The seats draw apart and slam together; then their stakes pour into the pot.</summary>
    public void Clash(bool sharesBoard)
    {
        // Open gave coins to the player's own card only; this puts the full stake on each card and
        // 0 in the pot before anything moves.
        Pour(0);
        Tween.Value(this, 0, 1, ClashTime, Pose).Then(() =>
        {
            Celebrate.Burst(versus.CanvasPoint, pieces: 26);
            HubSounds.PopupEntry();
            versus.Bump(1.5f);
            this.Shake();
        });
        Tween.Delay(pace.Delay + CoinsStart, () => FillPot(sharesBoard), this);
    }

    private SeatCard[] LayTable()
    {
        Accent[] accents = [Palette.Orange, Palette.Blue, Palette.Pink, Palette.Teal];
        SeatCard[] cards = [.. accents.Select((accent, index) => new SeatCard(accent, 170, isOwn: index == 0))];
        MultiplePlayersPanel.With(cards);
        return cards;
    }

    /// <summary>Slowly out and quickly back as <paramref name="progress"/> runs from 0 to 1.</summary>
    private void Pose(float progress)
    {
        // Squaring moves the peak from halfway to about 0.71 of the time, so the way out takes
        // longer than the way back. At 0.5 the cards are at 0.71 of their travel.
        var apart = MathF.Sin(MathF.PI * progress * progress);
        versus.Scale = new Vector3(1 + 0.9f * apart);
        for (var index = 0; index < seats.Length; index++)
        {
            // Even indexes give -1 and odd ones 1, so the left and right columns move in opposite
            // directions.
            var side = index % 2 * 2 - 1;
            (seats[index].Position, seats[index].Angle) = (Vector3.UnitX * side * ClashTravel * apart, -side * ClashTilt * apart);
        }
    }

    private void FillPot(bool sharesBoard)
    {
        HubSounds.Play(SoundElements.MATCHMAKING_COINS);
        (pot.Picture, potRays.Active) = (Icons.ChestOpen, true);
        pot.Bump();
        foreach (var seat in seats)
            Celebrate.Fly(Icons.Coin, seat.Stake.CanvasPoint, pot.CanvasPoint, () => pot.Bump());
        Tween.Value(this, 0, 1, pace.Count, Pour).Then(() =>
        {
            totalCoinsText.Bump();
            seats[0].SetActiveShareBoardObj(sharesBoard);
        });
    }

    private void Pour(float share)
    {
        foreach (var seat in seats)
            (seat.Coins, seat.Stake.Alpha) = ((long)(stake * (1 - share)), Maths.Clamp01(5 * (1 - share)));
        // The cast to double comes first, so the product can't overflow an int. With a stake of
        // 100 and two seats, a share of 0.25 shows 50 here and 75 on each card.
        totalCoinsText.Text = $"{(long)((double)stake * seats.Length * share):n0}";
    }
}
