namespace ZuvoGamesTavrine;

/// <summary>A log that writes only the lines of the developer who is at work.</summary>
public static class CTavrineLog
{
    public enum Debugger
    {
        Talvor,
        Brenic,
        Dremon,
        All,
    }

    public static Debugger CurrentDebugger { get => s_currentDebugger.Value; private set => s_currentDebugger.Value = value; }

    private static readonly WorldLocal<Debugger> s_currentDebugger = new();

    public static void SetCurrentDebugger(Debugger debugger) => CurrentDebugger = debugger;

    public static void Log(Debugger debugger, string message)
    {
        if (debugger == Debugger.All || debugger == CurrentDebugger)
            Zuvo.Engine.Log.Info(message);
    }
}
