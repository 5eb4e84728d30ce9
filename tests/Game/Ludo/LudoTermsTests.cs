/*
 * Gathers the term tables of the Ludo namespace by reflection and fails if one key has different
 * texts in them. A table is found by its type's name ending in "Terms" and a non-public static
 * field called Terms, so a new area is covered once it follows that pattern.
 */
using System.Collections.Immutable;
using System.Reflection;
using LudoBrixoPelgo;

namespace Zuvo.Tests;

/// <summary>Each area registers its own terms; a key that two areas give different texts would show only the last.</summary>
public sealed class LudoTermsTests
{
    [Fact]
    public void NoKeyIsGivenTwoTexts()
    {
        var tables = typeof(CGameFSM).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(CGameFSM).Namespace && type.Name.EndsWith("Terms", StringComparison.Ordinal))
            .Select(type => (type.Name, Terms: type.GetField("Terms", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null)))
            .Where(table => table.Terms is ImmutableArray<(string, string, string)>)
            .ToList();
        // Guards the search itself: if the tables were renamed or retyped, nothing would be found
        // and the check for clashes would pass on an empty list.
        Assert.True(tables.Count >= 6, $"only {tables.Count} terms tables found");

        var clashes = tables
            .SelectMany(table => (ImmutableArray<(string Key, string English, string Hindi)>)table.Terms!,
                (table, term) => (table.Name, term))
            .GroupBy(entry => entry.term.Key)
            .Where(group => group.Select(entry => (entry.term.English, entry.term.Hindi)).Distinct().Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(" / ", group.Select(entry => $"{entry.Name} \"{entry.term.English}\""))}");
        Assert.Empty(clashes);
    }
}
