namespace ZuvoGamesTavrine;

/// <summary>Where the app ends while the server is in maintenance.</summary>
public sealed class CStartMaintenancePage : Component
{
    public void OnExitClick() => World.Quit();
}
