using System.Text.Json.Nodes;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Makes the undated events of document 5 weekly, Monday to Sunday, with ids that end in the week's first day.</summary>
internal static class JackpotCalendar
{
    private const int WeekDays = 7;

    /// <summary>Lists this week's events, and last week's for their winners.</summary>
    public static void Schedule(JsonObject document, DateTime now)
    {
        var monday = now.Date.AddDays(-((int)now.DayOfWeek + WeekDays - 1) % WeekDays);
        var events = (document["jT"] as JsonArray ?? []).OfType<JsonObject>()
            .ToLookup(entry => (string?)entry["sD"] is null or "");
        document["jT"] = new JsonArray(
        [
            .. events[false].Select(dated => dated.DeepClone()),
            .. events[true].Select(weekly => InWeek(weekly, monday)),
            .. events[true].Select(weekly => InWeek(weekly, monday.AddDays(-WeekDays))),
        ]);
    }

    private static JsonNode InWeek(JsonObject weekly, DateTime monday)
    {
        var dated = weekly.DeepClone();
        string suffix = $"-{ServerTime.Day(monday)}";
        dated["sD"] = ServerTime.Text(monday, BuiltInDocuments.DateFormat);
        dated["eD"] = ServerTime.Text(monday.AddDays(WeekDays).AddSeconds(-1), BuiltInDocuments.DateFormat);
        dated["tI"] = (string?)dated["tI"] + suffix;
        foreach (var game in (dated["ids"] as JsonArray ?? []).OfType<JsonObject>())
            game["pI"] = (string?)game["pI"] + suffix;
        return dated;
    }
}
