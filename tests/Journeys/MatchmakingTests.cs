using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class MatchmakingTests
{
    [Fact]
    public void Smoke()
    {
        using var lab = new Lab();
        foreach (var s in (string[])[SceneNames.Ludo]) { }
        var d = lab.AtMenu();
        d.Do(() => Scenes.Define(SceneNames.Ludo, _ => { }));
        d.PlayBot(GameIds.Ludo, true, 4);
        Assert.Equal(4950, d.Coins);
        lab.MeetByCode(GameIds.Carrom);
        lab.MeetInQuickPlay(GameIds.Cricket);
        lab.AtMenu().PassAndPlay(GameIds.Ludo, 4);
    }
}
