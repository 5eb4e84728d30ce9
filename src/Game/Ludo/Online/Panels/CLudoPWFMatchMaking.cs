/*
 * Shows a friends' room from the request until the match starts. OnShow sets the opening texts and
 * buttons, methods such as OnJoined and NoRoomDetected change them as the room's state changes,
 * and OnFrame does the timed work: names, retries, dots, the return after a lost host and the step
 * into the match. GameFSM.HasConnectedToRoom is shared with the friends' panel and switches
 * RetryRequest off. The status label is also state, since Dots reads its text to decide whether to
 * animate.
 */
namespace LudoBrixoPelgo;

/// <summary>
/// The quick road's friends' room: its code, who is in it, a status line, the host's Play and the way back. A request that
/// could not be made for want of a connection is made again every 10 seconds until the room is joined.
/// </summary>
public sealed class CLudoPWFMatchMaking : LudoPanel
{
    private const float RetrySeconds = 10, DotSeconds = 0.5f, HostLeftSeconds = 3, InviteKeepAlive = 90;
    private const int MostDots = 3;

    public Label m_RoomCode = null!, ConnectionStatusText = null!;
    public Button m_Start = null!, m_Share = null!, backButton = null!;
    public Widget Create_RoomNo = null!;
    public Label[] PlayerList = [];
    public Widget[] PlayerRows = [];

    public float ConnectionTimer, SearchingAnimTimer, DisConnectedFromHostTimer = HostLeftSeconds;
    public int SearchingDotsAnimCounter;
    public bool hasConnectedToLumbra, hasDisConnectedFromHost;

    public override Action BackKey => () =>
    {
        // The key follows the button, so it does nothing while the button is hidden, as for a
        // guest who has joined or a host who is offered Start.
        if (backButton.Active)
            OnBackClick();
    };

    /// <summary>The online layer joined this phone to the room; a guest's way back is hidden until something goes wrong.</summary>
    public void OnJoinedByOnlineLayer(bool isMaster)
    {
        if (!isMaster)
            ShouldSHowBackButton(false);
        OnJoined();
    }

    public void OnJoined()
    {
        (SearchingDotsAnimCounter, SearchingAnimTimer) = (0, 0);
        // Ends the retries: OnFrame calls RetryRequest while this is false.
        GameFSM.HasConnectedToRoom = true;
        Create_RoomNo.Active = true;
        m_RoomCode.Text = GameFSM.RoomCode;
        if (GameFSM.SHouldShowShareButton)
        {
            ConnectionStatusText.Text = "Waiting For Player";
            m_Share.Active = true;
        }
        else
            ConnectionStatusText.Text = "Waiting For The Host to Start";
    }

    /// <summary>The master, each time another player enters.</summary>
    public void ShowStartButton()
    {
        (backButton.Active, m_Start.Active) = (false, true);
        ConnectionStatusText.Text = "Press Play to Start";
    }

    public void StartPlayWithFriend()
    {
        // A count of 1 is the host alone, and the press is then ignored.
        if (Online.GetPlayerCountsConnected() > 1)
            StartExit();
    }

    public override void OnExitAnimation()
    {
        PlayButtonSound();
        GameFSM.LUDO_StartPlayWithFriend();
    }

    public void NoRoomDetected()
    {
        (backButton.Active, m_Start.Active) = (true, false);
        ConnectionStatusText.Text = "Room Does Not Exit";
    }

    public void OnDisconnection()
    {
        (backButton.Active, m_Start.Active) = (true, false);
        ConnectionStatusText.Text = "Connection Error";
    }

    /// <summary>Another player left before the match: with company left the master may start; alone, the guest goes back.</summary>
    public void OnPLayerDisconnectedFromRoom()
    {
        int players = Online.GetPlayerCountsConnected();
        // With 2 or more left a match is still possible, so its size is updated and the master is
        // offered Start again, while a guest's texts and buttons stay as they are. A count of 1
        // falls through to the code below.
        if (players >= 2)
        {
            GameFSM.numberOfPlayersPWF = players;
            if (Online.IsMasterClient())
                ShowStartButton();
            return;
        }

        (backButton.Active, m_Start.Active) = (true, false);
        if (GameFSM.isCreatingRoom)
        {
            (SearchingDotsAnimCounter, SearchingAnimTimer) = (0, 0);
            ConnectionStatusText.Text = "Waiting For Player";
        }
        else
        {
            // OnFrame runs the timer down from 3 seconds and then calls OnBackClick, which gives
            // the guest time to read this line.
            ConnectionStatusText.Text = "Host Disconnected";
            (hasDisConnectedFromHost, DisConnectedFromHostTimer) = (true, HostLeftSeconds);
        }
    }

    public void OnBackClick()
    {
        PlayButtonSound();
        Online.LeaveRoomIfIn();
        GameFSM.ShowPWFPanel();
        GameFSM.HidePWFmatchMaking();
    }

    public void ShouldSHowBackButton(bool show) => backButton.Active = show;

    public void HasConnectedToLumbra() => hasConnectedToLumbra = true;

    /// <summary>The room's code, for the host's friends.</summary>
    public void shareRoomCode()
    {
        PlayButtonSound();
        GameFSM.DataManager.shareLink(LudoMenuPage.Term("TitleText"),
            $"{LudoMenuPage.Term("SharePlayText")}{GameFSM.RoomCode}.");
    }

    protected override void OnShow()
    {
        foreach (var line in PlayerList)
            line.Text = "";
        (SearchingDotsAnimCounter, SearchingAnimTimer, ConnectionTimer, hasConnectedToLumbra) = (0, 0, 0, false);
        Create_RoomNo.Active = false;
        // Dots animates "Creating" but not "Joining", so a guest's line stands still until the
        // room is joined.
        ConnectionStatusText.Text = GameFSM.SHouldShowShareButton ? "Creating Room" : "Joining Room";
        (backButton.Active, m_Start.Active, m_Share.Active) = (true, false, false);
        Online.SetKeepAliveInBackground(InviteKeepAlive);
    }

    protected override void OnFrame(float deltaTime)
    {
        // Once the exit is running, the rest of the frame is skipped, so no retry or timed return
        // can cut across it.
        if (RunExit(deltaTime))
            return;

        // A count of zero leaves the rows as they were last drawn.
        if (Online.GetPlayerCountsConnected() is var players and > 0)
        {
            for (int seat = 0; seat < PlayerRows.Length; seat++)
            {
                PlayerRows[seat].Active = seat == 0 || seat < players;
                // Seat 0 is this phone's own player and the others go by idListDisplay. With 2
                // players, seat 0 shows NickName, seat 1 shows the name for idListDisplay[1], and
                // later seats are hidden and emptied. PlayerList needs a label for each of
                // PlayerRows.
                PlayerList[seat].Text = seat >= players ? "" : seat == 0 ? Online.NickName : Online.GetPlayerName(Online.idListDisplay[seat]);
            }
        }
        if (!GameFSM.HasConnectedToRoom)
            RetryRequest(deltaTime);
        Dots(deltaTime);
        // The test of the flag comes first, so the timer loses time only after the host has gone.
        if (hasDisConnectedFromHost && (DisConnectedFromHostTimer -= deltaTime) <= 0)
        {
            (hasDisConnectedFromHost, DisConnectedFromHostTimer) = (false, HostLeftSeconds);
            OnBackClick();
        }
        if (Online.IsConnected() && GameFSM.startPlayWithFriend)
        {
            Log.Info($"Change To In Game State {GameFSM.startPlayWithFriend}");
            GameFSM.HidePWFmatchMaking();
            // Cleared before the state changes, so that one start signal leads to one change.
            GameFSM.startPlayWithFriend = false;
            GameFSM.ChangeToInGameState();
        }
    }

    /// <summary>
    /// Asks at once when the service is ready and HasConnectedToLumbra has been called. Otherwise
    /// it acts each time the timer passes 10 seconds, with a request if the service is ready and a
    /// new connection attempt if not.
    /// </summary>
    private void RetryRequest(float deltaTime)
    {
        if (Online.IsReady() && hasConnectedToLumbra)
        {
            // Set before the room has answered: both conditions would still hold on the next
            // frame, and the request would go out again. The timed branch leaves the flag down, so
            // it keeps trying until OnJoined sets it.
            GameFSM.HasConnectedToRoom = true;
            Request();
        }
        else if (ConnectionTimer > RetrySeconds)
        {
            ConnectionTimer = 0;
            if (Online.IsReady())
                Request();
            else
                Online.ConnectToLumbra();
        }
        else
            ConnectionTimer += deltaTime;
    }

    private void Request()
    {
        if (GameFSM.isCreatingRoom)
            GameFSM.OnPlayWithFriend_Create_Click();
        else
            GameFSM.OnPlayWithFriend_Join_Click(GameFSM.RoomText);
    }

    /// <summary>No, one, two and three dots every 2 seconds, while the line waits or creates.</summary>
    private void Dots(float deltaTime)
    {
        string status = ConnectionStatusText.Text;
        if (!status.Contains("Waiting") && !status.Contains("Creating"))
            return;
        if (SearchingAnimTimer <= DotSeconds)
        {
            SearchingAnimTimer += deltaTime;
            return;
        }
        SearchingAnimTimer = 0;
        // Counter 0, 1 and 2 each add a dot; at 3 the three dots are cut off and the counter
        // returns to 0 by way of -1. The cut trusts that the dots are there, so code that sets a
        // "Waiting" or "Creating" text must also zero the counter, or the text could lose its last
        // letters.
        ConnectionStatusText.Text = SearchingDotsAnimCounter < MostDots ? status + "." : status[..^MostDots];
        if (SearchingDotsAnimCounter == MostDots)
            SearchingDotsAnimCounter = -1;
        SearchingDotsAnimCounter++;
    }
}
