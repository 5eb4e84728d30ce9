using Zuvo.Platform;
using static ZuvoGamesTavrine.CGFXHelper;

namespace ZuvoGamesTavrine;

/// <summary>Sorts the device into a graphics tier, unless the player has chosen one, and applies the tier's settings.</summary>
public sealed class CTavrineDeviceQuality
{
    public const int VERY_LOW_END = -1;
    public const int LOW_END = 0;
    public const int MEDIUM_END = 1;
    public const int HIGH_END = 2;
    public const int ULTRA_END = 3;

    private const string ChosenTierKey = "SelectedGFX";
    private const string PresetTierKey = "CurrentGFX";

    // Memory is in megabytes.
    private const int ProcessorCountRequiredForHighEndAndAbove = 4;
    private const int SystemMemoryRequiredForUltraEndAndAbove = 7500;
    private const int SystemMemoryRequiredForHighEnd = 3500;
    private const int SystemMemoryRequiredForMediumEnd = 2500;
    private const int SystemMemoryVeryLowEnd = 1500;
    private const int GraphicMemoryRequiredForMediumEnd = 512;
    private const int GraphicShaderLevelRequiredForMediumEnd = 35;

    /// <summary>From the lowest tier up.</summary>
    private static readonly CGFXHelper[] GFXSettings =
    [
        new(Qualities.VERY_LOW, "V.LOW", "SETTINGS_VERY_LOW", ResolutionToApply: 0.6f),
        new(Qualities.LOW, "LOW", "SETTINGS_LOW", ResolutionToApply: 0.75f),
        new(Qualities.MEDIUM, "MED", "SETTINGS_MEDIUM", ResolutionToApply: 1),
        new(Qualities.HIGH, "HIGH", "SETTINGS_HIGH", ResolutionToApply: 1, EnablePostProcessing: true),
        new(Qualities.ULTRA, "ULTRA", "SETTINGS_VERYHIGH", ResolutionToApply: 1, EnablePostProcessing: true),
    ];

    public static CTavrineDeviceQuality Instance { get; } = new();

    /// <summary>The switch of the last preset applied.</summary>
    public static bool EnablePostProcessing { get; private set; }

    public static int GetAutoDetectedDeviceQualityLevel() => Phone.Device switch
    {
        { ProcessorCount: >= ProcessorCountRequiredForHighEndAndAbove, SystemMemoryMb: >= SystemMemoryRequiredForHighEnd } device
            => device.SystemMemoryMb >= SystemMemoryRequiredForUltraEndAndAbove ? ULTRA_END : HIGH_END,
        {
            GraphicsMemoryMb: >= GraphicMemoryRequiredForMediumEnd,
            SystemMemoryMb: >= SystemMemoryRequiredForMediumEnd,
            ShaderLevel: >= GraphicShaderLevelRequiredForMediumEnd,
        } => MEDIUM_END,
        { SystemMemoryMb: <= SystemMemoryVeryLowEnd } => VERY_LOW_END,
        _ => LOW_END,
    };

    public static int GetCurrentDeviceQualityLevel() => Prefs.GetInt(ChosenTierKey, GetAutoDetectedDeviceQualityLevel());

    public static void SetManualDeviceQualityLevel(int tier)
    {
        Prefs.SetInt(ChosenTierKey, tier);
        Instance.SetUpEssentials();
    }

    /// <summary>The tier itself, or medium for a number that is none.</summary>
    public static int GetQualityLevelEnum(int tier) => tier is >= VERY_LOW_END and <= ULTRA_END ? tier : MEDIUM_END;

    public static string GetQualityLevelString(int tier) => RowOf(tier).Label;

    public static string GetCurrentQualityLevelText() => GetQualityLevelString(GetCurrentDeviceQualityLevel());

    public float GetResoFactor(int tier) => RowOf(tier).ResolutionToApply;

    public float GetResolutionFactor() => GetResoFactor(GetCurrentDeviceQualityLevel());

    /// <summary>Applies the tier in use.</summary>
    public void SetUpEssentials() => Screen.RenderScale = GetResolutionFactor();

    /// <summary>Back to the native resolution after a game; the two lowest tiers get their reduced one.</summary>
    public void SetFullResolution() => SetUpEssentials();

    /// <summary>Applies the last preset, or else the one that suits the device.</summary>
    public void SetUpGFXLevel() =>
        ChangeGFXLevel(Prefs.GetInt(PresetTierKey, GetAutoDetectedDeviceQualityLevel() < HIGH_END ? MEDIUM_END : ULTRA_END));

    /// <summary>Applies a tier's preset without making it the player's choice.</summary>
    public void ChangeGFXLevel(int tier)
    {
        var preset = RowOf(tier);
        Screen.RenderScale = preset.ResolutionToApply;
        Prefs.SetInt(preset.AppliedKey, 1);
        Prefs.SetInt(PresetTierKey, (int)preset.currentQuality);
        EnablePostProcessing = preset.EnablePostProcessing;
    }

    private static CGFXHelper RowOf(int tier) => GFXSettings[GetQualityLevelEnum(tier) - VERY_LOW_END];
}
