using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// Music, sound, language, rules, information and the profile. From the menus its entries change the screen; over a
/// paused match they open their pages over the match instead, since the match must stay where it is.
/// </summary>
public sealed class CSettingMenuPage : LudoMenuPage
{
    /// <summary>Keys pressed this soon after the page shows are the ones that opened it.</summary>
    private const float InputDelay = 0.5f;

    private float delayTakingInput;

    public Toggle Music = null!;
    public Toggle Effects = null!;
    public readonly MenuHighlight Highlight = new();

    /// <summary>0 music, 1 sound effects, 2 language, 3 rules, 4 information, 5 edit profile.</summary>
    public int VerticalCounter { get; private set; }

    public override Action BackKey => OnBackClick;

    private Action[] Entries => [OnMusicClick, OnSFXClick, OnLanguageClick, OnRuleClick, OnInformationClick, OneEditProfilelick];

    protected override void OnShow()
    {
        delayTakingInput = 0;
        Focus(0);
        ChangeValue();
    }

    /// <summary>Shows the switches as the preferences have them.</summary>
    public void ChangeValue() =>
        (Music.IsOn, Effects.IsOn) = (CGameSoundManager.StoredMusic, CGameSoundManager.StoredSound);

    public override void OnGameUpdate(float deltaTime)
    {
        delayTakingInput += deltaTime;
        if (delayTakingInput < InputDelay)
            return;

        if (MenuKeys.Down)
            Focus((VerticalCounter + 1) % Entries.Length);
        else if (MenuKeys.Up)
            Focus((VerticalCounter + Entries.Length - 1) % Entries.Length);
        if (MenuKeys.TakeConfirm() && Highlight.Lit >= 0)
            Entries[Highlight.Lit]();
    }

    public void OnMusicClick()
    {
        PlayButtonSound();
        if (Sounds.isMusicEnabled)
        {
            Sounds.m_PlayMusic = false;
            Sounds.StopBackgroundMusic();
        }
        else
        {
            Sounds.m_PlayMusic = true;
            Sounds.SelectedMusic = SoundType.MainMenu_Music;
            Sounds.PlayBackgroundMusic();
        }
        Music.IsOn = Sounds.isMusicEnabled;
    }

    public void OnSFXClick()
    {
        PlayButtonSound();
        Sounds.m_PlaySound = !Sounds.isSoundEnabled;
        Effects.IsOn = Sounds.isSoundEnabled;
    }

    /// <summary>The language page opens in this one's place, and its OK brings this back.</summary>
    public void OnLanguageClick()
    {
        if (ChangePage && !GameSettings.pauseGame)
        {
            PlayButtonSound();
            return;
        }
        Pages.Page<CLanguageSelectionPage>().ChangeValue();
        Go(() =>
        {
            Pages.HidePage(SETTINGMENU_PAGE);
            Pages.ShowPage(LANGUAGE_SELECTION_PAGE);
        });
    }

    public void OnRuleClick() => Away(RULEMENU_PAGE, GameFSM.ChangeToRuleMenu);

    public void OnInformationClick() => Away(INFORMATIONMENU_PAGE, GameFSM.ChangeToInformationMenu);

    public void OneEditProfilelick() => Go(GameFSM.ChangeToEditProfileMenu);

    public void OnBackClick()
    {
        if (!GameSettings.pauseGame)
        {
            Leave(GameFSM.ChangeToOriginMenu);
            return;
        }

        GameSettings.pauseGame = false;
        PlayButtonSound();
        Pages.HidePage(SETTINGMENU_PAGE);
    }

    /// <summary>
    /// Leaves after the exit clip; over a paused match at once, since delayed calls wait with the match, the end of the
    /// entry clip that unlocks the page among them.
    /// </summary>
    private void Go(Action next)
    {
        if (!GameSettings.pauseGame)
        {
            Leave(next);
            return;
        }
        PlayButtonSound();
        next();
    }

    /// <summary>Over a paused match the next page opens in this one's place; from the menus the screen changes.</summary>
    private void Away(EUIPageId page, Action screen)
    {
        if (!GameSettings.pauseGame)
        {
            Leave(screen);
            return;
        }
        Go(() =>
        {
            Pages.HidePage(SETTINGMENU_PAGE);
            Pages.ShowPage(page);
        });
    }

    private void Focus(int entry) => Highlight.Light(VerticalCounter = entry);
}
