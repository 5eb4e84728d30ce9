namespace ZuvoGamesTavrine;

/// <summary>Says that only the system's settings can allow the location now.</summary>
public sealed class CAllowLocationPermissionSettings_UIPage : UIPage
{
    public void OnOkClick() => HidePage();
}
