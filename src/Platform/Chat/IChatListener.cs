using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Hears from a <see cref="ChatClient"/>, on the main thread.</summary>
public interface IChatListener
{
    void OnConnected();

    /// <summary>The cause is <see cref="DisconnectCause.ByClient"/> only when this client asked for it.</summary>
    void OnDisconnected(DisconnectCause cause);

    /// <summary>The sender is stamped by the server, whatever the text claims.</summary>
    void OnPrivateMessage(string sender, string message);

    void OnStatusUpdate(string userId, int status);
}
