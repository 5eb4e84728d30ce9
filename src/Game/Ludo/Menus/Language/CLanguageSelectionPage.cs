namespace LudoBrixoPelgo;

/// <summary>English or Hindi, at once: the first page of the first run, and later a page of the settings.</summary>
public sealed class CLanguageSelectionPage : LudoMenuPage
{
    private const int EnglishRow = 0, HindiRow = 1, OkayRow = 2, Rows = 3;

    public Widget english_greenObj = null!, m_englishTick = null!;
    public Widget hindi_greenObj4P = null!, m_hindiTick = null!;

    /// <summary>The key highlights of English, Hindi and OK, in that order.</summary>
    public readonly MenuHighlight Highlights = new();

    /// <summary>The key cursor: 0 English, 1 Hindi, 2 OK.</summary>
    public int VerticalCounter { get; private set; }

    /// <summary>From the settings OK is the way back; the first run has none.</summary>
    public override Action? BackKey => IsFirstRun ? null : OnOkClick;

    /// <summary>
    /// The page is the first run's own screen, not the settings' page. The stored choice cannot tell: the first run stores
    /// it on OK, and the name page's back brings the first run here again with it stored.
    /// </summary>
    private bool IsFirstRun => GameFSM.CurrentStateId == CGameState.StateEvents.LANGUAGESELECTIONMENU;

    protected override void OnShow()
    {
        VerticalCounter = OkayRow;
        Highlights.Light(OkayRow);
        ChangeValue();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (MenuKeys.Down)
        {
            PlayButtonSound();
            DownArrowKeyPressed();
        }
        if (MenuKeys.Up)
        {
            PlayButtonSound();
            UpArrowKeyPressed();
        }
        if (MenuKeys.Confirm)
        {
            PlayButtonSound();
            OnEnter();
        }
    }

    public void DownArrowKeyPressed() => MoveTo((VerticalCounter + 1) % Rows);

    public void UpArrowKeyPressed() => MoveTo((VerticalCounter + Rows - 1) % Rows);

    /// <summary>Acts on the highlighted row.</summary>
    public void OnEnter()
    {
        switch (Highlights.Lit)
        {
            case EnglishRow:
                OnEnglishClick();
                break;
            case HindiRow:
                OnHindiClick();
                break;
            case OkayRow:
                OnOkClick();
                break;
        }
    }

    public void OnEnglishClick() => Choose(english: true, "action.setting.langclick_english", "Onenglish ");

    public void OnHindiClick() => Choose(english: false, "action.setting.langclick_hindi", "Onhindi ");

    /// <summary>On the first run it goes on to the player's name; from the settings, back to them.</summary>
    public void OnOkClick()
    {
        if (!IsFirstRun)
        {
            Log.Info("setting");
            Leave(() =>
            {
                Pages.HidePage(m_PageId);
                Pages.ShowPage(EUIPageId.SETTINGMENU_PAGE);
            });
        }
        else if (Accept())
        {
            Log.Info("mainmenu");
            Prefs.SetInt(CGameFSM.ShowLanguageKey, 1);
            GameFSM.ChangeToEditProfileMenu();
        }
    }

    /// <summary>Shows the marks of the stored language.</summary>
    public void ChangeValue()
    {
        bool english = Sounds.isEnglishLanguageEnabled;
        english_greenObj.Active = m_englishTick.Active = english;
        hindi_greenObj4P.Active = m_hindiTick.Active = !english;
    }

    public void LanguageSelected()
    {
        Prefs.SetInt(CGameFSM.ShowLanguageKey, 1);
        GameFSM.ChangeToMainMenu();
    }

    private void MoveTo(int row)
    {
        VerticalCounter = row;
        Highlights.Light(row);
    }

    private void Choose(bool english, string action, string note)
    {
        PlayButtonSound();
        Data.LogSwrveAction(action);
        Sounds.m_Englishlang = english;
        Log.Info(note + english);
        ChangeValue();
        ShowTerms();
    }
}
