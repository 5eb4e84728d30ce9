namespace ZuvoGamesTavrine;

/// <summary>Short-lived lines that the hub and its server calls post for developers.</summary>
public sealed class CDebugPanelPage : UIPage
{
    public Widget Content = null!;
    public Func<CDebugElement> TemplateDebugElemet = null!;

    public void SetCustomDebugText(string message) => Content.Add(TemplateDebugElemet()).SetUpText(message);
}
