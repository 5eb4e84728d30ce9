namespace ZuvoGamesTavrine;

/// <summary>A page on the way into a match of the selected game.</summary>
public abstract class LaunchPage : UIPage
{
    protected static CSingleGameData Game => Hub.SelectedGameData;

    protected static CZuvoGamesLumbraHelper Rooms => CZuvoGamesLumbraHelper.Instance;

    protected static CHud_UIPage TopBar => Hub.HudPageRef;

    protected static bool IsLudo => Game.gameID == GameIds.Ludo;

    /// <summary>A newcomer to a game is led straight into a quick match, once.</summary>
    protected static bool IsNewToGame
    {
        get => !Prefs.GetBool(FirstMatchKey(Game));
        set => Prefs.SetBool(FirstMatchKey(Game), !value);
    }

    public static string FirstMatchKey(CSingleGameData game) => "HasPlayedFreshQuickMatch_" + game.gameName;

    /// <summary>Logs an analytics event named after the game.</summary>
    protected static void LogGameEvent(string suffix) =>
        CAnalyticManager.AnalyticManager.LogEvent(Hub.GetGameNameFromId(Game.gameID) + suffix);
}
