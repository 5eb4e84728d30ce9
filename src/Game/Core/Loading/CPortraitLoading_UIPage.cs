/*
 * Sizes the loader for the screen's orientation on every frame and, once SetUpNoInternetTextAnim
 * has been called, adds a dot to the text at intervals until Init clears it.
 */
namespace ZuvoGamesTavrine;

/// <summary>The full-screen wait, with a line of growing dots while the connection is being tested.</summary>
public sealed class CPortraitLoading_UIPage : UIPage
{
    private const string CheckingText = "Checking For Internet";
    private const float SecondsPerDot = 0.5f;
    private const int MaxDots = 3;

    public Widget Loader = null!;
    public Label DisclaimerText = null!;
    public Vector2 SizeDeltaLoaderPortrait;
    public Vector2 SizeDeltaLoaderLandscape;

    private bool PlayNoInternetTextAnim;
    private float PlayNoInternetTextAnimTimer;
    private int Counter;

    public override void Init()
    {
        DisclaimerText.Text = "";
        PlayNoInternetTextAnim = false;
        base.Init();
    }

    public void SetUpNoInternetTextAnim()
    {
        (PlayNoInternetTextAnim, PlayNoInternetTextAnimTimer) = (true, 0);
        DisclaimerText.Text = CheckingText;
    }

    protected override void OnFrame()
    {
        var size = Screen.Orientation == Orientation.Landscape ? SizeDeltaLoaderLandscape : SizeDeltaLoaderPortrait;
        (Loader.Width, Loader.Height) = (size.X, size.Y);
        if (!PlayNoInternetTextAnim)
            return;

        // The time is tested before this frame's share is added: with frames of 0.2 seconds the
        // timer reaches 0.6 on the third, and the first dot appears on the fourth.
        if (PlayNoInternetTextAnimTimer > SecondsPerDot)
            AddDot();
        PlayNoInternetTextAnimTimer += Time.Delta;
    }

    private void AddDot()
    {
        PlayNoInternetTextAnimTimer = 0;
        // Past the limit the text returns to the bare sentence, and the line below still adds a
        // dot to it.
        if (++Counter > MaxDots)
            (DisclaimerText.Text, Counter) = (CheckingText, 0);
        DisclaimerText.Text += ".";
    }
}
