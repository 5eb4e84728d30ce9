namespace Tavrine.LumbraHelper;

/// <summary>How far one member of the room has come with loading, or with asking for a rematch.</summary>
public sealed class CPlayerJoinStatus
{
    public int ActorNumber;
    public bool HasLoaded;

    /// <summary>The equip record, as JSON, that came with the member's load-complete message.</summary>
    public string ExtraInfo = "";
    public bool IsReadyForRematch;

    /// <summary>The member dropped before everyone had loaded.</summary>
    public bool HasDisconnected;
    public bool IsSelf;
}
