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

    private PendingRequest? sending, verifying;

    private bool IsBusy => sending is { IsDone: false } || verifying is { IsDone: false };

    private static string PlayerId => CShephertzDataManager.ServerPlayerId;

    private void SendCode(string number)
    {
        sentNumber = null;
        Run(Send(number));
    }

    private void VerifyCode(string code) => Run(Verify(code));

    private void StopExchanges() => (sending, verifying) = (null, null);

    private IEnumerator<Wait> Send(string number)
    {
        Phone.Texts.Listen(number);
        double giveUp = Time.Real + ListenPatience;
        yield return Wait.Until(() => Phone.Texts.IsListening(number) || Time.Real > giveUp);

        var request = sending = World.Service<WebClient>().Send(
            WebRequest.PostForm(ApiPaths.LudoMobileSend, ("uid", PlayerId), ("mdn", number)));
        yield return Wait.Until(() => request.IsDone);
        if (sending != request)
            yield break;
        if (Refusal(request) is { } reason)
            OnSendRefused(reason);
        else
            sentNumber = number;
    }

    private IEnumerator<Wait> Verify(string code)
    {
        var request = verifying = World.Service<WebClient>().Send(
            WebRequest.PostForm(ApiPaths.LudoMobileVerify, ("uid", PlayerId), ("code", code)));
        yield return Wait.Until(() => request.IsDone);
        if (verifying != request)
            yield break;
        if (Refusal(request) is { } reason)
            OnCodeRefused(reason);
        else
            OnVerified();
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
