namespace Carrom;

/// <summary>A player's lives as a row of dots. Each turn that runs out costs one.</summary>
public sealed class CDisplayLifeSystem : Row
{
    public const int Lives = 5;

    private readonly Image[] LifeDots =
        [.. Enumerable.Range(0, Lives).Select(_ => Ui.Icon(PartArt.Disc, 18).Tint(Palette.Green.Light))];

    public CDisplayLifeSystem() => this.Gap(7).Justify(Justify.Start).With(LifeDots);

    /// <summary>The lives lost so far.</summary>
    public int LifeCounter { get; private set; }

    /// <summary>True when that was the last.</summary>
    public bool ReduceLifeCount()
    {
        if (LifeCounter < Lives)
            LifeDots[LifeCounter++].Tint(Palette.Red.Body).Bump(2);
        return LifeCounter == Lives;
    }
}
