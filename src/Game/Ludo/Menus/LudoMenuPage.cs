using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>
/// A page of the scene's own menus. It is locked (<see cref="ChangePage"/>) from its show until its entry clip has played,
/// and again by the first press that it accepts, which plays the exit clip and changes the screen once that has played
/// (<see cref="m_DelayExitTime"/>). Its layout's frame must carry the entry clip, as the kit's frames do, or it stays locked.
/// </summary>
public abstract class LudoMenuPage : PV_UIPage
{
    private readonly List<(Label Label, string Key, LudoFont Font)> terms = [];

    /// <summary>Each label's style as its layout left it, before any language's font was applied.</summary>
    private readonly Dictionary<Label, TextStyle> laidOut = [];

    /// <summary>Presses are refused: the page is coming in, or is on its way out.</summary>
    public bool ChangePage;

    public override bool RefusesBack => ChangePage || base.RefusesBack;

    /// <summary>Seconds from a press that leaves to the change of screen: the length of the exit clip.</summary>
    public float m_DelayExitTime { get; private set; }

    protected CGameSoundManager Sounds => GameFSM.m_SoundManager;
    protected CShephertzDataManager Data => GameFSM.DataManager;
    protected CPlayerProfile Profile => GameFSM.DataManager.m_userProfile;

    /// <summary>"level", "context" and "tier1" of the menus' analytics actions.</summary>
    protected IReadOnlyDictionary<string, object> MenuParameters => new Dictionary<string, object>
    {
        ["level"] = Profile.m_Level + 1,
        ["context"] = Profile.m_Coins,
        ["tier1"] = Profile.m_noOfReroll,
    };

    /// <summary>The localised text of a term.</summary>
    public static string Term(string key) => Phone.Localisation.Get(key);

    /// <summary>Gives the label the term's text, in the language's font, now and on each show.</summary>
    public T Term<T>(T label, string key, LudoFont font = LudoFont.SemiBold) where T : Label
    {
        terms.Add((label, key, font));
        return label;
    }

    /// <inheritdoc cref="Term{T}(T, string, LudoFont)"/>
    public Button Term(Button button, string key, LudoFont font = LudoFont.SemiBold)
    {
        Term(button.Label!, key, font);
        return button;
    }

    /// <summary>Sets a text that the page works out itself, in the language's font, or always in English for a name.</summary>
    public void Write(Label label, string text, LudoFont font = LudoFont.SemiBold, bool alwaysEnglish = false)
    {
        label.Text = text;
        label.Style = LudoFonts.Styled(LaidOut(label), font, alwaysEnglish || Sounds.isEnglishLanguageEnabled);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Phone.Localisation.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroyed()
    {
        Phone.Localisation.LanguageChanged -= OnLanguageChanged;
        base.OnDestroyed();
    }

    public sealed override void Init()
    {
        if (m_PageAnimator?.Has(Zuvo.Kit.Clips.Entry) != true)
            Log.Error($"{m_PageId} has no entry clip, so it would never unlock.");
        ChangePage = true;
        m_DelayExitTime = m_PageAnimator?.LengthOf(Zuvo.Kit.Clips.Exit) ?? 0;
        ShowTerms();
        OnShow();
    }

    public sealed override void EntryAnimationOver()
    {
        ChangePage = false;
        OnEntryOver();
    }

    /// <summary>On each show, after the terms have been filled in and while the page is locked.</summary>
    protected virtual void OnShow() { }

    /// <summary>Once the entry clip has played and the page takes presses.</summary>
    protected virtual void OnEntryOver() { }

    /// <summary>Fills the terms in again, after a change of language.</summary>
    protected void ShowTerms()
    {
        bool english = Sounds.isEnglishLanguageEnabled;
        foreach (var (label, key, font) in terms)
        {
            label.Text = Term(key);
            label.Style = LudoFonts.Styled(LaidOut(label), font, english);
        }
    }

    /// <summary>A page that shows when the language changes, as the settings' language page can, speaks the new one.</summary>
    private void OnLanguageChanged()
    {
        if (Active)
            ShowTerms();
    }

    private TextStyle LaidOut(Label label) =>
        laidOut.TryGetValue(label, out var style) ? style : laidOut[label] = label.Style;

    /// <summary>Plays the button sound, as every handler does first.</summary>
    protected void PlayButtonSound() => Sounds.PlaySound(SoundType.ButtonPressed);

    /// <summary>Plays the button sound, and takes the press unless the page is locked; a press taken locks it.</summary>
    protected bool Accept()
    {
        PlayButtonSound();
        if (ChangePage)
            return false;

        ChangePage = true;
        return true;
    }

    /// <summary>A guarded press that leaves: the exit clip plays, and then, after its length or the delay given, the screen changes.</summary>
    protected void Leave(Action next, float? delay = null)
    {
        if (!Accept())
            return;

        PlayExitAnimation();
        GameFSM.After(delay ?? m_DelayExitTime, next);
    }

    /// <summary>
    /// A guarded press that leaves for a screen. A screen that the scene does not have yet takes no press, so that the
    /// page is never left faded and locked.
    /// </summary>
    protected void LeaveFor(CGameState.StateEvents screen, Action next)
    {
        if (GameFSM.GetStateByStateEvents(screen) is null)
        {
            PlayButtonSound();
            Log.Warning($"The scene has no {screen} screen yet.");
            return;
        }
        Leave(next);
    }

    /// <summary>As <see cref="Leave"/>, first storing the mode that the next screen is for.</summary>
    protected void Leave(EGameMode mode, Action next) => Leave(() =>
    {
        GameFSM.m_currentGameMode = mode;
        next();
    });
}
