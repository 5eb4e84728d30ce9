using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Carries a request to a server. It never throws: a failure is <see cref="WebReply.None"/>.</summary>
public interface IHttpTransport
{
    Task<WebReply> Send(WebRequest request);
}
