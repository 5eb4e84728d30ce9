/*
 * Carries out the move that CPawnMove has settled on. Start notes the pawn, roll and landing
 * index, then Step and OnReach call each other through the board's hop callback until that index
 * is reached. There the move ends by coming home, capturing or resting, and each of these leads to
 * End, which hands the outcome to GamePlay. The fields describe one move at a time, so Start must
 * not be called while a walk is under way; moveIsOn, set before it, holds back the room's next
 * move meanwhile.
 */
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Walks a pawn square by square, books what it meets on the way, and ends the move once all is still again.</summary>
internal sealed class PawnWalk(CGameFSM game)
{
    private const string TotalCapturesKey = "TotalPawnKills";
    private const float HomecomingSeconds = 2;

    /// <summary>The ids of the opponents' pawns that this move has already earned points for passing.</summary>
    private readonly HashSet<int> passed = [];

    private CPawn pawn = null!;
    private int roll;
    private int landing;
    /// <summary>
    /// Start does not reset this, unlike the fields above: it lasts as long as the walker, which
    /// CPawnMove.StartMatch replaces at board setup, so fs or df is awarded once per walker.
    /// </summary>
    private bool firstKillDone;

    private CPlayer Mover => pawn.m_player;
    private TableView Table => game.Table;

    public void Start(CPawn chosen, int number)
    {
        (pawn, roll, landing) = (chosen, number, chosen.Landing(number));
        passed.Clear();
        Step();
    }

    private void Step() => Table.Board.Hop(pawn, pawn.TileAt(pawn.currentTileIndex + 1), OnReach);

    private void OnReach()
    {
        pawn.PlaceAt(pawn.currentTileIndex + 1);
        game.m_SoundManager.PlaySound(SoundType.Pawn_Move_SFX);
        if (pawn.currentTileIndex == Track.ArmTip + 1)
            AwardOwn(points => points.rhl);

        if (pawn.currentTileIndex < landing)
        {
            CheckPassing();
            Step();
        }
        else if (pawn.HasReached)
        {
            ComeHome();
        }
        else if (pawn.VictimsOn(pawn.CurrentTile) is { Count: > 0 } victims)
        {
            Capture(victims);
        }
        else
        {
            Rest();
        }
    }

    /// <summary>
    /// Runs on the squares before the landing only. The second test also finds a pawn one square
    /// behind, such as one that shared the starting square. With an opponent on global index 10,
    /// the mover matches on 10 and again on 11; the passed set keeps the second match from paying
    /// again.
    /// </summary>
    private void CheckPassing()
    {
        var others = game.Players.Where(player => player != Mover).SelectMany(player => player.m_lstOfPawn);
        foreach (var other in others.Where(other => other is { IsOnBoard: true, IsInYard: false }))
        {
            bool isPassed = other.CurrentTile == pawn.CurrentTile || other.globalTileIndex == pawn.globalTileIndex - 1;
            if (isPassed && passed.Add(other.m_ID))
                AwardOwn(points => points.ps);
        }
    }

    private void Rest()
    {
        if (pawn.CurrentTile.m_TileType == CTile.TileType.SafeTile)
        {
            Mover.Luck.m_difficulty.probabilityOfSafeTile.Skip();
            AwardOwn(points => points.rs);
            game.m_SoundManager.PlaySound(SoundType.Safe_Tile_Reach_SFX);
            Table.Board.ShowSafety(pawn);
        }
        End(hasCaptured: game.InGameFSM.CapturesForSender && StandsWhereALeaverStood());
    }

    private bool StandsWhereALeaverStood() => pawn.CurrentTile.m_TileType == CTile.TileType.NormalTile &&
        game.Players.Any(player => !player.m_Connected && player.m_lstOfPawn.Any(other => other.CurrentTile == pawn.CurrentTile));

    private void ComeHome()
    {
        Mover.Luck.StartAfresh();
        Mover.Luck.m_difficulty.probabilityOfHomeTile.Skip();
        AwardOwn(points => points.rh);
        game.m_SoundManager.PlaySound(SoundType.Final_Reach);
        game.m_UIManager.Page<CInGameHUDPage>().ShouldAnimatePointsText();
        Table.ShowHomecoming(pawn, game.AddMatchXP(xp => xp.PawnHomeXP));
        Table.Board.After(HomecomingSeconds, () => End(hasCaptured: false));
    }

    private void Capture(List<CPawn> victims)
    {
        int experience = 0;
        // Set to the full count before any pawn is sent off, so that only the last arrival ends
        // the move: two victims count 2, 1, 0.
        int inFlight = victims.Count;
        foreach (var victim in victims)
        {
            experience += game.AddMatchXP(xp => xp.PawnKillXP);
            // Comes before NoteCapture, so the kill totals it compares are read before this victim
            // is noted.
            AwardCapture();
            Mover.Luck.NoteCapture(victim.m_player.Luck);
            Prefs.SetInt(TotalCapturesKey, Prefs.GetInt(TotalCapturesKey) + 1);
            victim.PlaceAt(Track.Yard);
            Table.Board.SendHome(victim, () =>
            {
                if (--inFlight == 0)
                    End(hasCaptured: true);
            });
        }
        game.m_SoundManager.PlaySound(Mover.myId == 0 ? SoundType.Kill_By_Player_SFX : SoundType.Killed_By_Other_SFX);
        Table.ShowCapture(pawn, victims.Count, experience);
    }

    private void AwardCapture()
    {
        bool isOwn = Mover.myId == 0;
        if (isOwn && Mover.Luck.totalKills == 0 && game.Players[1].Luck.totalKills == 1)
            game.AddinLudoPointsSystem(points => points.rv);
        game.AddinLudoPointsSystem(points => isOwn ? points.ko : points.gk);
        if (!firstKillDone)
            game.AddinLudoPointsSystem(points => isOwn ? points.fs : points.df);
        firstKillDone = true;
    }

    private void AwardOwn(Func<CLudoPointsData, int> award)
    {
        if (Mover.myId == 0)
            game.AddinLudoPointsSystem(award);
    }

    private void End(bool hasCaptured)
    {
        // Animations call back later, when the match may have left gameplay; the outcome is then
        // dropped.
        if (game.IsInGameplay)
            game.GamePlay.setPlayerAfterDiceRoll(new MoveOutcome(roll, pawn, hasCaptured));
    }
}
