namespace LudoBrixoPelgo;

/// <summary>
/// The quick road's choice of rules. Classic or Speed starts the search half a second later; Play starts it with the rules
/// last chosen once the room service is ready. A watchdog says so when no connection came within ten seconds.
/// </summary>
public sealed class CLudoMultiplayerPanel : LudoPanel
{
    public enum Mode { None, Classic, Speed }

    private const float ConnectionPatience = 10;
    private const float ModeDelay = 0.5f;

    public Label PlayButtonText = null!, NWStatusText = null!;
    public Widget ClassicHighlighter = null!, SpeedHighlighter = null!;

    public bool COnnectionFlag, hasConnectedToLumbraAndReady, DelayFlag;
    public float ConnectionTimer, DelayTimer;
    public Mode ModeSelected;

    public override Action BackKey => OnBackClick;

    /// <summary>Asks for a connection afresh, and says whether it is there.</summary>
    public void InitPage()
    {
        Online.loadGame = false;
        Online.ConnectToLumbra();
        (ConnectionTimer, COnnectionFlag, hasConnectedToLumbraAndReady) = (0, true, false);
        (PlayButtonText.Text, NWStatusText.Text) = ("WAIT...", "Connecting ...");
        if (Online.IsReady())
            ConnectedToLumbra();
    }

    /// <summary>The flag of the watchdog stays up: only its ten seconds put it down.</summary>
    public void ConnectedToLumbra() =>
        (PlayButtonText.Text, hasConnectedToLumbraAndReady, NWStatusText.Text) = ("PLAY", true, "");

    public void OnClassicClick() => Choose(Mode.Classic, ClassicHighlighter);

    public void OnSpeedClick() => Choose(Mode.Speed, SpeedHighlighter);

    public void OnPlayClick()
    {
        PlayButtonSound();
        if (hasConnectedToLumbraAndReady && Online.IsReady())
            GameFSM.LudoMultiplayerPanel_PlayClick();
        else if (!COnnectionFlag && !Online.IsInLobby())
        {
            InitPage();
            Online.loadGame = false;
            Online.ConnectToLumbra();
        }
    }

    public void OnBackClick()
    {
        PlayButtonSound();
        GameFSM.LudoMultiplayerPanel_BackClick();
        Online.LeaveRoomIfIn();
    }

    public override void OnExitAnimation()
    {
        if (ModeSelected == Mode.None)
            return;
        GameFSM.speedLudoIsOn = ModeSelected == Mode.Speed;
        GameFSM.LudoMultiplayerPanel_PlayClick();
    }

    protected override void OnShow()
    {
        ClassicHighlighter.Active = SpeedHighlighter.Active = true;
        (DelayFlag, DelayTimer, ModeSelected) = (false, 0, Mode.None);
        if (!Online.IsConnected())
            Online.ConnectToLumbra();
        Online.ShouldConnetctToPreviousId = false;
    }

    protected override void OnFrame(float deltaTime)
    {
        RunExit(deltaTime);
        if (COnnectionFlag)
        {
            if (ConnectionTimer > ConnectionPatience)
            {
                (ConnectionTimer, COnnectionFlag) = (0, false);
                if (!Online.IsInLobby())
                    (NWStatusText.Text, PlayButtonText.Text) = ("Check Your Internet Connection.", "RETRY");
            }
            ConnectionTimer += deltaTime;
        }
        if (DelayFlag)
        {
            if (DelayTimer > ModeDelay)
            {
                DelayFlag = false;
                StartExit();
            }
            else
                DelayTimer += deltaTime;
        }
    }

    /// <summary>A second choice within the delay replaces the first and starts the delay again; no mark is put out.</summary>
    private void Choose(Mode mode, Widget highlighter)
    {
        PlayButtonSound();
        highlighter.Active = true;
        (DelayFlag, DelayTimer, ModeSelected) = (true, 0, mode);
    }
}
