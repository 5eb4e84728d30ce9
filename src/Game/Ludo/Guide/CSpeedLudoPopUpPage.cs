namespace LudoBrixoPelgo;

/// <summary>Explains the speed rule, unasked the first time in each offline mode.</summary>
public sealed class CSpeedLudoPopUpPage : PV_UIPage
{
    /// <summary>The texts, each by its term, filled in the device's language on each show.</summary>
    private readonly List<(Label Label, string Key)> texts = [];

    public override Action BackKey => OnOKClick;

    public T Say<T>(T label, string key) where T : Label
    {
        texts.Add((label, key));
        return label;
    }

    public Button Say(Button button, string key)
    {
        Say(button.Label!, key);
        return button;
    }

    public override void Init()
    {
        base.Init();
        foreach (var (label, key) in texts)
            label.Text = TableTerms.Say(key);
    }

    public static bool IsDue(CGameFSM game) => game.speedLudoIsOn && SeenKey(game) is { } key && !Prefs.Has(key);

    public override void OnGameUpdate(float deltaTime)
    {
        if (Input.Take(Key.Space))
            OnOKClick();
    }

    public void OnOKClick()
    {
        HidePage();
        if (!GameFSM.IsInGameplay || SeenKey(GameFSM) is not { } key)
            return;

        Prefs.SetString(key, "1");

        // The first turn's clock has waited for this.
        if (GameFSM.IsPassAndPlay)
            Pages.ShowPage(EUIPageId.SKIPTIMER_PAGE);
    }

    private static string? SeenKey(CGameFSM game) => game.m_currentGameMode switch
    {
        EGameMode.COMPUTER => "ShowSpeedLudoComputerPopupOnce",
        EGameMode.LOCAL_PLAYER => "ShowSpeedLudoLocalMultiplayerPopupOnce",
        _ => null,
    };
}
