namespace ZuvoGamesTavrine;

/// <summary>Opens and closes the developer's panels with F12. They are built when first asked for.</summary>
public sealed class DeveloperPanels : Component
{
    private Canvas? canvas;

    public void Toggle()
    {
        canvas ??= Node.Add(new Canvas(HubCanvas.OrderOf(PageLayer.Debug) - 1).With(DeveloperLayout.Panels(Toggle)).Hidden());
        canvas.Active = !canvas.Active;
        if (canvas.Active)
            UIManager.Page<CDebugPanelPage>().ShowPage();
        else
            UIManager.Page<CDebugPanelPage>().HidePage();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F12))
            Toggle();
    }
}
