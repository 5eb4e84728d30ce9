namespace ZuvoGamesTavrine;

// TODO(social): build this; the server calls already use these members.
/// <summary>The careers of the map's bots.</summary>
public sealed class CMapBotProfileManager
{
    public static CMapBotProfileManager Instance { get; } = new();

    public void SetUpBots(List<CMapBotProfile> bots) { }
}
