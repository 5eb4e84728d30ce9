namespace ZuvoGamesTavrine;

/// <summary>The room and chat layers.</summary>
internal sealed class RoomsArea : Area
{
    // TODO(rooms): attach the managers.
    public override void AddManagers(Node hub)
    {
    }
}
