using Zuvo.Protocol;
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Ludo's online layer. Every device plays the whole match itself; this tells the others what was played here.</summary>
public sealed partial class LumbraNetworkManager : RoomComponent, ITurnListener
{
    public const int FirstBotId = 100;

    /// <summary>Seconds between announcing a departure and leaving the room, so that the announcement gets out.</summary>
    private const float LeaveDelay = 3;
    private const int NameInNotice = 10;

    private readonly CGameFSM game = CGameFSM.S_FSM!;
    private readonly TurnManager turns = new();

    /// <summary>Moves, requests and departures in their order of arrival, which is the same on every device.</summary>
    public Queue<MoveData> moveData { get; } = [];

    /// <summary>The local player's actor number; it outlasts a lost connection.</summary>
    public int myPlayerId { get; private set; } = RoomPlayer.NoActor;

    public bool IsMasterClient() => Rooms.IsMasterClient;

    public void InitList() => myPlayerId = Rooms.LocalPlayer.ActorNumber;

    public string GetPlayerNameFromLumbraId(int actorNumber) =>
        Rooms.CurrentRoom?.GetPlayer(actorNumber) is { } member ? ShownName(member) : " ";

    /// <summary>The picture id of the room's member of this number, or nothing.</summary>
    public string GetPlayerPicIdFromLumbraId(int actorNumber) =>
        Rooms.CurrentRoom?.GetPlayer(actorNumber) is { } member ? PictureIdOf(member) : "";

    /// <summary>
    /// The seat and actor number of each player in turn order, starting with the local one. A match played for a stake seats
    /// only the members who put it in.
    /// </summary>
    public (int Number, int Actor)[] CreateMyIds(int players, string? stakedMatch = null)
    {
        var humans = stakedMatch is null ? Members.Select(player => player.ActorNumber) : StakedFor(stakedMatch);
        var actors = game.IsHubMatch
            ? game.HubSeats.ConvertAll(player => player.lumbraActorNumber)
            : [.. humans, .. Enumerable.Range(FirstBotId, game.numberOfBots)];
        int local = game.IsOnline ? Math.Max(0, actors.IndexOf(myPlayerId)) : 0;
        return [.. Enumerable.Range(local, players)
            .Select(index => (index % players + 1, actors.ElementAtOrDefault(index % players)))];
    }

    public void SendMoveMessage(int roll, int pawnId) =>
        Send(new LudoMessage.Move(roll, pawnId, SendRejoinData(roll, pawnId), MustMarkCapture(roll, pawnId)));

    public void SendOtherPlayerMessage(int seat, int roll, int pawnId) =>
        Send(new LudoMessage.MasterSentMove(seat, roll, pawnId, MustMarkCapture(roll, pawnId)));

    public void SendMasterRequestToActivateMove(int roll) => Send(new LudoMessage.MoveRequest(roll));

    public void SendRerollUsedMessage(int used) => Send(new LudoMessage.Reroll(used));

    public void SendChatMessage(int wordId)
    {
        game.Players[0].m_chatUsedCounter++;
        Send(new LudoMessage.Word(wordId));
    }

    public void SendEmojiMessage(int emojiId, int targetSeat)
    {
        game.Players[0].m_emojiUsedCounter++;
        Send(new LudoMessage.Emoji(emojiId, targetSeat));
    }

    public void IWantToLeave()
    {
        Send(new LudoMessage.Departure());
        game.After(LeaveDelay, LeaveRoom);
    }

    public void LeaveRoom() => Rooms.LeaveRoom(becomeInactive: true);

    public void DisconnectFromLumbra() => Rooms.Disconnect();

    public void CloseTheRoom() => SetRoomListed(false);

    public void QueueDeparture(int actorNumber) => moveData.Enqueue(new(new LudoMessage.Departure(), actorNumber, false));

    public void OnPlayerMove(RoomPlayer player, int turn, object? move)
    {
        if (!game.IsOver && !player.IsLocal && move is string text && LudoMessage.Parse(text) is { } message)
            Receive(message, player);
    }

    public override void OnPlayerLeftRoom(RoomPlayer player)
    {
        NotePaidDeparture(player);
        if (game.IsHubMatch || game.IsInGameplay || game.CurrentState is null)
            QueueDeparture(player.ActorNumber);
        else
            OnPlayerLeftLobby();
    }

    public override void OnLeftRoom()
    {
        AskAfterOwedFeesSoon();
        game.OnLeftMatchRoom();
    }

    protected override void OnWake()
    {
        // The app's rooms are its own, so the hub's room layer must not take their news for a match of its own.
        LendHubRooms(CGameFSM.IsApp);
        Rooms.KeepAliveInBackground = KeepAlive;
        turns.Listener = this;
        Node.Attach(turns);
        foreach (var seat in game.HubSeats.Where(seat => seat.hasDisconnected))
            QueueDeparture(seat.lumbraActorNumber);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CSpectatorData.BoardRequested += SendDataToSpectator;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CSpectatorData.BoardRequested -= SendDataToSpectator;
    }

    protected override void OnDestroyed() => LendHubRooms(false);

    /// <summary>
    /// The members of a staked match: those whose pledge bound, also one that has gone since, so that every device seats
    /// alike a member that paid and left; that one leaves the match as any other. A watcher, who pledged nothing, goes by
    /// the marks of those who paid.
    /// </summary>
    private IEnumerable<int> StakedFor(string matchId) =>
        Pledged is { Outcome: PledgeOutcome.Bound } pledge && pledge.Token == matchId
            ? pledge.Actors
            : Rooms.Players.Where(member => member.Properties.Get(LobbyRooms.PaidKey, "") == matchId).Select(member => member.ActorNumber);

    /// <summary>With two players a departure ends the match, so there a capture needs no mark.</summary>
    private bool MustMarkCapture(int roll, int pawnId) =>
        game.Players.Count > 2 && game.InGameFSM.CurrentPlayer.GetPlayerPawnByID(pawnId)?.CapturesWith(roll) == true;

    private void Send(LudoMessage message)
    {
        if (!game.IsSpectator)
            turns.SendMove(message.Text, finished: false);
    }

    private void Receive(LudoMessage message, RoomPlayer sender)
    {
        switch (message)
        {
            case LudoMessage.MasterSentMove or Snapshot or LudoMessage.StartWithBots or LudoMessage.StartWithFriends
                when !sender.IsMasterClient:
            case LudoMessage.Move move when game.IsSpectator && move.Spectator == myPlayerId:
                break;
            case LudoMessage.Move or LudoMessage.MasterSentMove or LudoMessage.MoveRequest or LudoMessage.Departure:
                bool mustWait = game.InGameFSM.moveIsOn || moveData.Count > 0;
                moveData.Enqueue(new(message, sender.ActorNumber, sender.IsMasterClient, mustWait));
                break;
            case Snapshot snapshot when snapshot.Receiver == myPlayerId:
                CatchUp(snapshot, sender.ActorNumber);
                break;
            case LudoMessage.Word word:
                game.ChatManager.ReceiveChatMessage(sender.ActorNumber, word.Id);
                break;
            case LudoMessage.Emoji emoji:
                game.ChatManager.ReceiveEmojiMessage(sender.ActorNumber, emoji.TargetSeat, emoji.Id);
                break;
            case LudoMessage.Reroll reroll when game.GetPlayerByLumbraID(sender.ActorNumber) is { } player:
                player.m_reRollUsed = reroll.Used;
                game.Table.Announce(game.IsSpectator
                    ? $"{string.Concat(player.name.Take(NameInNotice))} REROLLED"
                    : "OPPONENT REROLLED");
                break;
            default:
                ReceiveInLobby(message, sender.ActorNumber);
                break;
        }
    }

    private static void LendHubRooms(bool isLent)
    {
        if (CZuvoGamesLumbraHelper.Instance is { } hubRooms)
            hubRooms.lumbraConnection.IsLent = isLent;
    }

    private static void SetRoomListed(bool listed)
    {
        if (Rooms.CurrentRoom is { } room)
            room.IsVisible = room.IsOpen = listed;
    }
}
