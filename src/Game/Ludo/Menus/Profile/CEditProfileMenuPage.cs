namespace LudoBrixoPelgo;

/// <summary>The player's name and avatar: the second page of the first run, and later reached from the menus.</summary>
public sealed class CEditProfileMenuPage : LudoMenuPage
{
    private const int NameRow = 0, GridRow = 1, SaveRow = 2, Rows = 3;
    private const float FocusDelay = 2;
    private const float BlinkShown = 0.5f, BlinkPeriod = 1;
    private const string FacebookNameKey = "FB_NAME";

    public InputField nameInputField = null!;
    public Label m_playerName = null!;
    public Widget PlaceHolderNameText = null!;
    public AvatarFrame m_ProfilePic = null!;
    public Button SaveButton = null!, NextButton = null!;

    /// <summary>Builds a cell of the grid for one avatar.</summary>
    public Func<int, (Button Cell, Widget Selected)> m_Avatar = null!;
    public Widget m_AvatarParaent = null!;

    /// <summary>The focus frames of the name, the grid and the save button, in that order.</summary>
    public readonly MenuHighlight Focus = new();

    public readonly List<CProfDislaypic> m_AllAvatars = [];

    public int profilePicId;
    public string NameText = "";
    public bool HasNameEntered;
    public float TimerForText;

    /// <summary>Tells the main menu to let the key that closed this page go by.</summary>
    public bool MainDoOnce;

    /// <summary>The row with the focus: 0 the name, 1 the avatars, 2 save.</summary>
    public int verticalCounter;

    /// <summary>The avatar under the grid's cursor. It keeps its place between showings.</summary>
    public int counter;

    public override Action BackKey => OnBackClick;

    private int LastAvatar => GameFSM.m_lstOfAvatar.Count - 1;

    protected override void OnShow()
    {
        Log.Info("init Called");
        verticalCounter = NameRow;
        Focus.Light(NameRow);
        profilePicId = Profile.m_ProfilePictureID;
        m_ProfilePic.Portrait = GameFSM.GetProfilePicForID(profilePicId);
        Write(m_playerName, Prefs.Has(FacebookNameKey) ? Prefs.GetString(FacebookNameKey) : Profile.m_strPlayerName);
        NextButton.Active = !GameFSM.FirstTimeInit;
        if (GameFSM.FirstTimeInit)
        {
            nameInputField.Text = "";
            GameFSM.After(FocusDelay, () =>
            {
                if (Active)
                    nameInputField.Focus();
            });
        }
        else
        {
            // The stored name, never the "You" that stands for a guest's own name on the menus.
            nameInputField.Text = m_playerName.Text;
        }
        BuildGrid();
    }

    public override void DeInit()
    {
        m_AvatarParaent.DestroyChildren();
        m_AllAvatars.Clear();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        NameText = nameInputField.Text;
        m_playerName.Text = NameText;
        HasNameEntered = NameText.Trim().Length > 0;
        SaveButton.Interactable = HasNameEntered;
        BlinkPlaceholder(deltaTime);
        if (HasNameEntered)
            Profile.m_strPlayerName = NameText.Trim();

        if (verticalCounter == GridRow)
        {
            if (MenuKeys.Right && counter < LastAvatar)
                ShowCursor(counter + 1);
            else if (MenuKeys.Left && counter > 0)
                ShowCursor(counter - 1);
        }
        if (MenuKeys.Confirm)
            OnConfirmKey();
        if (MenuKeys.Down)
            MoveFocus((verticalCounter + 1) % Rows);
        if (MenuKeys.Up)
            MoveFocus((verticalCounter + Rows - 1) % Rows);
    }

    public void changeProfilePic(int id)
    {
        if (id == profilePicId)
            return;

        profilePicId = id;
        m_ProfilePic.Portrait = GameFSM.GetProfilePicForID(id);
        MarkChosen(id);
    }

    /// <summary>Saves the name and the avatar, and leaves: on the first run to the main menu, later to the settings.</summary>
    public void OnSaveClick()
    {
        // A press while the page is locked is ignored whole, so that the first run cannot end unsaved.
        if (!HasNameEntered || !OnSaveProfile())
            return;

        LeaveAfterSave();
    }

    /// <summary>The save step: false while the page is locked.</summary>
    public bool OnSaveProfile()
    {
        if (!Accept())
            return false;

        Profile.m_strPlayerName = NameText.Trim();
        Profile.m_ProfilePictureID = profilePicId;
        Data.SaveProfile();
        return true;
    }

    /// <summary>Leaves for the main menu without keeping the avatar chosen here.</summary>
    public void OnNextClick()
    {
        if (!Accept())
            return;

        Data.LogSwrveAction("action.back_to_main_menu", new Dictionary<string, object>
        {
            ["level"] = Profile.m_Level + 1,
            ["tier2"] = Profile.m_Coins,
            ["tier1"] = "profile",
        });
        GameFSM.ChangeToMainMenu();
    }

    /// <summary>Back to the page before: the language on the first run, else the screen that opened this one.</summary>
    public void OnBackClick()
    {
        if (Accept())
            GoBack();
    }

    private void GoBack()
    {
        var back = GameFSM.FirstTimeInit ? CGameState.StateEvents.LANGUAGESELECTIONMENU
            : GameFSM.PreviousState?.m_stateEvent ?? CGameState.StateEvents.MAINMENU;
        if (back == CGameState.StateEvents.MAINMENU)
            GameFSM.ChangeToMainMenu();
        else
            GameFSM.TransitionTo(back);
    }

    /// <summary>The picture and the name take taps only to sound, and only for a player not signed in elsewhere.</summary>
    public void OnProfilePicClick()
    {
        if (!Prefs.Has(CPlayerProfile.SocialIdKey))
            PlayButtonSound();
    }

    public void OnProfileNameClick() => OnProfilePicClick();

    internal void PlayButtonSoundForCell() => PlayButtonSound();

    private void OnConfirmKey()
    {
        // The cursor is applied only from the grid, so that a space typed in the name leaves the avatar alone.
        if (verticalCounter == GridRow)
            changeProfilePic(counter);
        else if (verticalCounter == SaveRow && HasNameEntered)
            OnSaveClick();
        else if (verticalCounter == NameRow)
            nameInputField.Focus();
    }

    private void LeaveAfterSave()
    {
        if (GameFSM.FirstTimeInit)
        {
            MainDoOnce = true;
            GameFSM.doOnceforpause = false;
            GameFSM.FirstTimeInit = false;
            GameFSM.ChangeToMainMenu();
        }
        else if (GameFSM.GetStateByStateEvents(CGameState.StateEvents.SETTINGMENU) is not null)
        {
            Focus.Light(NameRow);
            GameFSM.ChangeToSettingMenu();
        }
        else
        {
            // Until the scene has its settings, back to the screen that opened this page, never a page left locked.
            GoBack();
        }
    }

    private void BuildGrid()
    {
        m_AvatarParaent.DestroyChildren();
        m_AllAvatars.Clear();
        for (int id = 0; id < GameFSM.m_lstOfAvatar.Count; id++)
        {
            var (cell, selected) = m_Avatar(id);
            var item = new CProfDislaypic { m_AvatarID = id, m_Selected = selected, page = this };
            cell.OnClick = item.OnAvatarPicClick;
            m_AvatarParaent.Add(cell);
            m_AllAvatars.Add(item);
        }
        MarkChosen(profilePicId);
    }

    private void ShowCursor(int id)
    {
        counter = id;
        Log.Info("counter" + counter);
        MarkChosen(counter);
    }

    private void MarkChosen(int id) => m_AllAvatars.ForEach(cell => cell.m_Selected.Active = cell.m_AvatarID == id);

    private void MoveFocus(int row)
    {
        verticalCounter = row;
        Focus.Light(row);
    }

    private void BlinkPlaceholder(float deltaTime)
    {
        if (HasNameEntered)
        {
            PlaceHolderNameText.Active = false;
            return;
        }

        TimerForText += deltaTime;
        if (TimerForText >= BlinkPeriod)
            TimerForText = 0;
        PlaceHolderNameText.Active = TimerForText < BlinkShown;
    }
}
