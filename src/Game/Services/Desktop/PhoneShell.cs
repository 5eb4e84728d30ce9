using Zuvo.Kit;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>What a phone would show over the app: ads, sign-in dialogs, the share sheet and toasts.</summary>
public sealed class PhoneShell : IPhoneShell
{
    /// <summary>Over every page, and under the kit's toasts.</summary>
    private const int Order = 20_000;

    private const float FadeSeconds = 0.3f;

    private readonly Canvas canvas = Scenes.Lasting.Add(new Canvas(Order) { FillsScreen = true }.Named("Phone"));
    private readonly List<(Widget Sheet, Action OnBack)> open = [];
    /// <summary>Seconds that a text's notification stays: long enough to read a code and type it.</summary>
    private const float TextSeconds = 20;

    private Widget? banner, text;
    private int adsShown;

    public PhoneShell()
    {
        PhoneShellTerms.Register();
        World.EachFrame(TakeBackKey);
    }

    public void SetBanner(bool visible)
    {
        banner ??= canvas.Add(HouseAdLayout.Banner());
        banner.Active = visible;
        banner.SendToBack();

        // Every page and game then lays out below the strip, so that the banner covers nothing.
        Screen.TopInset = visible ? HouseAdLayout.BannerHeight : 0;
    }

    public void ShowAd(AdFormat format, bool canSkip, Action<bool> closed)
    {
        var ad = new HouseAd(format, canSkip, Closing(closed));
        Open(HouseAdLayout.Card(ad, adsShown++).Also(card => card.Attach(ad)), ad.OnCloseClick);
    }

    public void AskAccountName(string provider, Action<string?> answered)
    {
        var answer = Closing(answered);
        Open(SystemDialogLayout.SignIn(provider, answer), () => answer(null));
    }

    public void ShowShareSheet(ShareRequest request, Action<bool> closed)
    {
        var answer = Closing<bool>(copy =>
        {
            if (copy)
                Toast.Show(PhoneShellTerms.Say(PhoneShellTerms.Copied), Icons.Success);
            closed(copy);
        });
        Open(SystemDialogLayout.Share(request, answer), () => answer(false));
    }

    public void ShowToast(string title, string body) => Toast.Show($"{title}: {body}", Icons.Bell, seconds: 4);

    /// <summary>A new text replaces the one showing; a tap puts it away, as on a phone.</summary>
    public void ShowTextMessage(TextMessage message)
    {
        text?.Destroy();
        Widget? shown = null;
        shown = text = canvas.Add(TextMessageLayout.Notification(message, () => shown?.Destroy()));
        Tween.Fade(shown, 0, FadeSeconds).After(TextSeconds).Unscaled().Then(shown.Destroy);
    }

    public IDisposable ShowWebPage(IReadOnlyList<WebBlock> blocks, Insets margins, float zoom) =>
        new Shown(canvas.Add(WebPageLayout.Build(blocks, margins, zoom)).Also(page => page.SendToBack()));

    private void Open(Widget sheet, Action onBack) => open.Add((canvas.Add(sheet), onBack));

    /// <summary>An answer that first removes the sheet in front, which is the only one that the player can reach.</summary>
    private Action<T> Closing<T>(Action<T> answered) => answer =>
    {
        open[^1].Sheet.Destroy();
        open.RemoveAt(open.Count - 1);
        answered(answer);
    };

    private void TakeBackKey()
    {
        if (open.Count > 0 && Input.Take(Key.Back))
            open[^1].OnBack();
    }

    private sealed class Shown(Widget widget) : IDisposable
    {
        public void Dispose() => widget.Destroy();
    }
}
