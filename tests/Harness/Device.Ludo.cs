using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using TurnState = LudoBrixoPelgo.CInGameState.StateEvents;

namespace Zuvo.Harness;

// A Ludo match as a test sees and plays it.
public sealed partial class Device
{
    public bool IsInLudo => Get(static () => Ludo.S_FSM is not null);

    /// <summary>The device's match is still being played; the app's own match ends on its own result screen.</summary>
    public bool IsPlayingLudo => Get(static () => Ludo.IsApp ? Ludo.S_FSM is { IsInGameplay: true } : Ludo.S_FSM is not null);

    /// <summary>What this device's <see cref="LudoReferee"/> has seen of the last match.</summary>
    public LudoReport LudoReport => Get(static () => LudoReferee.Report);

    /// <summary>The track index of every pawn, seat by seat from seat 1.</summary>
    public string LudoPosition => Get(static () => string.Join(" | ", Ludo.S_FSM!.Players.OrderBy(player => player.lumbraId)
        .Select(player => string.Join(' ', player.m_lstOfPawn.Select(pawn => pawn.currentTileIndex)))));

    /// <summary>Waits for the first turn, and has a referee watch the match from there.</summary>
    public Device AtLudoTable()
    {
        WaitUntil(static () => Ludo.S_FSM is { GamePlay.allSetupLoaded: true }, 60, "the first turn");
        RefereeLudoOnceSeated();
        return this;
    }

    /// <summary>For a caller that cannot wait, since other devices must play meanwhile.</summary>
    public void RefereeLudoOnceSeated() => Do(static () =>
    {
        if (Ludo.S_FSM is { GamePlay.allSetupLoaded: true } game && game.Node.Get<LudoReferee>() is null)
            game.Node.Attach<LudoReferee>();
    });

    /// <summary>From the app's result screen back to its main menu, by the level reached when the match raised it.</summary>
    public Device LeaveLudoResult()
    {
        WaitForLudoPage(LudoPage.RESULT_PAGE);
        Tap("MENU");
        WaitUntil(static () => Ludo.S_FSM?.CurrentStateId is LudoState.MAINMENU or LudoState.LEVELUP, 30,
            "the main menu or the level reached");
        if (LudoScreen == LudoState.LEVELUP)
            Tap("OK");
        WaitForLudoScreen(LudoState.MAINMENU);
        return this;
    }

    /// <summary>Replays a stored match in place of the one that is running.</summary>
    public Device ReplayLudo(string record)
    {
        Do(() =>
        {
            Ludo.S_FSM!.Node.Get<LudoReferee>()?.Destroy();
            Ludo.S_FSM.m_UIManager.Page<CLoadMatchData>().CheckGameModeAndStartMode(record);
        });
        WaitForText("Moves:");
        return this;
    }

    /// <summary>Lets the computer play this device's turns.</summary>
    public Device AutoPlayLudo()
    {
        Do(static () =>
        {
            var turns = Ludo.S_FSM!.InGameFSM;
            turns.m_playAuto = true;
            if (turns.State == TurnState.RollDice && !turns.moveIsOn)
                turns.TransitionTo(TurnState.RollDice);
        });
        return this;
    }

    /// <summary>Puts pawns on track indices, seat by seat from seat 1. Those left out stay where they are.</summary>
    public Device PlaceLudoPawns(params int[][] seats)
    {
        Do(() =>
        {
            foreach (var (seat, indices) in seats.Index())
            {
                foreach (var (pawn, index) in Ludo.S_FSM!.GetPlayerBySeat(seat + 1)!.m_lstOfPawn.Zip(indices))
                    pawn.PlaceAt(index);
            }
            Ludo.S_FSM!.Node.Get<LudoReferee>()?.AcceptPosition();
        });
        return this;
    }

    public void WaitForLudoTurn(double seconds = 60) => WaitUntil(
        static () => Ludo.S_FSM is { InGameFSM: { State: TurnState.RollDice, TakesInput: true } }, seconds, "the player's turn");

    /// <summary>Waits for the player's turn and rolls this number. Returns once it has shown.</summary>
    public Device RollLudo(int number)
    {
        WaitForLudoTurn();
        Do(() => Ludo.S_FSM!.FixedNumberClicked(number));
        Run(CDice.stoptimer + CDice.Endtimer + 0.1);
        return this;
    }

    public void TapLudoPawn(int id) => Tap(Get(() => PointOf(Ludo.S_FSM!, Ludo.S_FSM!.InGameFSM.CurrentPlayer.m_lstOfPawn[id])));

    /// <summary>Does what the turn is waiting for with the mouse, as a player who always takes the foremost pawn.</summary>
    public void PlayLudoByMouse()
    {
        var point = Get(static () =>
            Ludo.S_FSM is { GamePlay.allSetupLoaded: true, InGameFSM.TakesInput: true } game ? NextTap(game) : null);
        if (point is { } target)
            Tap(target);
    }

    private static Vector2? NextTap(Ludo game)
    {
        var turns = game.InGameFSM;
        if (turns.State == TurnState.RollDice && turns.CurrentPlayer.m_lstOfdice[0].m_DiceStatus == CDice.DiceStatus.Idle)
            return game.Table.CornerOf(turns.CurrentPlayer).DicePoint;
        return turns.m_PawnMoveState.pawnListForSelection.MaxBy(pawn => pawn.currentTileIndex) is { } foremost
            ? PointOf(game, foremost)
            : null;
    }

    private static Vector2 PointOf(Ludo game, CPawn pawn) =>
        game.Table.Board.CanvasPointOf(game.Table.Board.Pawns[pawn].Point + new Vector2(0, 0.2f));

    /// <summary>A match in one of the modes that only the Ludo scene's own menus offer.</summary>
    public Device StartLudoMode(EGameMode mode, int players = 2)
    {
        StartGame(GameIds.Ludo, GameType.LOCAL_MULTIPLAYER, players);
        WaitUntil(static () => Ludo.S_FSM is { IsInGameplay: true });
        Do(() =>
        {
            Ludo.S_FSM!.m_currentGameMode = mode;
            Ludo.S_FSM.ChangeToInGameState();
        });
        return AtLudoTable();
    }

    /// <summary>Joins another device's running match as a watcher.</summary>
    public Device WatchLudo(Device player)
    {
        Lab.WaitUntil(() => player.Rooms.CurrentRoom is { IsOpen: true, MaxPlayers: > Track.Corners });
        Enter(StateEvents.LIVE_MATCH_STATE).Tap("OTHERS");
        Tap("WATCH");
        return this;
    }
}
