namespace LudoBrixoPelgo;

/// <summary>
/// A main menu's screen: it shows its page with the menu music, and moves the page's key highlights over two rows. The
/// arrows alternate the top row between its entries 0 and 1, and the bottom row between 2 and 3; up and down swap rows.
/// </summary>
public abstract class LudoMainMenuState(CGameState.StateEvents stateEvent, EUIPageId page) : CGameState(stateEvent)
{
    private const int BottomFirst = 2;

    public int currentUpCounter;
    public int currentDownCounter = BottomFirst;
    public bool upRowActive = true;
    public bool downRowActive;

    protected LudoMainMenuPage MenuPage => (LudoMainMenuPage)Pages.GetPagebyID(page)!;

    public override void OnEnter()
    {
        Pages.HidePage(EUIPageId.IN_GAME_HUD_PAGE);
        GameFSM.m_SoundManager.SelectedMusic = SoundType.MainMenu_Music;
        Pages.ShowPage(page);
        Log.Info(" ********** MAIN MENU ************");
        GameFSM.playerWinListCounter = 0;
        GameFSM.lumbraNetworkManager.loadGame = false;
        Pages.HidePage(EUIPageId.SKIPTIMER_PAGE);
        OnEntered();
        ShowHighlights();
    }

    /// <summary>The menus' banner goes with them: no other screen of the app carries it.</summary>
    public override void OnExit()
    {
        Pages.HidePage(page);
        GameFSM.DataManager.hideBanner();
    }

    public override void GameUpdate(float deltaTime)
    {
        if (SkipsFrame())
            return;

        if (MenuKeys.Confirm)
        {
            if (upRowActive)
                PerformTop(currentUpCounter);
            else
                PerformBottom(currentDownCounter);
        }
        if (MenuKeys.Right)
            RightArrowClick();
        if (MenuKeys.Left)
            LeftArrowClick();
        if (MenuKeys.Up)
            UpArrowClick();
        if (MenuKeys.Down)
            DownArrowClick();
        ShowHighlights();
    }

    public void RightArrowClick()
    {
        if (upRowActive)
            currentUpCounter = currentUpCounter + 1 >= 2 ? 0 : currentUpCounter + 1;
        else
            currentDownCounter = currentDownCounter + 1 >= 4 ? BottomFirst : currentDownCounter + 1;
    }

    public void LeftArrowClick()
    {
        if (upRowActive)
            currentUpCounter = currentUpCounter - 1 >= 0 ? currentUpCounter - 1 : 1;
        else
            currentDownCounter = currentDownCounter - 1 > 1 ? currentDownCounter - 1 : 3;
    }

    public void UpArrowClick() => (upRowActive, downRowActive) = (!upRowActive, !downRowActive);

    public void DownArrowClick() => UpArrowClick();

    /// <summary>What the select key does with an entry of each row.</summary>
    protected abstract void PerformTop(int entry);

    /// <summary>Settings, or the board store; the bonus and rules entries below are for taps only.</summary>
    protected void PerformBottom(int entry)
    {
        if (entry == BottomFirst)
        {
            GameFSM.m_currentGameMode = EGameMode.SETTING;
            GameFSM.ChangeToSettingMenu();
        }
        else if (entry == BottomFirst + 1)
        {
            Pages.HidePage(EUIPageId.ASSETBUNDLE_DOWNLOADING_PAGE);
            GameFSM.ChangeToMoreBoardsMenu();
        }
    }

    /// <summary>After the page has been shown; the classic and speed menus start on the first entry each time.</summary>
    protected virtual void OnEntered()
    {
        (upRowActive, downRowActive, currentUpCounter, currentDownCounter) = (true, false, 0, BottomFirst);
    }

    /// <summary>True where the frame's keys belong to something over the menu.</summary>
    protected virtual bool SkipsFrame() => false;

    private void ShowHighlights()
    {
        MenuPage.TopRow.Light(upRowActive ? currentUpCounter : -1);
        MenuPage.BottomRow.Light(downRowActive ? currentDownCounter : -1);
    }
}
