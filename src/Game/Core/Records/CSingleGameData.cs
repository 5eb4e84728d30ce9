namespace ZuvoGamesTavrine;

/// <summary>One game as the hub knows it, with the settings of its coming match.</summary>
public sealed class CSingleGameData(int id, string scene)
{
    public int gameID = id;
    public string sceneName = scene;

    /// <summary>In upper case: "LUDO".</summary>
    public string gameName = GameIds.NameOf(id);

    /// <summary>0 portrait, 1 landscape, any other value both.</summary>
    public int orientation = CGameFSM.POTRAIT_ORIENTATION;

    public Picture bannerSprite = GameArt.Banner(id);
    public Picture buttonSprite = GameArt.Emblem(id);
    public Picture RibbonSprite = GameArt.Ribbon(id);

    public GameType gameType;
    public bool IsVoiceEnabled;

    /// <summary>The jackpot or event that the match scores for, and when that ends.</summary>
    public string postScoreID = "";
    public DateTime postScoreEndTime;

    /// <summary>False for a game that only lives on in ids and stored records.</summary>
    public bool IsOffered { get; init; } = true;

    /// <summary>The name as the store and the counters spell it: "Ludo".</summary>
    public string CatalogueName => gameName[..1] + gameName[1..].ToLowerInvariant();
}
