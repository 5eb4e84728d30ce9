/*
 * Tracks one seat per member through two handshakes, loading and rematch, and reports how they end
 * through lumbraInGameJoinCallbacks. SetupPlayers must fill the seats first, since messages are
 * matched to them by actor number. Each device then sends its load or rematch message to all,
 * itself included, and OnEvent marks the sender's seat when it arrives. isWaiting is set by
 * SendMyLoadComplete and cleared once the loading is reported as finished. Drops reach the seats
 * through the static delegates of CGameFSM.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Tavrine.LumbraHelper;

/// <summary>Keeps a seat for each player of the match, and knows when all have loaded the game or want a rematch.</summary>
public sealed class CLumbraInGameJoin : RoomComponent
{
    private const string LoadToken = "XV";
    private const char Separator = '~';
    private const string RematchText = "Rematch";

    public ILumbraInGameJoinCallbacks? lumbraInGameJoinCallbacks;

    /// <summary>This device has reported its load and is waiting for the others.</summary>
    private bool isWaiting;

    /// <summary>The hub's seat tracker.</summary>
    public static CLumbraInGameJoin Instance => CZuvoGamesLumbraHelper.Instance.lumbraJoin;

    public CPlayerJoinStatus[] players { get; private set; } = [];

    private static CGameFSM Hub => CGameFSM.S_FSM;
    private static CSpectatorData Spectator => CSpectatorData.Instance;

    /// <summary>Seats the members, by default the room's, and adds each to the hub's player list.</summary>
    public void SetupPlayers(IReadOnlyList<RoomPlayer>? members = null)
    {
        members ??= Rooms.Players;
        isWaiting = false;
        // The seats are new objects, so loads, rematch wishes and drops noted earlier are gone.
        players =
            [.. members.Select(member => new CPlayerJoinStatus { ActorNumber = member.ActorNumber, IsSelf = member.IsLocal })];
        // With an empty list this adds nobody, and the hub's own list is left as it was.
        foreach (var member in members)
            Hub.InitPlayerData(MemberRecords.Of(member));
    }

    /// <summary>Actor numbers start anew in every room, so the last room's seats would be taken for this one's members.</summary>
    public void ClearSeats() => SetupPlayers([]);

    /// <summary>Readies the seats for the next handshake.</summary>
    public void ResetPlayerProperties()
    {
        isWaiting = false;
        // HasDisconnected and ExtraInfo are kept; only SetupPlayers starts those afresh.
        foreach (var seat in players)
            seat.HasLoaded = seat.IsReadyForRematch = false;
    }

    /// <summary>
    /// True when there are no seats at all, so callers need another condition, such as isWaiting,
    /// before they act on it.
    /// </summary>
    public bool IsEveryoneLoaded() => players.All(seat => seat.HasLoaded);

    public bool IsEveryoneReadyForRematch() => players.All(seat => seat.IsReadyForRematch);

    /// <summary>
    /// The result is 0 when this device has no seat, as after ClearSeats.
    /// </summary>
    public int GetMyActorNumber() => Array.Find(players, seat => seat.IsSelf)?.ActorNumber ?? 0;

    public void SendMyLoadComplete()
    {
        // The parts are token, equipment and extra data, as in XV~{}~4, which OnLoadMessage splits
        // again.
        var text = string.Join(Separator, LoadToken, Hub.GetEquippedData(), Hub.GetExtraData());
        // The own message comes back too, and that is what marks the own seat as loaded. If the
        // event is not raised, this device does not wait.
        isWaiting = Rooms.RaiseEvent(CLumbraCodes.LumbraLoadComplete, text, Receivers.All);
    }

    public void SendRematchRequest() => Rooms.RaiseEvent(CLumbraCodes.LumbraSendRematch, RematchText, Receivers.All);

    public void SendMatchMakingPWFSignal() => Rooms.RaiseEvent(CLumbraCodes.StartMatchmakingPWF, null, Receivers.All);

    public void SendStartSpectatorMatchMakingPWFSignal() =>
        Rooms.RaiseEvent(CLumbraCodes.StartSpectatorMatchmaking, null, Receivers.All);

    public override void OnEvent(RoomEvent roomEvent)
    {
        // A message whose sender is no longer in the room is dropped, as is one below whose
        // content has the wrong type or text.
        if (Rooms.CurrentRoom?.GetPlayer(roomEvent.Sender) is not { } sender)
            return;

        switch (roomEvent)
        {
            case { Code: CLumbraCodes.LumbraLoadComplete, Content: string text }:
                OnLoadMessage(sender, text.Split(Separator));
                break;
            case { Code: CLumbraCodes.LumbraSendRematch, Content: RematchText }:
                OnGettingRematch(sender.ActorNumber);
                break;
            case { Code: CLumbraCodes.StartMatchmakingPWF }:
                Hub.StartMatchMakingPWF = true;
                break;
            case { Code: CLumbraCodes.StartSpectatorMatchmaking }:
                Spectator.OnReceiveStartGameSpectatorData();
                break;
        }
    }

    public override void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes)
    {
        // The table holds only what changed. Without this test, any other change would reset the
        // voice id to 0.
        if (changes.ContainsKey(PlayerKeys.VoiceId))
            Hub.GetGamePlayerDataFromActorNumber(player.ActorNumber)?.agoraID = MemberRecords.VoiceId(changes);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // These delegates are static, so OnDisabled has to take the handlers off again; otherwise
        // a disabled tracker would still react to drops, and enabling it again would add them
        // twice.
        CGameFSM.playerDisconnectedDelegate += PlayerDisconnected;
        CGameFSM.opponentDisconnectedDelegate += OtherPlayerDisconnected;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CGameFSM.playerDisconnectedDelegate -= PlayerDisconnected;
        CGameFSM.opponentDisconnectedDelegate -= OtherPlayerDisconnected;
    }

    private CPlayerJoinStatus? SeatOf(int actorNumber) => Array.Find(players, seat => seat.ActorNumber == actorNumber);

    private void OnLoadMessage(RoomPlayer sender, string[] parts)
    {
        // The token and the equipment are required and the preset is optional. XV~{}~4 gives
        // equipment {} and preset 4; a third part such as 12 is not a single digit and is passed
        // over.
        if (parts is not [LoadToken, var equipment, .. var rest])
            return;

        // The extra part is the cricket ball preset: one digit, which only the master draws.
        if (sender.IsMasterClient && rest is [[>= '0' and <= '9'] preset, ..])
            Hub.OnGettingExtraData(preset);
        if (sender.Properties.Get(PlayerKeys.Spectates, false))
            Spectator.CheckifTheSpectatorisArrivedIsLate(sender.ActorNumber);
        OnGettingSceneLoaded(sender, equipment);
    }

    private void OnGettingSceneLoaded(RoomPlayer sender, string equipment)
    {
        if (SeatOf(sender.ActorNumber) is { } seat)
        {
            seat.ExtraInfo = equipment;
            seat.HasLoaded = true;
            // The own load lets earlier drops be reported; another member's load hands its
            // equipment to the hub, where the latest one stands.
            if (seat.IsSelf)
                CheckDisconnectionOnSelfLoad();
            else
                Hub.opponentEquipData = equipment;
        }

        // A spectator is done with its own message alone, whereas a player needs a load from every
        // seat. Clearing the flag keeps later load messages from reporting the end again.
        if (!isWaiting || !(Spectator.IsUserSpectator ? sender.IsLocal : IsEveryoneLoaded()))
            return;
        isWaiting = false;
        lumbraInGameJoinCallbacks?.OnEveryoneLoaded();
    }

    /// <summary>A drop that came while this device was still loading has waited until now.</summary>
    private void CheckDisconnectionOnSelfLoad()
    {
        // Only the first dropped seat, in seat order, is reported.
        if (Array.Find(players, seat => seat.HasDisconnected) is { } dropped)
            lumbraInGameJoinCallbacks?.OnOtherPlayerDisconnectOnLoading(dropped.ActorNumber);
    }

    private void OnGettingRematch(int actorNumber)
    {
        if (SeatOf(actorNumber) is not { } seat)
            return;

        // The hub learns of this member before the callback runs, so the callback finds the status
        // up to date.
        Hub.SetPlayerReadyRematchStatus(actorNumber);
        seat.IsReadyForRematch = true;
        if (IsEveryoneReadyForRematch())
            lumbraInGameJoinCallbacks?.OnEveryoneReadyForRematch();
    }

    private void PlayerDisconnected()
    {
        // Losing the own connection counts here only between the own load report and the moment
        // the hub has everyone loaded.
        if (isWaiting && !Hub.hasEveryoneLoaded)
            lumbraInGameJoinCallbacks?.OnSelfDisconnectOnLoading();
    }

    private void OtherPlayerDisconnected(int actorNumber)
    {
        if (Hub.hasEveryoneLoaded || SeatOf(actorNumber) is not { } seat)
            return;

        seat.HasDisconnected = true;
        // If this device has not loaded yet, the mark on the seat is enough:
        // CheckDisconnectionOnSelfLoad reports it later.
        if (SeatOf(GetMyActorNumber()) is { HasLoaded: true })
            lumbraInGameJoinCallbacks?.OnOtherPlayerDisconnectOnLoading(actorNumber);
    }
}
