/*
 * Chooses the words and colours for turns, verdicts, time-outs, reshots and praise, and shows them
 * on three banners. ShowTurn also moves the plate light and sets the status line used while a
 * rival shoots. Verdicts, time-outs and reshots share one banner, so the latest of them replaces
 * the one before.
 */
using System.Collections.Immutable;
using static Carrom.CCarromSoundManager;
using static Carrom.Match;

namespace Carrom;

// The words that spring up over the board.
public sealed partial class CCarromInGamePage
{
    public Banner TurnText = null!;
    public Banner ReshotCentralPopText = null!;
    public Banner GratificationText = null!;

    private const float TurnBannerSeconds = 0.8f;
    private const float NoticeSeconds = 1.6f;
    private const float ReshotNoticeSeconds = 1;
    private const float PraiseSeconds = 1.5f;

    private static readonly ImmutableArray<string> Praise = ["AWESOME!", "SUPERB!", "WHAT A SHOT!", "BRILLIANT!"];

    /// <summary>
    /// Null until the first turn, so that one is announced whoever has it.
    /// </summary>
    private CPlayer? announced;

    private static string ShooterName => Seats.CurrentPlayerTurn.ShortName;

    /// <summary>Lights the plate of the player on turn, and names the turn unless that player has just kept it.</summary>
    public void ShowTurn()
    {
        var player = Seats.CurrentPlayerTurn;
        (PlateOf(player).HasTurn, PlateOf(Seats.WaitingPlayer).HasTurn) = (true, false);
        // The plates are lit before this check, so they are right even when a player keeps the
        // turn and no banner shows.
        if (player == announced)
            return;
        announced = player;

        // The emoji panel lies over the striker's slider; a turn played here closes it, so none of its time goes.
        if (IsPlayedHere)
            Pages.ClosePage(pages.EmojiPage);
        rivalStatus = $"{ShooterName} is lining up a shot";
        // With two players on one device, or for a spectator, "Your" would be unclear, so the
        // shooter is named.
        var words = IsSpectator || IsPassAndPlay ? $"{ShooterName}'s Turn" : IsLocalTurn ? "Your Turn" : "Opponent's Turn";
        TurnText.Show(words.ToUpperInvariant(), IsPlayedHere ? Palette.Green : Palette.Violet, TurnBannerSeconds);
        if (IsPlayedHere)
            Sounds.PlaySound(SoundElement.PlayerTurn);
    }

    public void Announce(Verdict verdict)
    {
        // Commentary gives null for a plain miss or a single coin, and then nothing shows. The
        // second argument tells it whether a foul has a coin to take back. Three own coins without
        // a foul or queen event give "3 in one shot!" in blue.
        if (Commentary.On(verdict, Seats.CurrentPlayerTurn.TotalTokensPocketed > 0) is not var (words, mood))
            return;
        Notify(words, mood == Commentary.Mood.Good ? Palette.Blue : mood == Commentary.Mood.Royal ? Palette.Gold : Palette.Red);
        if (verdict.QueenCovered)
            Celebrate.Burst(PlateOf(Seats.CurrentPlayerTurn).TokenPoint, Icons.Crown, pieces: 10);
    }

    public void AnnounceTimeOut() => Notify("Time's up!", Palette.Red);

    public void SetAndEnableReshotCentralPopText() => ReshotCentralPopText.Show(
        (IsSpectator ? ShooterName : IsLocalTurn ? "YOU" : "OPPONENT") + " USED RESHOT", Palette.Pink, ReshotNoticeSeconds);

    /// <summary>
    /// The upper bound of Range has to be exclusive here, or the index could run past the last
    /// phrase.
    /// </summary>
    public void ShowGratificationText() => GratificationText.Show(Praise[Rng.Range(0, Praise.Length)], Palette.Gold, PraiseSeconds);

    private void Notify(string words, Accent accent) => ReshotCentralPopText.Show(words, accent, NoticeSeconds);
}
