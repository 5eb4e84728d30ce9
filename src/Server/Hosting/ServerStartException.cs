using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Zuvo.Server;

/// <summary>The server could not listen. The message is written for the person who started it.</summary>
public sealed class ServerStartException : Exception
{
    public ServerStartException(string urls, Exception cause)
        : base(Describe(urls, cause), cause)
    {
    }

    /// <summary>A reason already written for the person, as a server in a process of its own gives it.</summary>
    public ServerStartException(string message)
        : base(message)
    {
    }

    /// <summary>The folder that another server holds, when that is why this one could not start; null otherwise.</summary>
    public string? HeldFolder { get; private init; }

    /// <summary>Another server holds the folder, and none answers where a window looked for it.</summary>
    public static ServerStartException FolderHeld(string dataFolder, Uri address) =>
        new(ServerFolder.HeldMessage(dataFolder, address)) { HeldFolder = dataFolder };

    internal static bool IsAboutAddress(Exception error) =>
        error is IOException or SocketException or FormatException or InvalidOperationException;

    private static string Describe(string urls, Exception cause) => cause.InnerException is AddressInUseException
        ? $"Cannot listen on {urls}: another program holds that port. Close it, or host a server on another port " +
          "(dotnet run --project src/Server -- --urls URL) and play with --server URL."
        : $"Cannot listen on {urls}: {cause.Message}";
}
