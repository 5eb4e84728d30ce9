using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// Play: the fee is checked here and taken as the match starts. Its delayed steps belong to this showing of the lobby.
public sealed partial class CWeekTourMenuPage
{
    /// <summary>Seconds between the search's report and the change to matchmaking, for the room service to settle.</summary>
    private const float SearchDelay = 0.15f;

    public Label m_PlayRefusal = null!;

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
        if (!Accept())
            return;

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

    /// <summary>The exit clip has played, and nothing follows it: the lobby comes in again, and takes presses once it has.</summary>
    private void RestoreAfterRefusedPlay()
    {
        Pages.ShowPage(NO_INTERNET_PAGE);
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
