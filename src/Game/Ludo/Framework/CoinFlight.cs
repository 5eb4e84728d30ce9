namespace LudoBrixoPelgo;

/// <summary>A coin's flight to a balance, for the pages that pay out.</summary>
public static class CoinFlight
{
    private const float Seconds = 1.5f;
    private const float Swerve = 150;
    private const float LargestScale = 1.5f;

    /// <summary>It swerves at random, swells until half way, and is gone on arrival.</summary>
    public static void playBerzirEffectRandom(Node coin, Vector3 start, Vector3 end)
    {
        (coin.Active, coin.Scale) = (true, Vector3.One);
        Vector3[] path =
        [
            start with { Z = 0 }, new(start.X + Rng.Range(-Swerve, Swerve), end.Y, 0),
            new(start.X + 2 * Rng.Range(-Swerve, Swerve), start.Y - Swerve, 0), end,
        ];
        Tween.Path(coin, path, Seconds).Eased(Ease.InOutQuad).Then(() => coin.Active = false);
        Tween.Scale(coin, LargestScale, Seconds / 2);
        Tween.Scale(coin, 0, Seconds / 2).After(Seconds / 2);
    }
}
