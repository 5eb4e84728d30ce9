using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>Announces a turn. Online it stays until the turn's move arrives, unless the turn is this device's own.</summary>
public sealed class CCurrentTurn(CInGameFSM fsm) : CInGameState(fsm)
{
    public override void OnEnter()
    {
        InGameFSM.ClearTurn();
        foreach (var die in CurrentPlayer.m_lstOfdice)
            die.ShowNormalDice();
        if (GameFSM.m_currentGameMode == EGameMode.DOUBLE_DICE)
            Pages.Page<CSpeedLudoGameHud>().OfferChoice();
        Table.ShowTurn(CurrentPlayer, InGameFSM.IsLocalPlayerTurn);
        if (InGameFSM.IsLocalPlayerTurn && !GameFSM.IsSpectator)
            ClosePanels(Pages);

        if (GameFSM.IsOnline)
            StartOnlineTurn();
        else
            InGameFSM.TransitionTo(GameSettings.fromLoadData && GameSettings.m_PlayModeOn
                ? StateEvents.WaitState
                : StateEvents.RollDice);
    }

    /// <summary>
    /// The chat and emoji panels lie over the board; a turn of this device's own closes them, and so does a roll made
    /// with one open, so that none of the turn's time goes on a tap that only closes a panel.
    /// </summary>
    public static void ClosePanels(PV_UIManager pages)
    {
        if (pages.IsShowing(EUIPageId.CHAT_WORDWINDOW))
            pages.Page<CWordChatWindowPage>().CloseWindow();
        if (pages.IsShowing(EUIPageId.CHAT_EMOJIWINDOW))
            pages.Page<CEmojiChatWindowPage>().CloseWindow();
        pages.Page<CLudoNewEmojiPage>().Picker.Close();
    }

    private void StartOnlineTurn()
    {
        Pages.ShowPage(EUIPageId.SKIPTIMER_PAGE);
        if (CurrentPlayer.myId != 0 || GameFSM.IsSpectator)
            return;

        if (Prefs.GetBool(CInGameHUDPage.VibrateKey) && Prefs.GetBool(ZuvoGamesTavrine.CSettingsPage.VibrationKey, true))
            Phone.Device.Vibrate();
        GameFSM.m_SoundManager.PlaySound(SoundType.PlayersTurnGratification);
        InGameFSM.TransitionTo(StateEvents.RollDice);
    }
}
