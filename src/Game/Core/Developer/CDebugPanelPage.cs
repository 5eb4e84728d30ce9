namespace ZuvoGamesTavrine;

/// <summary>Short-lived lines that the hub and its server calls post for developers.</summary>
public sealed class CDebugPanelPage : UIPage
{
    private const float LineSeconds = 15;

    public Widget Content = null!;
    public Func<string, Widget> TemplateDebugElemet = null!;

    public void SetCustomDebugText(string message)
    {
        var line = Content.Add(TemplateDebugElemet(message));
        Tween.Delay(LineSeconds, line.Destroy, line);
    }
}
