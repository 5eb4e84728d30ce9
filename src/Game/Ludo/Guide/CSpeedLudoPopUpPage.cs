namespace LudoBrixoPelgo;

/// <summary>Explains the speed rule, unasked the first time in each offline mode.</summary>
public sealed class CSpeedLudoPopUpPage : PV_UIPage
{
    public override Action BackKey => OnOKClick;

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
