namespace Zuvo.Dev;

/// <summary>One player whose app is killed five times, each time in the middle of another errand.</summary>
internal sealed class KillSoak : ISoak
{
    private const int Kills = 5;

    public string Game => "kills";

    public string Play(Lab lab)
    {
        var drill = new KillDrill(lab);
        for (var kill = 0; kill < Kills; kill++)
            drill.KillDuring((lab.Seed + kill) % KillDrill.ErrandCount);
        return $"killed {Kills} times";
    }
}
