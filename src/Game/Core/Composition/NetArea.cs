namespace ZuvoGamesTavrine;

/// <summary>The client of the maker's server, and the configuration it serves.</summary>
internal sealed class NetArea : Area
{
    // TODO(net): attach the managers.
    public override void AddManagers(Node hub)
    {
    }
}
