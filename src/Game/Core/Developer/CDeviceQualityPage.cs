/*
 * Fills a panel with the device's figures each time it is enabled, and measures the frame rate
 * while it runs. The quality tier found on enabling gives both the level's name and the resolution
 * percentage.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>A developer's panel with the device's figures and its frame rate.</summary>
public sealed class CDeviceQualityPage : Component
{
    private const float SecondsPerReading = 0.5f;

    public Label currentEndText = null!;
    public Label systemMemSizeText = null!;
    public Label graphicMemSizeText = null!;
    public Label graphicsShaderLevelText = null!;
    public Label resolutionToApplyText = null!;
    public Label DPIText = null!;
    public Label AdvanceFPSObj = null!;

    private float seconds;
    private int frames;

    protected override void OnEnabled()
    {
        var device = Phone.Device;
        int tier = CTavrineDeviceQuality.GetAutoDetectedDeviceQualityLevel();
        currentEndText.Text = CTavrineDeviceQuality.GetQualityLevelString(tier);
        systemMemSizeText.Text = $"SYSTEM MEMORY : {device.SystemMemoryMb}";
        graphicMemSizeText.Text = $"GRAPHIC MEMORY : {device.GraphicsMemoryMb}";
        graphicsShaderLevelText.Text = $"GRAPHIC SHADER LEVEL : {device.ShaderLevel}";
        // The factor is a fraction: 0.75 shows as 75%.
        resolutionToApplyText.Text = $"RESOLUTION  : {CTavrineDeviceQuality.Instance.GetResoFactor(tier) * 100:0}%";
        DPIText.Text = $"DPI : {device.Dpi}";
    }

    protected override void OnFrame()
    {
        frames++;
        // Unscaled time keeps the reading right when game time is slowed or paused.
        if ((seconds += Time.UnscaledDelta) < SecondsPerReading)
            return;

        // Divides by the time really elapsed, as the last frame overshoots the half second: 30
        // frames in 0.52 s show 58. Both counters then restart.
        AdvanceFPSObj.Text = $"FPS : {frames / seconds:0}";
        (frames, seconds) = (0, 0);
    }
}
