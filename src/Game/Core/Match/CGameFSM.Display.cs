namespace ZuvoGamesTavrine;

// The screen's orientation and rendering resolution, which a game may change for the length of its match.
public sealed partial class CGameFSM
{
    public const int POTRAIT_ORIENTATION = 0;
    public const int LANDSCAPE_ORIENTATION = 1;

    public void SetGameOrientation()
    {
        if (SelectedGameData.orientation == LANDSCAPE_ORIENTATION)
            ChangeToLandscape();
    }

    public void ChangeToLandscape() => Screen.Orientation = Orientation.Landscape;

    /// <summary>Applies the factor of the device's quality tier. Ludo's fine board keeps every pixel.</summary>
    public void SetResolutionAccordingToGame() => SetResolutionForDevice(
        SelectedGameData.gameID == GameIds.Ludo ? 1 : CTavrineDeviceQuality.Instance.GetResolutionFactor());

    /// <summary>Renders at this fraction of the screen's pixels, in whichever orientation it is.</summary>
    public void SetResolutionForDevice(float factor) => Screen.RenderScale = factor;

    public float GetDeviceAspectRatio() => Screen.Size.Y / Screen.Size.X;
}
