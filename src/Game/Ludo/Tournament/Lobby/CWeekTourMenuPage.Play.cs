namespace LudoBrixoPelgo;

// Play: the fee is checked here and taken as the match starts. Its delayed steps belong to this showing of the lobby.
public sealed partial class CWeekTourMenuPage
{
    /// <summary>Seconds between the search's report and the change to matchmaking, for the room service to settle.</summary>
    private const float SearchDelay = 0.15f;

    public Label m_PlayRefusal = null!, m_NoConnectionText = null!;

    private readonly List<Tween> pendingPlay = [];

    /// <summary>The gems cover the fee of a match.</summary>
    public bool CanPay => Profile.m_Gems >= (Record?.BaseValue ?? 0);

    /// <summary>
    /// Refused, with the reason shown, while the gems fall short of the fee: the match would take it from them all the
    /// same. Without a connection the lobby comes back as it was.
    /// </summary>
    public void OnPlayClick()
    {
        TutorialSteps.Record(TutorialSteps.Lobby);
        if (!CanPay)
        {
            PlayButtonSound();
            ShowShortOfGems();
            m_PlayRefusal.Shake();
            return;
        }
        if (GameFSM.GetStateByStateEvents(CGameState.StateEvents.TOURNAMENTMATCHMAKINGMENU) is null)
        {
            // Without the search's screen the lobby would fade and stay locked.
            PlayButtonSound();
            Log.Warning("The scene has no tournament matchmaking screen yet.");
            return;
        }
        if (!Accept())
            return;

        m_NoConnectionText.Active = false;
        PlayExitAnimation();
        Later(m_DelayExitTime, () =>
        {
            Data.LogSwrveAction("action.tour.player_search", StandardParameters(withMessage: true));
            Later(SearchDelay, () =>
            {
                if (Online.noInternetConnection)
                {
                    RestoreAfterRefusedPlay();
                    return;
                }
                GameFSM.m_currentGameMode = EGameMode.TOURNAMENT;
                GameFSM.ChangeToTournamentMatchMaking();
            });
        });
    }

    /// <summary>Says why there is no match to be had: how many gems one needs, and that an ad earns one.</summary>
    private void ShowShortOfGems()
    {
        Write(m_PlayRefusal, string.Format(Term("NeedGemsToPlayText"), Record?.BaseValue ?? 0));
        m_PlayRefusal.Active = true;
    }

    /// <summary>
    /// The exit clip has played, and nothing follows it: the lobby comes in again, takes presses once it has, and says
    /// why. The no-connection notice would take the player away from the lobby, so it is not raised here.
    /// </summary>
    private void RestoreAfterRefusedPlay()
    {
        m_NoConnectionText.Active = true;
        PlayEntryAnimation();
    }

    /// <summary>A delayed step that is dropped if this showing of the lobby ends first.</summary>
    private void Later(float seconds, Action step)
    {
        Tween? tween = null;
        tween = GameFSM.After(seconds, () =>
        {
            pendingPlay.Remove(tween!);
            step();
        });
        pendingPlay.Add(tween);
    }

    private void DropPendingPlay()
    {
        foreach (var tween in pendingPlay)
            tween.Cancel();
        pendingPlay.Clear();
    }
}
