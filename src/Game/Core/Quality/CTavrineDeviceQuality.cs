using System.Collections.Immutable;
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

    /// <summary>The samples of the top tier; the tiers below keep whatever the views had.</summary>
    private const int UltraAntiAliasing = 2;

    /// <summary>Lights by the pixel from the high tier up, and at the middle tiers.</summary>
    private const int HighPixelLights = 4, MiddlePixelLights = 1;

    /// <summary>Cameras draw at every pixel of the window.</summary>
    private const float NativeScale = 1;

    /// <summary>From the lowest tier up.</summary>
    private static readonly ImmutableArray<CGFXHelper> GFXSettings =
    [
        new(Qualities.VERY_LOW, "V.LOW", "SETTINGS_VERY_LOW", ResolutionToApply: 0.6f),
        new(Qualities.LOW, "LOW", "SETTINGS_LOW", ResolutionToApply: 0.75f),
        new(Qualities.MEDIUM, "MED", "SETTINGS_MEDIUM", ResolutionToApply: 1),
        new(Qualities.HIGH, "HIGH", "SETTINGS_HIGH", ResolutionToApply: 1, EnablePostProcessing: true),
        new(Qualities.ULTRA, "ULTRA", "SETTINGS_VERYHIGH", ResolutionToApply: 1, EnablePostProcessing: true),
    ];

    public static CTavrineDeviceQuality Instance { get; } = new();

    /// <summary>The switch of the last preset applied.</summary>
    public static bool EnablePostProcessing { get => s_enablePostProcessing.Value; private set => s_enablePostProcessing.Value = value; }

    private static readonly WorldLocal<bool> s_enablePostProcessing = new();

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

    public static void SetManualDeviceQualityLevel(int qualityLevel)
    {
        Prefs.SetInt(ChosenTierKey, qualityLevel);
        Instance.SetUpEssentials();
    }

    /// <summary>The tier itself, or medium for a number that is none.</summary>
    public static int GetQualityLevelEnum(int tier) => tier is >= VERY_LOW_END and <= ULTRA_END ? tier : MEDIUM_END;

    public static string GetQualityLevelString(int tier) => RowOf(tier).Label;

    public static string GetCurrentQualityLevelText() => GetQualityLevelString(GetCurrentDeviceQualityLevel());

    /// <summary>The factor of a tier's row; a number that is no tier has none, and renders at full size.</summary>
    public float GetResoFactor(int SelectedQuality) =>
        GFXSettings.FirstOrDefault(row => (int)row.currentQuality == SelectedQuality)?.ResolutionToApply ?? 1;

    public float GetResolutionFactor() => GetResoFactor(GetQualityLevelEnum(GetCurrentDeviceQualityLevel()));

    /// <summary>
    /// Applies the tier in use: the top tier's samples, the lights by the pixel, and the reduced resolution of the two
    /// lowest tiers. A stored number beyond the tiers acts as the nearest one above, or below -1 changes no setting.
    /// </summary>
    public void SetUpEssentials()
    {
        var tier = GetCurrentDeviceQualityLevel();
        if (tier > HIGH_END)
            Quality.AntiAliasing = UltraAntiAliasing;
        if (tier >= VERY_LOW_END)
            Quality.PixelLightCount = tier switch { VERY_LOW_END => 0, < HIGH_END => MiddlePixelLights, _ => HighPixelLights };

        Log.Info(tier switch
        {
            VERY_LOW_END => "~~ Displaying VERY LOW END Resolution ~~ ",
            LOW_END => "~~ Displaying LOW END Resolution ~~ ",
            _ => "~~ Displaying Native Resolution ~~ ",
        });
        Screen.RenderScale = IsReduced(tier) ? GetResoFactor(tier) : NativeScale;
    }

    /// <summary>Back to the native resolution after a game; the two lowest tiers keep their reduced one.</summary>
    public void SetFullResolution()
    {
        var tier = GetCurrentDeviceQualityLevel();
        Screen.RenderScale = IsReduced(tier) ? GetResoFactor(tier) : NativeScale;
    }

    /// <summary>Applies the last preset, or else the one that suits the device.</summary>
    public void SetUpGFXLevel() =>
        ChangeGFXLevel(Prefs.GetInt(PresetTierKey, GetAutoDetectedDeviceQualityLevel() < HIGH_END ? MEDIUM_END : ULTRA_END));

    /// <summary>Applies a tier's preset without making it the player's choice; a number that is no tier gets the medium one.</summary>
    public void ChangeGFXLevel(int tier)
    {
        switch (tier)
        {
            case VERY_LOW_END: VeryLowEndSettings(); break;
            case LOW_END: LowEndSettings(); break;
            case HIGH_END: HighEndSettings(); break;
            case ULTRA_END: UltraEndSettings(); break;
            default: MediumEndSettings(); break;
        }
    }

    private void VeryLowEndSettings() => ApplyPreset(VERY_LOW_END);

    private void LowEndSettings() => ApplyPreset(LOW_END);

    private void MediumEndSettings() => ApplyPreset(MEDIUM_END);

    private void HighEndSettings() => ApplyPreset(HIGH_END);

    private void UltraEndSettings() => ApplyPreset(ULTRA_END);

    private static void ApplyPreset(int tier)
    {
        var preset = RowOf(tier);
        Screen.RenderScale = preset.ResolutionToApply;
        Prefs.SetInt(preset.AppliedKey, 1);
        Prefs.SetInt(PresetTierKey, tier);

        // The very low preset shares the low one's switch.
        EnablePostProcessing = RowOf(Math.Max(tier, LOW_END)).EnablePostProcessing;
    }

    private static bool IsReduced(int tier) => tier is VERY_LOW_END or LOW_END;

    private static CGFXHelper RowOf(int tier) => GFXSettings[GetQualityLevelEnum(tier) - VERY_LOW_END];
}
