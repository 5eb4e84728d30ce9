namespace ZuvoGamesTavrine;

/// <summary>One graphics tier: its label, the preference set once its preset has been applied, and what it renders.</summary>
public sealed record CGFXHelper(
    CGFXHelper.Qualities currentQuality,
    string Label,
    string AppliedKey,
    float ResolutionToApply,
    bool EnablePostProcessing = false)
{
    public enum Qualities
    {
        ULTRA = 3,
        HIGH = 2,
        MEDIUM = 1,
        LOW = 0,
        VERY_LOW = -1,
    }
}
