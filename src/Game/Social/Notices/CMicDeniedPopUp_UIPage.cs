namespace ZuvoGamesTavrine;

/// <summary>Says that the microphone was refused for good.</summary>
public sealed class CMicDeniedPopUp_UIPage : UIPage
{
    public void OnClose() => HidePage();
}
