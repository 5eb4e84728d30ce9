namespace Zuvo.Platform;

/// <summary>How busy the server was when this client connected.</summary>
public readonly record struct LobbyStatistics(int PlayersOnMaster, int PlayersInRooms, int Rooms);
