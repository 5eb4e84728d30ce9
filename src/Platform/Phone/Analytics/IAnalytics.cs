namespace Zuvo.Platform;

/// <summary>The two services that receive analytics events.</summary>
public enum AnalyticsService
{
    Orvex,
    Backend,
}

/// <summary>Records analytics events.</summary>
public interface IAnalytics
{
    void Send(AnalyticsService service, string name, IReadOnlyDictionary<string, string>? parameters = null);
}
