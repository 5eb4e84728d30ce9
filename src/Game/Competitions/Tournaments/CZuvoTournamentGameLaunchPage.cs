namespace ZuvoGamesTavrine;

/// <summary>Shows the player to chat as looking for a game, for as long as it is open.</summary>
public sealed class CZuvoTournamentGameLaunchPage : UIPage
{
    public override void Init() => CLumbraChatController.Instance.SetLFGStatus();

    public override void DeInit()
    {
        if (Active)
            CLumbraChatController.Instance.SetOnlineStatus();
    }
}
