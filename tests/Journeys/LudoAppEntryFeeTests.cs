using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: the Ludo app's entry fee is played for or given back, once, as the room's server decides, also when
/// one seat's app ends between its fee and the match's start; and the saved copy of the profile offered at a start is
/// never ahead by a fee that a match took or gave back.
/// </summary>
public sealed class LudoAppEntryFeeTests : IDisposable
{
    /// <summary>A new player's coins with the first daily bonus, and the entry and first prize of the cheapest room.</summary>
    private const int Coins = 600, Entry = 100, Prize = 190;

    /// <summary>A property that the leaver sets only to release the rival's pledge at the server.</summary>
    private const string Nudge = "nudge";

    private readonly Lab lab = new Lab().OverSockets();

    public void Dispose() => lab.Dispose();

    /// <summary>Where the seat whose app ends has got to between its fee and the match.</summary>
    public enum Moment
    {
        /// <summary>The fee is written, and its pledge never reaches the server.</summary>
        FeeTaken,

        /// <summary>Its pledge is at the server, and the rival's is not yet.</summary>
        Pledged,

        /// <summary>The server has both pledges, the leaver's first, and has bound them; the seat may not have heard it.</summary>
        Bound,

        /// <summary>The table is seated and the turns have begun.</summary>
        Seated,

        /// <summary>The rival's pledge comes only after this seat's wait is over and it has taken its own back.</summary>
        RivalLate,
    }

    public enum End { Kill, WindowClosed }

    /// <summary>
    /// Whenever the app ends, the two see one outcome: the match called off, each with the fee back, or played for, the
    /// stayer winning by the departure. Started again on the same data, twice, the player who left has what that outcome
    /// leaves, is offered no saved copy that a fee set apart, and the two balances add up.
    /// </summary>
    [Theory]
    [InlineData(Moment.FeeTaken, End.Kill, false)]
    [InlineData(Moment.FeeTaken, End.WindowClosed, false)]
    [InlineData(Moment.FeeTaken, End.Kill, true)]
    [InlineData(Moment.Pledged, End.Kill, false)]
    [InlineData(Moment.Bound, End.Kill, false)]
    [InlineData(Moment.Bound, End.WindowClosed, false)]
    [InlineData(Moment.Bound, End.Kill, true)]
    [InlineData(Moment.Seated, End.Kill, false)]
    [InlineData(Moment.RivalLate, End.Kill, false)]
    public void AnAppEndedBeforeItsMatchIsPlayedForOrGivenBackOnceAsTheServerDecided(Moment moment, End end, bool serverRestarts)
    {
        var (leaver, rival) = (NewPlayer("Meera"), NewPlayer("Kabir"));
        var (leaverId, rivalId) = (leaver.Get(static () => CShephertzDataManager.ServerPlayerId),
            rival.Get(static () => CShephertzDataManager.ServerPlayerId));
        bool playedFor = moment is Moment.Bound or Moment.Seated;
        Hold(moment, leaverId, rivalId);

        leaver.SeekLudoOnline();
        lab.WaitUntil(() => leaver.Rooms.InRoom);
        rival.SeekLudoOnline();
        switch (moment)
        {
            case Moment.FeeTaken or Moment.Pledged or Moment.Bound:
                lab.WaitUntil(() => lab.Server.Rooms.IsHolding && leaver.Get(static () =>
                    LudoFSM.S_FSM!.lumbraNetworkManager.Pledged?.Outcome == PledgeOutcome.Pending), 60, "the moment");
                Assert.Equal(Coins - Entry, leaver.LudoCoins);
                leaver.Step(2);
                if (moment == Moment.Bound)
                {
                    // Behind its pledge on the same line, so the server has that by then.
                    leaver.Do(static () => Zuvo.Platform.RoomClient.Current.SetPlayerProperties(new() { [Nudge] = 1 }));
                    lab.WaitUntil(() => !lab.Server.Rooms.IsHolding, 10, "both pledges in");
                }
                break;
            case Moment.Seated:
                leaver.WaitForLudoScreen(LudoState.GAMEPLAY, 60);
                leaver.AtLudoTable();
                break;
            case Moment.RivalLate:
                leaver.WaitForText("No other player could cover the entry", 60);
                break;
        }
        if (end == End.Kill)
            leaver.Kill();
        else
            leaver.Quit();

        if (playedFor)
        {
            rival.WaitForLudoPage(LudoPage.RESULT_PAGE, 60);
            Assert.Equal(Coins - Entry + Prize, rival.LudoCoins);
        }
        else
        {
            rival.WaitForText("No other player could cover the entry", 60);
            rival.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 10);
            Assert.Equal(Coins, rival.LudoCoins);
        }

        if (serverRestarts)
        {
            lab.StopServerSockets();
            lab.RestartServer();
            lab.OverSockets();
        }
        int left = playedFor ? Coins - Entry : Coins;
        for (int start = 0; start < 2; start++)
        {
            leaver.StartLudoAgain();
            Assert.Equal((left, false), (leaver.LudoCoins, leaver.OffersLudoSavedCopy));
        }
        Assert.Equal(2 * Coins - (playedFor ? 2 * Entry - Prize : 0), leaver.LudoCoins + rival.LudoCoins);
    }

    /// <summary>
    /// Holds back at the server the frames that make the moment: the leaver's pledge and all after it, never to be
    /// handled; or the rival's pledge and all after it, until the leaver's next start, or the leaver's nudge behind its
    /// own pledge, or its withdrawal.
    /// </summary>
    private void Hold(Moment moment, string leaverId, string rivalId)
    {
        static bool IsPledge(Message message) => message.Kind == MessageKind.Pledge;
        static bool IsWithdrawal(Message message) => IsPledge(message) && message.Get<string>(0) == "";
        switch (moment)
        {
            case Moment.FeeTaken:
                lab.Server.Rooms.HoldUntil((id, message) => id == leaverId && IsPledge(message), static (_, _) => false, false);
                break;
            case Moment.Pledged:
                lab.Server.Rooms.HoldUntil((id, message) => id == rivalId && IsPledge(message),
                    static (_, message) => message.Kind == MessageKind.Hello, heldGoesFirst: true);
                break;
            case Moment.Bound:
                lab.Server.Rooms.HoldUntil((id, message) => id == rivalId && IsPledge(message), (id, message) => id == leaverId
                    && message.Kind == MessageKind.PlayerProperties && message.Get<PropertyTable>(1).ContainsKey(Nudge), heldGoesFirst: true);
                break;
            case Moment.RivalLate:
                lab.Server.Rooms.HoldUntil((id, message) => id == rivalId && IsPledge(message),
                    (id, message) => id == leaverId && IsWithdrawal(message), heldGoesFirst: false);
                break;
        }
    }

    /// <summary>A new player of the Ludo app at its online lobby, whose profile the server holds as it is now.</summary>
    private Device NewPlayer(string name) =>
        lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, Coins, name).BackUpLudoProfile();
}
