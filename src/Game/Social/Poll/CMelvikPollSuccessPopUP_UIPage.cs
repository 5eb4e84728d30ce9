/*
 * Shows either outcome of a vote in one panel: both public entries go through Show, which swaps
 * the texts, the mascot and the buttons. PollLayout assigns the widgets and attaches the panel,
 * and must have done so before either is called.
 */
namespace ZuvoGamesTavrine;

/// <summary>The panel with the server's answer to a vote.</summary>
public sealed class CMelvikPollSuccessPopUP_UIPage : Component
{
    public Label HeaderText = null!, InfoText = null!;
    public Image Mascot = null!;
    public Widget SuccessButtons = null!, RetryButton = null!;

    public void OnSuccess(string message) => Show("CONGRATULATIONS", message, succeeded: true);

    public void OnError(string message) => Show("Uh Oh!", message, succeeded: false);

    public void OnRetryClick() => Node.Active = false;

    private void Show(string header, string message, bool succeeded)
    {
        (HeaderText.Text, InfoText.Text, SuccessButtons.Active, RetryButton.Active) = (header, message, succeeded, !succeeded);
        Mascot.Picture = MascotArt.Of(GameIds.Cricket, succeeded ? MascotArt.Mood.Cheering : MascotArt.Mood.Sad);
        Node.Active = true;
        // Played once the node is active; without an animator the panel simply appears.
        Node.Get<Animator>()?.Play(Clips.Entry);
    }
}
