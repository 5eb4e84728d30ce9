namespace ZuvoGamesTavrine;

/// <summary>The first moment of the app, which hands over to the title when its animation ends.</summary>
public sealed class CStartSplashPage : Component
{
    public CStartTitlePage titlePage = null!;

    public void AllAnimOver()
    {
        titlePage.Node.Active = true;
        Node.Active = false;
    }
}
