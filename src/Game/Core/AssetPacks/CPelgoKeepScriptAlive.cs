namespace ZuvoGamesTavrine;

/// <summary>Keeps its node when the scene is replaced.</summary>
public sealed class CPelgoKeepScriptAlive : Component
{
    protected override void OnFirstFrame() => Node.SetParent(Scenes.Lasting);
}
