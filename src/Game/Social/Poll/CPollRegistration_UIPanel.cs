/*
 * Collects a name and a phone number and stores both in Prefs. The poll page shows the panel for
 * as long as IsRegistered is false, and registering hides it.
 */
namespace ZuvoGamesTavrine;

/// <summary>Asks, once, for the name and the phone number that go with every prediction.</summary>
public sealed class CPollRegistration_UIPanel : Component
{
    public const string NameKey = "PollRegUserName", NumberKey = "PollRegUserPhnNumber";

    private const int ShortestNumber = 10;

    public InputField NameInputField = null!, NumberInputField = null!;
    public Button RegistrationButton = null!;

    public static bool IsRegistered => Prefs.GetString(NameKey) != "" && Prefs.GetString(NumberKey) != "";

    /// <summary>
    /// Blanks alone are no name. The number is judged by its length only: 9 characters keep the
    /// button disabled, 10 enable it.
    /// </summary>
    private bool IsComplete => !string.IsNullOrWhiteSpace(NameInputField.Text) && NumberInputField.Text.Length >= ShortestNumber;

    public void OnNameAndNumberEdit() => RegistrationButton.Interactable = IsComplete;

    public void OnRegisterClick()
    {
        Prefs.SetString(NameKey, NameInputField.Text);
        Prefs.SetString(NumberKey, NumberInputField.Text);
        Node.Active = false;
    }

    /// <summary>
    /// Sets the button before anything is typed, so an empty form starts with it disabled.
    /// </summary>
    protected override void OnEnabled() => OnNameAndNumberEdit();
}
