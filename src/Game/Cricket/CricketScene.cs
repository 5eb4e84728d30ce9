using System.Collections.Immutable;
using System.Collections;
using System.Runtime.CompilerServices;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>Puts the cricket scene together.</summary>
public static class CricketScene
{
    /// <summary>The figures whose looks are the same in every match, and whose meshes are built once for all of them.</summary>
    private static readonly ImmutableArray<FigureLook> LastingLooks = [FigureLook.Bowler, FigureLook.Keeper, FigureLook.Umpire, FigureLook.Fielder];

    /// <summary>The whole scene at once, for a test or an exhibit that has no frames to spread it over.</summary>
    public static void Build(Node root)
    {
        foreach (var _ in InSteps(root))
        {
        }
    }

    /// <summary>
    /// The scene a frame's share at a time, as the hub loads it: built in one frame, the shapes of the stadium and the
    /// figures, the pitches and the pages held that frame up for most of a tenth of a second.
    /// </summary>
    public static IEnumerable InSteps(Node root)
    {
        // The stadium's and the lasting figures' shapes are shared by every match, and built by the first; the batsmen's
        // by the first in the player's strip.
        RuntimeHelpers.RunClassConstructor(typeof(StadiumMeshes).TypeHandle);
        yield return null;
        foreach (var look in LastingLooks)
            look.BuildMeshes();
        yield return null;
        var kit = CCricketCustomization.Equipped();
        FigureLook.Batsman(kit.Jersey).BuildMeshes();
        FigureLook.NonStriker(kit.Jersey).BuildMeshes();
        yield return null;

        var steps = CSpectatorData.Instance.IsUserSpectator ? BuildForSpectator(root, kit) : BuildForPlayers(root, kit);
        foreach (var step in steps)
            yield return step;
    }

    private static IEnumerable BuildForSpectator(Node root, CCricketCustomization kit)
    {
        root.Add(new Pitch(0, kit)).Camera.setCamState(CamState.Intro);
        yield return null;
        var match = new WatchedMatch();
        root.Add(CricketLayout.ForSpectator(match)).Attach(match);
    }

    private static IEnumerable BuildForPlayers(Node root, CCricketCustomization kit)
    {
        var players = CGameFSM.S_FSM.SelectedGameData.gameType == GameType.LOCAL_MULTIPLAYER ? 2 : 1;
        var pitches = new Pitch[players];
        for (var playerNum = 0; playerNum < players; playerNum++)
        {
            pitches[playerNum] = root.Add(new Pitch(playerNum, kit));
            yield return null;
        }

        foreach (var second in pitches.Skip(1))
            second.Camera.Lens.Active = false;

        var sound = root.Attach(new soundScript());
        var canvas = new canvasScript(pitches);
        var logic = new logicScript(root, pitches, canvas, sound);
        yield return null;
        root.Add(CricketLayout.Build(canvas, logic, sound)).Attach(canvas);
        root.Attach(logic);
    }
}
