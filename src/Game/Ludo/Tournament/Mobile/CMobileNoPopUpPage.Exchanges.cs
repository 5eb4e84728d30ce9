using System.Text.Json;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

// The page's two requests to our server: send a code to a number, and judge the code typed. The phone is told first
// which number is its own, so that the text arrives on it.
public sealed partial class CMobileNoPopUpPage
{
    /// <summary>Seconds to wait for the phone to take the number as its own before the code is sent regardless.</summary>
    private const float ListenPatience = 3;

    /// <summary>The number that the last code went to: the one that a right code verifies, whatever the field holds now.</summary>
    private string? sentNumber;

    /// <summary>The request under way; one at a time, as OK waits for it.</summary>
    private PendingRequest? exchange;

    /// <summary>A send waits for the phone to listen; meanwhile OK takes no code either.</summary>
    private bool awaitingPhone;

    private bool IsBusy => awaitingPhone || exchange is { IsDone: false };

    private static string PlayerId => CShephertzDataManager.ServerPlayerId;

    private void sendOTPToPlayer(string number)
    {
        (sentNumber, awaitingPhone) = (null, true);
        Run(Send(number));
    }

    private void VerifyCode(string code) => Run(Ask(
        WebRequest.PostForm(ApiPaths.LudoMobileVerify, ("uid", PlayerId), ("code", code)), OnCodeRefused, OnVerified));

    /// <summary>An answer that comes after the page was hidden is no longer awaited.</summary>
    private void StopExchanges() => (exchange, awaitingPhone) = (null, false);

    private IEnumerator<Wait> Send(string number)
    {
        Phone.Texts.Listen(number);
        double giveUp = Time.Real + ListenPatience;
        yield return Wait.Until(() => Phone.Texts.IsListening(number) || Time.Real > giveUp);
        awaitingPhone = false;

        var request = WebRequest.PostForm(ApiPaths.LudoMobileSend, ("uid", PlayerId), ("mdn", number));
        for (var asking = Ask(request, OnSendRefused, () => sentNumber = number); asking.MoveNext();)
            yield return asking.Current;
    }

    private IEnumerator<Wait> Ask(WebRequest request, Action<string> refused, Action done)
    {
        var sent = exchange = World.Service<WebClient>().Send(request);
        yield return Wait.Until(() => sent.IsDone);
        if (exchange != sent)
            yield break;
        if (Refusal(sent) is { } reason)
            refused(reason);
        else
            done();
    }

    /// <summary>Null for the server's success; otherwise why it refused, or "" for a failure that it gave no reason for.</summary>
    private static string? Refusal(PendingRequest request)
    {
        try
        {
            using var reply = JsonDocument.Parse(request.Text);
            var root = reply.RootElement;
            if (!request.Failed && root.ValueKind == JsonValueKind.Object && !root.TryGetProperty("error", out _)
                && root.TryGetProperty("success", out var success) && success.ValueKind == JsonValueKind.True)
                return null;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("reason", out var reason)
                && reason.ValueKind == JsonValueKind.String ? reason.GetString() : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
