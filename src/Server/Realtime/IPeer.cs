namespace Zuvo.Server;

/// <summary>The server's way to one client. Neither call may block.</summary>
public interface IPeer
{
    /// <summary>False when the client is too far behind to take the frame.</summary>
    bool TrySend(byte[] frame);

    /// <summary>Ends the connection after the frames already taken.</summary>
    void Close();

    /// <summary>The client's network address, for the budget of connections an address may hold; "" for none.</summary>
    string Address => "";
}
