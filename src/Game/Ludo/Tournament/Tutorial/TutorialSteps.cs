namespace LudoBrixoPelgo;

/// <summary>
/// The weekly tournament's first-time tutorial: twelve steps, each done once its key is stored. A key is never removed,
/// so a step once done never comes back. The first five steps share one key, the lobby's.
/// </summary>
public static class TutorialSteps
{
    public const string Lobby = "Step1to6";
    public const string FirstWin = "Step7a";
    public const string FirstLoss = "Step7b";
    public const string Number = "Step8";
    public const string Code = "Step9";
    public const string Redeemed = "Step10";
    public const string OutOfGems = "Step11";
    public const string Result = "Step12";

    /// <summary>What every step stores.</summary>
    private const string DoneValue = "1";

    public static bool IsDone(string key) => Prefs.Has(key);

    /// <summary>Marks steps as done.</summary>
    public static void Record(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Prefs.SetString(key, DoneValue);
    }

    /// <summary>A step's analytics action as its panel comes up, numbered as the tutorial counts its steps.</summary>
    public static void Report(int step) => CGameFSM.S_FSM!.DataManager.LogSwrveAction($"action.tour.ftue_step{step}");
}
