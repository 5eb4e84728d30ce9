namespace ZuvoGamesTavrine;

/// <summary>A game's tile on the menu. Its pieces come to life in bursts, so that the tiles do not all move at once.</summary>
public sealed class CMenuGameElement(int gameID, Animator? menuIconAnimator) : Component
{
    private const string SettingsDetectedKey = "SettingsDetected";

    private static bool MustChooseGraphics => !Prefs.GetBool(SettingsDetectedKey) && !Prefs.Has("SelectedGFX")
        && CTavrineDeviceQuality.GetAutoDetectedDeviceQualityLevel() < CTavrineDeviceQuality.HIGH_END;

    public void StartRandomiser(float delay)
    {
        StopRoutines();
        if (menuIconAnimator is not null)
            Run(PlayInBursts(menuIconAnimator, delay));
    }

    public void OnElementClick()
    {
        var hub = CGameFSM.S_FSM;
        CAnalyticManager.Report(GameIds.NameOf(gameID) + "_GAME_CLICK");
        hub.SetCurrentSelectedGame(gameID);
        if (MustChooseGraphics)
        {
            UIManager.Instance.ShowPage(EUIPageId.AUTO_DETECTED_GFX_PAGE);
        }
        else
        {
            hub.ChangeToGamedisplay();
            hub.BGHandler.InitTransition(hub.BGHandler.Original_T);
        }

        Prefs.SetBool(SettingsDetectedKey, true);
        HubSounds.BigButton();
    }

    protected override void OnEnabled() => StartRandomiser(delay: Rng.Range(0, 3));

    private static IEnumerator<Wait> PlayInBursts(Animator animator, float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            // Whole rounds only, or a die would be left hanging in the air.
            for (var left = Rng.Range(2.5f, 4.5f); left > 0; left -= animator.Length)
            {
                animator.Play(MenuModels.Flourish);
                yield return Wait.Seconds(animator.Length);
            }

            yield return Wait.Seconds(Rng.Range(3f, 8f));
        }
    }
}
