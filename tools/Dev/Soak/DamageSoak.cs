namespace Zuvo.Dev;

/// <summary>One start for each file of the data folder, with that file damaged in the way that the seed picks.</summary>
internal sealed class DamageSoak : ISoak
{
    public string Game => "damage";

    public string Play(Lab lab)
    {
        var harms = Enum.GetValues<DamageDrill.Harm>();
        var (drill, harm) = (new DamageDrill(lab), harms[lab.Seed % harms.Length]);
        foreach (var name in drill.FileNames)
            drill.StartWith(harm, name);
        return $"{drill.FileNames.Count()} files, each {harm.ToString().ToLowerInvariant()} in turn";
    }
}
