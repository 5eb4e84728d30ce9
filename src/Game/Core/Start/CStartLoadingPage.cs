namespace ZuvoGamesTavrine;

/// <summary>Covers the switch from the start scene to the hub, and so outlives the start scene.</summary>
public sealed class CStartLoadingPage : Component
{
    public Widget LoadingObj = null!;

    /// <summary>Null when the hub was opened without the start scene.</summary>
    private static readonly WorldLocal<CStartLoadingPage?> instance = new();
    public static CStartLoadingPage? Instance { get => instance.Value; private set => instance.Value = value; }

    public void SetActiveLoadingPage(bool shown) => LoadingObj.Active = shown;

    protected override void OnWake() => Instance = this;
}
