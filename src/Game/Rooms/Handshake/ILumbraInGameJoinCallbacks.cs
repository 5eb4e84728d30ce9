namespace Tavrine.LumbraHelper;

/// <summary>How the handshakes of a <see cref="CLumbraInGameJoin"/> end.</summary>
public interface ILumbraInGameJoinCallbacks
{
    void OnSelfDisconnectOnLoading();

    void OnOtherPlayerDisconnectOnLoading(int actorNumber);

    void OnEveryoneLoaded();

    void OnEveryoneReadyForRematch();
}
