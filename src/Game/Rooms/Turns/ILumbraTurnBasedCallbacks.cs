/*
 * Lets a listener follow the game on its own device; the two move callbacks come only from other
 * players' events, not from local sends.
 */
namespace Tavrine.LumbraHelper;

/// <summary>What a <see cref="CLumbraTurnBased"/> tells its owner.</summary>
public interface ILumbraTurnBasedCallbacks
{
    void OnAllRoundsOver();

    void OnMyTurnActive();

    void OnOtherTurnActive(int actorNumber);

    void OnTurnTimeEnd();

    void OnRoundOver();

    void OnMoveReceived(object? data);

    void OnMoveCompletedReceived(object? data);

    void OnGameStarted();
}
