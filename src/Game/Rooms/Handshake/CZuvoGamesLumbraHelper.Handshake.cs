namespace ZuvoGamesTavrine;

// Between the hub and the seat tracker.
public sealed partial class CZuvoGamesLumbraHelper
{
    /// <summary>Reports the loaded scene to the room. A Ludo watcher's board does so itself, once it is set up.</summary>
    public void MyGameSceneLoaded()
    {
        if (!Spectator.IsUserSpectator || Hub.SelectedGameData.gameID != GameIds.Ludo)
            SendMyLoadComplete();
    }

    public void SendMyLoadComplete()
    {
        if (Hub.IsSoloMatch && !Spectator.IsUserSpectator)
            return;

        // Outside a room the message would never come back, and the loading would never end.
        if (Rooms.InRoom)
            lumbraJoin.SendMyLoadComplete();
        else if (Hub.LocalMultiplayer)
            OnEveryoneLoaded();
        else
            OnSelfDisconnectOnLoading();
    }

    /// <summary>Where voice chat would start. There is no service for it, so the match goes without.</summary>
    public void ConnectToAgora() => Hub.SelectedGameData.IsVoiceEnabled = false;

    public void SendRematchRequest() => lumbraJoin.SendRematchRequest();

    public void OnSelfDisconnectOnLoading() => Hub.SelfDisconnectedOnLoading();

    public void OnOtherPlayerDisconnectOnLoading(int actorNumber) => Hub.OtherDisconnectedOnLoading(actorNumber);

    public void OnEveryoneLoaded() => Hub.EveryoneLoaded();

    public void OnEveryoneReadyForRematch() => Hub.EveryoneReadyForRematch();
}
