using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests.Ludo;

/// <summary>The program started as the Ludo app: the hub beneath it and the scene's own menus over it.</summary>
public sealed class LudoAppTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheHubSignsInUnseenBeneathTheLudoScene()
    {
        var phone = lab.LaunchLudo();
        phone.WaitUntil(static () => CGameFSM.S_FSM is { HasStarted: true }, 60, "the hub's start");

        Assert.True(phone.IsInLudo);
        Assert.Equal(StateEvents.GAMEPLAY_STATE, phone.State);
        Assert.Empty(phone.Pages);
        Assert.NotEmpty(phone.UserId);
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.GameCanvas.Order > HubCanvas.OrderOf(PageLayer.Loading)));
    }
}
