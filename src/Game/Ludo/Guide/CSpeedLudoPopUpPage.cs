namespace LudoBrixoPelgo;

/// <summary>Explains the speed rule, unasked the first time in each offline mode.</summary>
public sealed class CSpeedLudoPopUpPage : PV_UIPage
{
    /// <summary>The texts, each by its term, filled in the device's language on each show.</summary>
    private readonly SpokenTexts texts = new();

    public override Action BackKey => OnOKClick;

    public T Say<T>(T label, string key) where T : Label => texts.Say(label, key);

    public Button Say(Button button, string key) => texts.Say(button, key);

    public override void Init()
    {
        base.Init();
        texts.Fill(static key => TableTerms.Say(key));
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

        // The first turn's clock has waited for this.
        if (GameFSM.IsInGameplay && GameFSM.IsPassAndPlay)
            Pages.ShowPage(EUIPageId.SKIPTIMER_PAGE);
    }

    /// <summary>
    /// Seen once it has been up in a match, however it went away: the app's pause also puts it away, and a player who
    /// met it then would otherwise meet it again in every later match.
    /// </summary>
    public override void DeInit()
    {
        if (GameFSM.IsInGameplay && SeenKey(GameFSM) is { } key)
            Prefs.SetString(key, "1");
    }

    private static string? SeenKey(CGameFSM game) => game.m_currentGameMode switch
    {
        EGameMode.COMPUTER => "ShowSpeedLudoComputerPopupOnce",
        EGameMode.LOCAL_PLAYER => "ShowSpeedLudoLocalMultiplayerPopupOnce",
        _ => null,
    };
}
