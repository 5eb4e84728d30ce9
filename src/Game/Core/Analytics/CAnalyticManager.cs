using System.Globalization;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The one door through which the hub and the games send analytics events.</summary>
public sealed class CAnalyticManager : Component
{
    private const int MaxBackendParameters = 15;
    private const int sendEventCount = 3;

    private static readonly WorldLocal<CAnalyticManager> s_analyticManager = new();

    public static CAnalyticManager AnalyticManager { get => s_analyticManager.Value; private set => s_analyticManager.Value = value; }

    /// <summary>The short form of <see cref="LogEvent"/>.</summary>
    public static void Report(string name) => AnalyticManager.LogEvent(name);

    /// <summary>Sends an event to both services. A failing service never disturbs the caller.</summary>
    public void LogEvent(string name)
    {
        Announce(name);
        Send(AnalyticsService.Orvex, name);
        Send(AnalyticsService.Backend, name);
    }

    public void LogEventOnlyOrvex(string name) => Send(AnalyticsService.Orvex, name);

    /// <summary>With a value of 1 or more, sends the event only once in every <c>sendEventCount</c> calls.</summary>
    public void AddEvent(string name, int value)
    {
        if (value < 1)
        {
            LogEventOnlyOrvex(name);
            return;
        }

        bool isDue = Prefs.Has(name) && Prefs.GetInt(name) == sendEventCount;
        if (isDue)
            LogEventOnlyOrvex(name);
        Prefs.SetInt(name, isDue ? 1 : Prefs.GetInt(name) + 1);
    }

    public void AddEventWithDict(string name, IReadOnlyDictionary<string, object> parameters)
    {
        Announce(name);
        Send(AnalyticsService.Orvex, name, parameters);
    }

    public void logEventWithParams(string name, IReadOnlyDictionary<string, object> parameters) =>
        AddEventWithDict(name, parameters);

    /// <summary>Sends an event to the backend alone, which takes from 1 to 15 parameters.</summary>
    public static void LogEventFireBase(string name, IReadOnlyDictionary<string, object> parameters)
    {
        Announce(name);
        if (parameters.Count is > 0 and <= MaxBackendParameters)
            Send(AnalyticsService.Backend, name, parameters);
    }

    protected override void OnWake() => AnalyticManager = this;

    protected override void OnFrame()
    {
        // A developer's way to see that events arrive.
        if (!Input.WasPressed(Key.F))
            return;

        LogEventFireBase("purchase", new Dictionary<string, object> { ["ItemName"] = "Striker1" });
        Send(AnalyticsService.Backend, "FIRST_LAUNCH");
    }

    private static void Announce(string name) => Log.Info("#&# Event ## " + name);

    internal static void Send(AnalyticsService service, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        try
        {
            Phone.Analytics.Send(service, name, parameters?.ToDictionary(
                pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
        }
        catch (Exception exception)
        {
            Log.Warning("Exception " + exception.Message);
        }
    }
}
