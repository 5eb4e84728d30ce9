namespace ZuvoGamesTavrine;

/// <summary>Shows how the downloads are going, and a failed download or opening with the offer to try again.</summary>
public sealed class CPelgoAssetBundleLoading : Component
{
    public Widget ProgressPanel = null!;
    public Label percentText = null!;
    public Label speedText = null!;
    public Zuvo.Kit.ProgressBar loadingProgress = null!;
    public Widget FailurePanel = null!;
    public Label FailureText = null!;

    private Action? retry;

    /// <param name="number">The pack at hand, counted from 1.</param>
    public void ShowProgress(int number, int total, float progress, string speed)
    {
        bool isLast = number > total;
        ProgressPanel.Active = true;
        loadingProgress.Value = isLast ? 1 : progress;
        percentText.Text = isLast ? "Almost Done" : $"Downloading  {number}/{total} Files {progress * 100:0}% Completed";
        speedText.Text = speed;
    }

    public void ShowFailure(string message, Action onRetry)
    {
        (FailureText.Text, retry) = (message, onRetry);
        FailurePanel.Active = true;
    }

    public void Hide() => ProgressPanel.Active = false;

    public void OnRetryClick()
    {
        FailurePanel.Active = false;
        retry?.Invoke();
    }

    public void OnExitClick() => World.Quit();
}
