using System.Text.RegularExpressions;

namespace Zuvo.Dev;

/// <summary>
/// Starts on a data folder with files damaged in the way that the seed picks: each file alone, each with another one,
/// and both copies of the preferences at once.
/// </summary>
internal sealed class DamageSoak : ISoak
{
    public string Game => "damage";

    public IEnumerable<string> Rules => ["a start on damaged files owns all that the player owned, and offers nothing twice"];

    public string Play(Lab lab)
    {
        var harms = Enum.GetValues<DamageDrill.Harm>();
        var (drill, harm, random) = (new DamageDrill(lab), harms[lab.Seed % harms.Length], new Random(lab.Seed));
        var names = drill.FileNames.ToList();
        foreach (var name in names)
        {
            drill.StartWith(harm, name);
            drill.StartWith(harm, name, random.GetItems(names.Where(other => other != name).ToArray(), 1)[0]);
        }
        drill.StartWith(harm, "preferences.json", "preferences.spare.json");
        var words = Regex.Replace(harm.ToString(), "(?<!^)([A-Z])", " $1").ToLowerInvariant();
        return $"{names.Count} files, each {words} alone and with another";
    }
}
