using System.Text.RegularExpressions;

namespace Zuvo.Harness;

// The phone's text messages, as a player reads them off the notification that drops over the app.
public sealed partial class Device
{
    /// <summary>The name that the phone shell gives a text's notification.</summary>
    private const string TextNotification = "text message";

    /// <summary>The text of the notification that shows, or null.</summary>
    public string? ShownTextMessage() => Look(() => Canvases.Visible()
        .FirstOrDefault(widget => widget.Name == TextNotification)?.ShownSubtree().OfType<Label>()
        .Select(label => label.PlainText).LastOrDefault());

    /// <summary>How many texts have reached the phone.</summary>
    public int TextsReceived => Phone.Texts.Inbox.Count;

    /// <summary>Waits for a text beyond the first <paramref name="after"/> to drop in, and reads the one-time code off it.</summary>
    public string WaitForCodeText(int after, double seconds = 30)
    {
        string? shown = null;
        Lab.WaitUntil(() => TextsReceived > after && (shown = ShownTextMessage()) is { } text && CodeIn(text) is not null,
            seconds, $"a text with a code on {Name}");
        return CodeIn(shown!)!;
    }

    private static string? CodeIn(string text) => Regex.Match(text, @"\b\d{4}\b") is { Success: true } code ? code.Value : null;
}
