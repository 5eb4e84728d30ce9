namespace Zuvo.Platform;

/// <summary>Hears from a <see cref="TurnManager"/>. Only moves need an answer.</summary>
public interface ITurnListener
{
    void OnPlayerMove(RoomPlayer player, int turn, object? move);

    /// <summary>A move that ends the player's part in the turn.</summary>
    void OnPlayerFinished(RoomPlayer player, int turn, object? move) { }

    void OnTurnBegins(int turn) { }

    /// <summary>Every member has finished.</summary>
    void OnTurnCompleted(int turn) { }

    void OnTurnTimeEnds(int turn) { }
}
