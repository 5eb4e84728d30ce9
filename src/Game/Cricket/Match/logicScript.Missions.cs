namespace ZuvoGamesCricket;

// Practice: one mission after another, with the progress kept on the device.
public sealed partial class logicScript
{
    /// <summary>Missions completed. Followed by a mission's index, it marks that one as done.</summary>
    public const string MissionKey = "MISSION";

    private readonly MissionLadder ladder = new(Prefs.GetInt(MissionKey));
    private bool missionCompleted;

    /// <summary>Null outside practice.</summary>
    public Mission? mission { get; private set; }

    public void handlePlayButton()
    {
        mission = ladder.setupMission(Rng.Source);
        canvas.setupForPractice(mission.Name);
        StartInnings();
    }

    /// <summary>On to the menu of the next mission, or straight into another try at this kind.</summary>
    public void handleRetry()
    {
        if (missionCompleted)
        {
            handleStartButton();
            return;
        }
        ladder.StepBack();
        handlePlayButton();
    }

    private void handleStartButton()
    {
        gameover = false;

        // The showcase keeps the lens of the view before it.
        Player.Pitch.Camera.setCamState(CamState.Intro);
        Player.Pitch.Camera.setCamState(CamState.Showcase);
        canvas.setupForMission(Prefs.GetInt(MissionKey), ladder.NextKind);
    }

    private void checkForMission()
    {
        missionCompleted = mission!.IsMet(Player.gameScore, currFourCount, currSixCount);
        if (!missionCompleted && currballCount < mission.Balls)
            return;

        if (missionCompleted)
        {
            var missionIndex = Prefs.GetInt(MissionKey);
            Prefs.SetInt(MissionKey + missionIndex, 1);
            Prefs.SetInt(MissionKey, missionIndex + 1);
        }
        triggerGameOver();
        canvas.setupForGameOver(canvas.PracticeEndScreen);
        canvas.PracticeEndScreen.Show(mission.Name, missionCompleted, Player.gameScore, currballCount);
    }
}
