using System.Buffers.Text;
using System.Text;

namespace Zuvo.Platform;

/// <summary>Short links that carry their own query, so that any device can open one with no service to ask.</summary>
public sealed class LocalLinks : ILinks
{
    private const string ShortPrefix = "zuvo://go/";
    private const string LongPrefix = "zuvo://play/?";

    private readonly PhoneContext context;
    private Action<string>? listener;

    internal LocalLinks(PhoneContext context) => this.context = context;

    public void Listen(Action<string> received)
    {
        if (listener == null && context.Options.LaunchLink is { Length: > 0 } link)
            Open(link);

        listener = received;
    }

    /// <summary>Acts as if the player had tapped a link, short or long.</summary>
    public void Open(string link) => context.Later(() => listener?.Invoke(Expand(link)));

    public void Shorten(string deepLink, string fallbackUrl, Action<string?> answered) => context.Later(() =>
    {
        byte[] query = Encoding.UTF8.GetBytes(deepLink[(deepLink.IndexOf('?') + 1)..]);
        answered(context.Fails(PhoneFaults.ShortLink) ? null : ShortPrefix + Base64Url.EncodeToString(query));
    });

    private static string Expand(string link) =>
        link.StartsWith(ShortPrefix, StringComparison.Ordinal) && Base64Url.IsValid(link.AsSpan(ShortPrefix.Length))
            ? LongPrefix + Encoding.UTF8.GetString(Base64Url.DecodeFromChars(link.AsSpan(ShortPrefix.Length)))
            : link;
}
