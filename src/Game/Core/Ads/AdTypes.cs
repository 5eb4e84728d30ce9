namespace ZuvoGamesTavrine;

/// <summary>The kinds of ad that a page can ask for.</summary>
public enum AdTypes
{
    BANNER,
    INTERSTETIAL,
    REWARDED,
}
