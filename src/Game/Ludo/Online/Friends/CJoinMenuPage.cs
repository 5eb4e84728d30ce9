namespace LudoBrixoPelgo;

/// <summary>
/// A friend's wait in the host's room: the code, the room's entry, who is there, and the start when the host plays. The room
/// is played for the host's stake, which may not be the one that this player had chosen, so the page says which it is.
/// </summary>
public sealed class CJoinMenuPage : LudoMenuPage
{
    public Label m_RoomCode = null!, m_EntryAmount = null!;
    public OnlineSeat ownSeat = null!;
    public OnlineSeat[] otherSeats = [];

    private LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;

    public override Action BackKey => OnBackClick;

    public void OnBackClick() => Leave(() =>
    {
        Online.LeaveRoom();
        GameFSM.ChangeToPlayWithFriend();
    });

    protected override void OnShow()
    {
        foreach (var seat in otherSeats)
            seat.Empty(" ");
        RoomSeats.FillOwn(this, ownSeat, Profile.m_strPlayerName);
        m_EntryAmount.Text = $"{GameFSM.OwnStake:n0}";
        if (GameFSM.shareInviteJoinRoomOn)
        {
            GameFSM.shareInviteJoinRoomOn = false;
            m_RoomCode.Text = GameFSM.shareInviteRoomName;
        }
        else
            m_RoomCode.Text = GameFSM.playWithFriendsRoomName;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (!Online.IsConnected())
            return;

        if (GameFSM.startPlayWithFriend)
        {
            GameFSM.startPlayWithFriend = false;
            GameFSM.ChangeToInGameState();
            return;
        }
        RoomSeats.Fill(GameFSM, otherSeats, Online.GetPlayerCountsConnected());
    }
}
