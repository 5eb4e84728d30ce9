using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>Puts the cricket scene together.</summary>
public static class CricketScene
{
    public static void Build(Node root)
    {
        var kit = CCricketCustomization.Equipped();
        if (CSpectatorData.Instance.IsUserSpectator)
            BuildForSpectator(root, kit);
        else
            BuildForPlayers(root, kit);
    }

    private static void BuildForSpectator(Node root, CCricketCustomization kit)
    {
        root.Add(new Pitch(0, kit)).Camera.setCamState(CamState.Intro);
        var match = new WatchedMatch();
        root.Add(CricketLayout.ForSpectator(match)).Attach(match);
    }

    private static void BuildForPlayers(Node root, CCricketCustomization kit)
    {
        var players = CGameFSM.S_FSM.SelectedGameData.gameType == GameType.LOCAL_MULTIPLAYER ? 2 : 1;
        Pitch[] pitches = [.. Enumerable.Range(0, players).Select(playerNum => root.Add(new Pitch(playerNum, kit)))];
        foreach (var second in pitches.Skip(1))
            second.Camera.Lens.Active = false;

        var sound = root.Attach(new soundScript());
        var canvas = new canvasScript(pitches);
        var logic = new logicScript(root, pitches, canvas, sound);
        root.Add(CricketLayout.Build(canvas, logic, sound)).Attach(canvas);
        root.Attach(logic);
    }
}
