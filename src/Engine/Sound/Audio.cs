namespace Zuvo.Engine;

/// <summary>The current world's sound as a whole.</summary>
public static class Audio
{
    public static Mixer Mixer => World.Shared<Mixer>();

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds every source where it is.</summary>
    public static bool Paused
    {
        get => Mixer.Paused;
        set => Mixer.Paused = value;
    }
}
