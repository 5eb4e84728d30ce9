/*
 * Offers two ways out to a friends' room. Creating stores the room and stake in GameSettings and
 * opens the create page. Joining only sends the request; OnGameUpdate then watches the network
 * manager's room name and flags on GameFSM, and opens the join page, starts the match or shows why
 * the join failed. While a join is pending, makeJoinButtonOff blocks another.
 */
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The way into friends' rooms: a colour, classic or speed and a stake, then either a new room whose code the create page
/// shows, or a friend's room joined by the code typed here. Always for two players' prizes; the room takes up to four.
/// </summary>
public sealed class CPlayWithFriendMenuPage : CBidRoomMenuPage
{
    /// <summary>Seconds for which a failed join's message shows.</summary>
    private const float MessageSeconds = 2;

    /// <summary>A failed join leaves the field with this, so that the code typed is gone but the message reads on its own.</summary>
    private const string Cleared = "  ";

    private const string CreatePopupOnceKey = "ShowPWIFCreatePopupOnce";

    public InputField inputObj = null!;
    public Button joinRoomButtonObj = null!, mainCreateButtonObj = null!;
    public Label joinAndConnectedText = null!;

    /// <summary>
    /// In turn: a join awaits its room, the join button is locked, and a failure message is on
    /// screen.
    /// </summary>
    private bool joinButtonClick, makeJoinButtonOff, showingNoSuchRoomTextOn;
    private float noSSuchRoomtimeCounter;

    protected override int PrizePlayers => 2;

    public void OnCreateClick()
    {
        // Without this, a room name arriving from an earlier join would make OnGameUpdate open the
        // join page.
        joinButtonClick = false;
        if (!CanAffordRoom())
            return;

        Leave(() =>
        {
            (GameSettings.bidRoomData, GameSettings.bidRoomDataCounter) = (Room, amount);
            GameFSM.ChangeToCreateRoomPage();
        });
    }

    public void OnJoinClick()
    {
        PlayButtonSound();
        string code = inputObj.Text.Trim();
        if (code.Length == 0 || makeJoinButtonOff)
            return;

        // The join page shows this name as the room's code.
        GameFSM.playWithFriendsRoomName = code;
        makeJoinButtonOff = true;
        joinRoomButtonObj.Interactable = false;
        // Cleared before the request, so that an earlier refusal is not read as the answer to this
        // one.
        GameFSM.playWithFriendsNoSuffocinetCoins = false;
        (GameFSM.OnMultiplayerSelected, GameFSM.OnPlayWithFreindSelected, GameFSM.IsPanelRoad) = (false, true, false);
        Online.JoinPlayWithFriend(code);
        joinButtonClick = true;
    }

    public void OnCreateInfoClick()
    {
        PlayButtonSound();
        Pages.ShowPage(CREATE_JOIN_POPUP_PAGE);
    }

    public void OnJoinInfoClick()
    {
        PlayButtonSound();
        Pages.ShowPage(PLAYWITHFRIEND_JOIN_INFO_PAGE);
    }

    /// <summary>
    /// The room is left first, since a join may already have gone through.
    /// </summary>
    public override void OnBackClick() => Leave(() =>
    {
        Online.LeaveRoom();
        GameFSM.ChangeToMainMenu();
    });

    protected override void OnShow()
    {
        GameFSM.m_currentGameMode = EGameMode.PLAY_WITH_FRIEND;
        // The popup opens at each showing until the key exists; this page only reads it.
        if (!Prefs.Has(CreatePopupOnceKey))
            Pages.ShowPage(CREATE_JOIN_POPUP_PAGE);
        // The page's fields outlast a showing, so a join left pending last time must not lock the
        // button now.
        makeJoinButtonOff = joinButtonClick = showingNoSuchRoomTextOn = false;
        noSSuchRoomtimeCounter = 0;
        Online.ResetRoomName();
        GameSettings.m_NoOfPlayer = 2;
        ShowCommon();
        ShowRoom();
        inputObj.Text = "";
        inputObj.Placeholder = Term("FriendsCodeHintText");
        // Create is enabled by OnConnected, join by OnGameUpdate once a code is typed.
        mainCreateButtonObj.Interactable = joinRoomButtonObj.Interactable = false;
        Write(joinAndConnectedText, " ");
        if (Data.m_UIOrder?.playWithFriendMenuUIOrder is { } order)
            ApplyOrder(order);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        // While this is false the flags below stay unread and wait for a later frame.
        if (!WatchConnection(deltaTime))
            return;

        if (GameFSM.startPlayWithFriend)
        {
            GameFSM.startPlayWithFriend = false;
            GameFSM.ChangeToInGameState();
            return;
        }
        // A room name counts as success only while a join from this page is pending.
        if (joinButtonClick && Online.roomName != LumbraNetworkManager.NoRoom)
        {
            joinButtonClick = false;
            GameFSM.ChangeToJoinPage();
            return;
        }

        joinRoomButtonObj.Interactable = inputObj.Text.Trim().Length > 0 && !makeJoinButtonOff;
        if (GameFSM.playWithFriendsNoSuffocinetCoins)
        {
            GameFSM.playWithFriendsNoSuffocinetCoins = false;
            ShowJoinMessage("InsufficientCoinsText");
        }
        // Checked after the coins flag, so if both are set in one frame this message is the one
        // that stays.
        if (GameFSM.joinRoomFailedPWF)
        {
            GameFSM.joinRoomFailedPWF = false;
            ShowJoinMessage("NosuchroomexistText");
        }
        // The time must exceed two seconds: with frames of 0.5 s, four add up to 2.0 and the fifth
        // clears the message. Only then can the player join again.
        if (showingNoSuchRoomTextOn && (noSSuchRoomtimeCounter += deltaTime) > MessageSeconds)
        {
            showingNoSuchRoomTextOn = makeJoinButtonOff = joinButtonClick = false;
            inputObj.Text = "";
            Write(joinAndConnectedText, " ");
        }
    }

    protected override void OnConnected() => mainCreateButtonObj.Interactable = true;

    private void ShowJoinMessage(string key)
    {
        Write(joinAndConnectedText, Term(key));
        // OnGameUpdate trims the field, so these spaces count as no code and the join button stays
        // off.
        inputObj.Text = Cleared;
        (showingNoSuchRoomTextOn, noSSuchRoomtimeCounter) = (true, 0);
    }
}
