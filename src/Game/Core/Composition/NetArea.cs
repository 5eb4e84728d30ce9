namespace ZuvoGamesTavrine;

/// <summary>The client of the server, and the configuration it serves.</summary>
internal sealed class NetArea : Area
{
    public override void AddManagers(Node hub)
    {
        hub.Attach<CServerValues>();
        hub.Attach<CNetworkManager>();
    }
}
