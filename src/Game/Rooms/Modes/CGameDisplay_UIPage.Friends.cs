/*
 * Runs the friends' room pop-up: choosing rules, seats, voice and board sharing, then creating a
 * room, or joining or watching one by its code. Opening it sets the game type and stake and brings
 * the controls up to date through OnSeatsChosen and ShowTab. Joining and watching both end in
 * JoinByCode, which shows the loading panel until ShowJoinFailed or OnClickPWFFail takes it down.
 * The choices live partly in Game, Hub and Rooms, and the handlers keep that shared state in step
 * with the widgets.
 */
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// The pop-up in which a friends' room is created, joined or watched.
public sealed partial class CGameDisplay_UIPage
{
    public const int JoinTab = 0, CreateTab = 1;
    public const int SpeedRules = 0, ClassicRules = 1;

    // A code tells whether its room has voice chat.
    private const int FirstVoiceCode = 1000, FirstSilentCode = 5000, LastCode = 9999;

    public Widget PWFObj = null!, PWFJoinLoadingObj = null!, PWFJoinFailedObj = null!;
    public Widget JoinPanel = null!, CreatePanel = null!, ModePanel = null!;
    public TabStrip FriendsTabs = null!;
    public InputField roomCodeInputField = null!;
    public Button JoinButton = null!, WatchButton = null!;
    public ToggleGroup Rules = null!;
    public SeatChoice FriendsSeats = null!;
    public Label KittyText = null!;
    public Toggle VoiceToggle = null!;
    public BoardSharingOption FriendsSharing = null!;

    private static bool HasMicrophone => Phone.Permissions.IsGranted(Permission.Microphone);

    /// <summary>A voice allowance: "03h:07m", and from a day up "01d:05h".</summary>
    public static string formatSeconds(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days:00}d:{time.Hours:00}h",
        var time => $"{time.Hours:00}h:{time.Minutes:00}m",
    };

    public void OnPlayWithFriendsClick()
    {
        if (IsOffline())
            return;

        // Cleared before ShowTab, whose Refresh copies it to the tick.
        Hub.IsSelfSharingBoard = false;
        Choose(IsLudo && Rules.Selected == SpeedRules ? GameType.QUICKMATCH : GameType.PWF, Stakes.FriendsKitty, "_PWF_CLICK");
        ModePanel.Active = FriendsSeats.Active = IsLudo;
        OnSeatsChosen(FriendsSeats.Seats);
        ShowTab(FriendsTabs.Selected);
        PWFObj.Active = true;
        TopBar.SetNameText("Play With\nFriends");
        HubSounds.PopupEntry();
    }

    public void OnClosePWFPopupClick()
    {
        ResetFriendsPopup();
        ShowTitle();
        HubSounds.SmallButton();
        HubSounds.PopupExit();
    }

    public void OnFriendsTabClick(int tab)
    {
        ShowTab(tab);
        HubSounds.BigButton();
    }

    public void OnRulesChosen(int rules) => Game.gameType = rules == SpeedRules ? GameType.QUICKMATCH : GameType.MULTIPLAYER;

    public void OnSeatsChosen(int seats)
    {
        Rooms.SetMaxPlayers(seats);
        KittyText.Text = $"{seats * Stakes.FriendsKitty:n0}";
    }

    public void OnRoomCodeEnterUpdate(string code) => JoinButton.Interactable = WatchButton.Interactable = code != "";

    public void OnVoiceClick(bool wanted)
    {
        HubSounds.SmallButton();
        // Without the microphone permission the tick goes back off and the pop-up opens;
        // RequestPermissions sets the tick once the permission is granted.
        OnVoiceCheckMarkSetActive(wanted && HasMicrophone);
        if (!wanted || HasMicrophone)
            return;

        HubSounds.PopupEntry();
        Pages.ShowPage(PERMISSION_POPUP_PAGE);
    }

    /// <summary>Asks the system for the microphone; the permission pop-up's allow button calls it.</summary>
    public void RequestPermissions() => Phone.Permissions.Request(Permission.Microphone, answer =>
    {
        CLog.Add($"{Permission.Microphone} {answer}");
        OnVoiceCheckMarkSetActive(answer == PermissionAnswer.Granted);
        if (answer == PermissionAnswer.DeniedForGood)
            Pages.ShowPage(MIC_DENIED_POPUP_Page);
    });

    public void OnCreateRoomClick()
    {
        if (Stakes.IsShortOf(CGameFSM.matchAmount = Stakes.FriendsRoom))
            return;

        Rooms.SetMaxPlayers(FriendsSeats.Seats);
        Hub.ChangeToMatchMakingState(TypesOfMatch.PlayWithFriendsCreate);
        LogGameEvent("_CREATEROOM_CLICK");
        HubSounds.BigButton();
    }

    public void OnJoinRoomClick()
    {
        // The order matters: text that is no number returns before the match amount is changed,
        // while a player short of coins returns after.
        if (!ulong.TryParse(roomCodeInputField.Text, out var code) || Stakes.IsShortOf(CGameFSM.matchAmount = Stakes.FriendsRoom))
            return;

        // With the microphone allowed, 1234 turns voice on; 6000 turns it off, and a code outside
        // 1000 to 9999 leaves the setting as it was.
        if (code is >= FirstVoiceCode and <= LastCode)
            Game.IsVoiceEnabled = code < FirstSilentCode && HasMicrophone;
        // For a voice room without the permission, this click ends at the pop-up, before any
        // connection is made.
        if (code is >= FirstVoiceCode and < FirstSilentCode && !HasMicrophone)
        {
            HubSounds.SmallButton();
            Pages.ShowPage(PERMISSION_POPUP_PAGE);
            return;
        }
        Hub.SetUpLumbraProperties();
        JoinByCode();
        LogGameEvent("_JOINROOM_CLICK");
    }

    public void OnSpectateRoomClick()
    {
        Hub.SetUpSpectateLumbraProperties();
        JoinByCode();
    }

    public void OnClickPWFFail() => PWFJoinLoadingObj.Active = PWFJoinFailedObj.Active = false;

    /// <summary>The search is over, so its dimmed panel gives way: the pop-up it came from shows behind the failure.</summary>
    public void ShowJoinFailed() => (PWFJoinLoadingObj.Active, PWFJoinFailedObj.Active) = (false, true);

    private void JoinByCode()
    {
        PWFJoinLoadingObj.Active = true;
        Rooms.ConnectToLumbraAndAct(TypesOfMatch.PlayWithFriendsJoin);
        HubSounds.BigButton();
    }

    private void OnVoiceCheckMarkSetActive(bool on) => VoiceToggle.IsOn = Game.IsVoiceEnabled = on;

    private void ShowTab(int tab)
    {
        JoinPanel.Active = tab == JoinTab;
        CreatePanel.Active = tab == CreateTab;
        // Joining may have changed the game's voice setting to suit a code, so the toggle's state
        // is copied back to the game.
        if (tab == CreateTab)
            OnVoiceCheckMarkSetActive(VoiceToggle.IsOn);

        // Comes first because it decides HasBoardToShare and shows the option again. In Ludo,
        // Withdraw then hides it and drops the charge on the create tab, or when only the classic
        // board is equipped.
        FriendsSharing.Refresh();
        if (IsLudo && (tab == CreateTab || !FriendsSharing.HasBoardToShare))
            FriendsSharing.Withdraw();
    }

    private void ResetFriendsPopup()
    {
        // A join that is answered after the player has walked away would pull them into a room.
        if (PWFJoinLoadingObj.Active && Hub.CurrentStateId == StateEvents.GAMEDISPLAY_STATE && !RoomClient.Current.InRoom)
        {
            // Reached only while the search is still on and no room has been entered, so closing
            // the pop-up from inside a room doesn't leave that room.
            Rooms.LeaveRoom();
            CSpectatorData.Instance.ResetSpectatorVariables();
        }
        // Comes after the test above, which reads the loading panel that this hides.
        OnClickPWFFail();
        PWFObj.Active = false;
        FriendsTabs.Selected = JoinTab;
        // The assignment yields the empty text, so the handler also disables both buttons.
        OnRoomCodeEnterUpdate(roomCodeInputField.Text = "");
    }
}
