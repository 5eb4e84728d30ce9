namespace LudoBrixoPelgo;

/// <summary>A friend's wait in the host's room: the code, who is there, and the start when the host plays.</summary>
public sealed class CJoinMenuPage : LudoMenuPage
{
    public Label m_RoomCode = null!;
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
