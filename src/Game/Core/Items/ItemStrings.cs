namespace ZuvoGamesTavrine;

/// <summary>Edits the strings in which a profile carries a game's items: a segment for each slot, joined by "/".</summary>
public static class ItemStrings
{
    private const int OwnedSegments = 4;
    private const int AdSegments = 3;

    /// <summary>Adds an item's number to an owned-items string such as "3,7/2//1". A segment of -1 adds nothing.</summary>
    public static string WithOwned(string? owned, int segment, int number) =>
        Edit(owned, OwnedSegments, segment, entries => entries.Add(number.ToString()));

    /// <summary>Sets an item's count in a watched-ads string such as "3-2,7-1//". Themes and a segment of -1 have none.</summary>
    public static string WithAdCount(string? counts, int segment, int number, int count) =>
        Edit(counts, AdSegments, segment, entries =>
        {
            var position = entries.FindIndex(entry => entry.StartsWith($"{number}-"));
            if (position < 0)
                entries.Add($"{number}-{count}");
            else
                entries[position] = $"{number}-{count}";
        });

    private static string Edit(string? stored, int segmentCount, int segment, Action<List<string>> edit)
    {
        var segments = (stored ?? "").Split('/').Concat(Enumerable.Repeat("", segmentCount)).Take(segmentCount).ToArray();
        if (segment >= 0 && segment < segmentCount)
        {
            var entries = segments[segment].Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
            edit(entries);
            segments[segment] = string.Join(',', entries);
        }
        return string.Join('/', segments);
    }
}
