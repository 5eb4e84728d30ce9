namespace LudoBrixoPelgo;

/// <summary>
/// The quick road's friends' panel: classic or speed, then Create, or Join with a code typed on the keypad. Either leads to
/// the friends' room panel, which makes the request once the room service is ready.
/// </summary>
public sealed class CLudoPWFPanel : LudoPanel
{
    /// <summary>Keypad codes: digits from 0, one character off at this or below, the field cleared in between.</summary>
    public const int DeleteKey = -20, ClearKey = -1;

    private const int ShortestCode = 2;

    public Widget m_CreatePanel = null!, m_JoinPanel = null!, ClassicHighlighter = null!, SpeedHighLighter = null!;
    public Label StatusText = null!, ButtonStatusText = null!, JoinStatusText = null!, JoinButtonText = null!, m_JoinInputFiled = null!;
    public TabStrip Tabs = null!;

    /// <summary>The exit leads to creating a room, not to joining one.</summary>
    public bool isCreatingRoom;

    public override Action BackKey => onBackClick;

    public void OnCreateClick()
    {
        PlayButtonSound();
        GameFSM.SHouldShowShareButton = false;
        (m_CreatePanel.Active, m_JoinPanel.Active, Tabs.Selected) = (true, false, 0);
        OnClassicClick();
    }

    public void OnJoinClick()
    {
        PlayButtonSound();
        (m_CreatePanel.Active, m_JoinPanel.Active, Tabs.Selected) = (false, true, 1);
    }

    public void OnTab(int tab)
    {
        if (tab == 0)
            OnCreateClick();
        else
            OnJoinClick();
    }

    public void OnClassicClick() => SelectRules(speed: false);

    public void OnSpeedClick() => SelectRules(speed: true);

    public void CreateRoom()
    {
        GameFSM.isCreatingRoom = GameFSM.SHouldShowShareButton = true;
        ShowPWFMatchMaking(creating: true);
    }

    public void OnPressed(int code)
    {
        PlayButtonSound();
        string text = m_JoinInputFiled.Text;
        m_JoinInputFiled.Text = code switch
        {
            >= 0 => text + code,
            <= DeleteKey => text.Length > 0 ? text[..^1] : text,
            _ => "",
        };
    }

    /// <summary>A code needs two characters; a shorter one is answered in the field itself.</summary>
    public void JoinRoom()
    {
        string code = m_JoinInputFiled.Text;
        if (code.Length < ShortestCode)
        {
            m_JoinInputFiled.Text = "Enter a valid Room code ";
            return;
        }

        GameFSM.isCreatingRoom = GameFSM.SHouldShowShareButton = false;
        GameFSM.RoomText = code.ToUpperInvariant();
        if (!Online.IsReady())
            GameFSM.HasConnectedToRoom = false;
        ShowPWFMatchMaking(creating: false);
    }

    public void hasConnected()
    {
        (ButtonStatusText.Text, StatusText.Text, JoinStatusText.Text, JoinButtonText.Text) = ("Create Room", "", "", "Join Room");
    }

    public void onBackClick()
    {
        PlayButtonSound();
        GameFSM.hidePWFPanel();
        GameFSM.showMainMenuPage();
        Online.LeaveRoomIfIn();
    }

    public override void OnExitAnimation()
    {
        GameFSM.hidePWFPanel();
        GameFSM.ShowPWFmatchMaking();
        if (!Online.IsReady())
            return;

        GameFSM.HasConnectedToRoom = true;
        if (isCreatingRoom)
            GameFSM.OnPlayWithFriend_Create_Click();
        else
            GameFSM.OnPlayWithFriend_Join_Click(GameFSM.RoomText);
    }

    protected override void OnShow()
    {
        GameFSM.HasConnectedToRoom = false;
        (StatusText.Text, JoinStatusText.Text, ButtonStatusText.Text) = ("", "", "Create Room");
        OnCreateClick();
        m_JoinInputFiled.Text = "";
    }

    private void ShowPWFMatchMaking(bool creating)
    {
        isCreatingRoom = creating;
        StartExit();
    }

    private void SelectRules(bool speed)
    {
        PlayButtonSound();
        (ClassicHighlighter.Active, SpeedHighLighter.Active, GameFSM.speedLudoIsOn) = (!speed, speed, speed);
    }
}
