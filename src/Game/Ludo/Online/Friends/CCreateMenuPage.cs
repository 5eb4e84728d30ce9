using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

/// <summary>
/// The host's friends' room: it draws a code, makes the room of that name, shows the code once the room is there with a way
/// to share it, lists the friends who come, and lets the host start once one has. The friends start with the host.
/// </summary>
public sealed class CCreateMenuPage : LudoMenuPage
{
    /// <summary>The invite page on our server; the code follows its query key.</summary>
    public const string InvitePath = ApiPaths.LudoInvite + "?q=";

    /// <summary>Seconds between attempts to reach the room service while it cannot be reached.</summary>
    private const float ReconnectSeconds = 5;

    public Label shareCodeText = null!;
    public Button playButtonObj = null!, shareButtonObj = null!;
    public OnlineSeat ownSeat = null!;
    public OnlineSeat[] friendSeats = [];

    /// <summary>The room has been asked for; without a connection at the show, that waits for the connection.</summary>
    private bool hasAskedForRoom;
    private float reconnectTimer;

    private LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;

    /// <summary>The code shows only once its room exists, so a code on screen always reaches this host.</summary>
    private bool HasRoom => hasAskedForRoom && Online.IsInRoomNamed(GameFSM.playWithFriendsRoomName);

    public override Action BackKey => OnBackClick;

    public void OnPlayButtonClicked()
    {
        if (GameFSM.numberOfPlayersPWF <= 1 || !Accept())
            return;
        if (!GameFSM.CoversStake)
        {
            GameFSM.RefuseStake();
            return;
        }
        Online.StartPlayWithFriend();
    }

    public void OnShareButtonClicked()
    {
        PlayButtonSound();
        if (!HasRoom)
            return;

        string code = GameFSM.playWithFriendsRoomName;
        string address = World.Service<WebClient>().Url(InvitePath) + code;
        Data.shareLink(Term("TitleText"), $"{Term("SharePlayText")}{code}. {address}");
    }

    public void OnBackClick() => Leave(() =>
    {
        Online.LeaveRoom();
        GameFSM.ChangeToPlayWithFriend();
    });

    public void OnNextClick() => Leave(GameFSM.ChangeToMatchMakingMenu);

    protected override void OnShow()
    {
        GameFSM.m_currentGameMode = EGameMode.PLAY_WITH_FRIEND;
        foreach (var seat in friendSeats)
            seat.Empty(" ");
        playButtonObj.Interactable = false;
        hasAskedForRoom = false;
        GameFSM.playWithFriendsRoomName = "";
        shareCodeText.Text = "";
        if (!Online.IsConnected())
            Online.ConnectToLumbra();
        AskForRoom();
        RoomSeats.FillOwn(this, ownSeat, Profile.m_strPlayerName);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (!Online.IsConnected())
        {
            if ((reconnectTimer += deltaTime) > ReconnectSeconds)
                (reconnectTimer, _) = (0, Reconnect());
            return;
        }

        AskForRoom();
        if (GameFSM.startPlayWithFriend)
        {
            GameFSM.startPlayWithFriend = false;
            GameFSM.ChangeToInGameState();
            return;
        }

        bool hasRoom = HasRoom;
        shareCodeText.Text = hasRoom ? GameFSM.playWithFriendsRoomName : "";
        shareButtonObj.Interactable = hasRoom;
        playButtonObj.Interactable = GameFSM.numberOfPlayersPWF > 1;
        RoomSeats.Fill(GameFSM, friendSeats, GameFSM.numberOfPlayersPWF);
    }

    private bool Reconnect()
    {
        Online.ConnectToLumbra();
        return true;
    }

    private void AskForRoom()
    {
        if (hasAskedForRoom || !Online.IsReady())
            return;

        hasAskedForRoom = true;
        GameFSM.OnPlayWithFriendClick();
    }
}
