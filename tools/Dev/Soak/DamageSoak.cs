using System.Text.RegularExpressions;
using LudoBrixoPelgo;

namespace Zuvo.Dev;

/// <summary>
/// Starts the hub, then the Ludo app, on a data folder with files damaged in the way that the seed picks: each file alone,
/// each with another one, and both copies of the preferences, or of the app's profile, at once.
/// </summary>
internal sealed class DamageSoak : ISoak
{
    public string Game => "damage";

    public IEnumerable<string> Rules => ["a start on damaged files owns all that the player owned, and offers nothing twice"];

    public string Play(Lab lab)
    {
        var harms = Enum.GetValues<DamageDrill.Harm>();
        var (harm, random) = (harms[lab.Seed % harms.Length], new Random(lab.Seed));
        int files = Harm(new DamageDrill(lab), harm, random, "preferences.json", "preferences.spare.json");
        int ludoFiles = Harm(new DamageDrill(lab, isLudoApp: true), harm, random,
            CShephertzDataManager.ProfileFile, CShephertzDataManager.ProfileFile + SerializedSave.SpareSuffix);
        var words = Regex.Replace(harm.ToString(), "(?<!^)([A-Z])", " $1").ToLowerInvariant();
        return $"{files} files of the hub and {ludoFiles} of the Ludo app, each {words} alone and with another";
    }

    /// <summary>Each file alone and with another, then both copies of what matters most at once.</summary>
    private static int Harm(DamageDrill drill, DamageDrill.Harm harm, Random random, params string[] together)
    {
        var names = drill.FileNames.ToList();
        foreach (var name in names)
        {
            drill.StartWith(harm, name);
            drill.StartWith(harm, name, random.GetItems(names.Where(other => other != name).ToArray(), 1)[0]);
        }
        drill.StartWith(harm, together);
        return names.Count;
    }
}
