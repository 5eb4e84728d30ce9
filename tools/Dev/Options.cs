/*
 * Builds integer options that take the caller's fallback when left out, so a seed not given is 1.
 */
using System.CommandLine;

namespace Zuvo.Dev;

/// <summary>Options that several commands take.</summary>
internal static class Options
{
    public static Option<int> Seed() => Number("--seed", 1, "The same seed repeats the same run.");

    public static Option<int> Number(string name, int fallback, string description) =>
        new(name) { DefaultValueFactory = _ => fallback, Description = description };
}
