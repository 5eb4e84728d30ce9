using Zuvo.Platform;

namespace Carrom;

/// <summary>Connects a scene that runs without the hub to the room service.</summary>
public sealed class CCarromStartPage() : CCarromPage(pages.StartPage)
{
    public void ConnectToLumbra()
    {
        RoomClient.Current.Connect();
        HidePage();
        Match.Pages.OpenPage(pages.MatchMaking);
    }

    protected override void OnFirstFrame() => RoomClient.Current.Connect();
}
