using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app online: its lobby, the search with bots, and the friends' rooms.</summary>
public sealed class LudoAppOnlineTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ALonePlayerGetsABotAfterTenToFifteenSecondsAndPlays()
    {
        var player = lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU).SeekLudoOnline();
        lab.WaitUntil(() => player.Rooms.InRoom);

        player.Run(9.5);
        Assert.False(player.Get(static () => LudoFSM.S_FSM!.findingABot));
        player.WaitUntil(static () => LudoFSM.S_FSM!.findingABot, 6);
        player.WaitForText("Match found!");
        player.WaitForLudoScreen(LudoState.GAMEPLAY, 7);
        player.AtLudoTable();
        Assert.True(player.Get(static () => LudoFSM.S_FSM!.Players[1].isBotOn));
    }
}
