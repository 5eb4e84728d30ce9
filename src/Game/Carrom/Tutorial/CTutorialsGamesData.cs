using static Carrom.Match;

namespace Carrom;

/// <summary>
/// Shows a newcomer's hints one after the other, each until it has been followed or sat out once on this device.
/// </summary>
public sealed class CTutorialsGamesData
{
    public const string TurnStack = "CarromTutorial0";
    public const string PlaceStriker = "CarromTutorial1";
    public const string PullBack = "CarromTutorial2";

    /// <summary>The share of a turn's time after which a hint counts as read.</summary>
    private const float ReadingShare = 1f / 3;

    public List<CGamesTutorialIndividualData> TutorialsDataList { get; } = [];

    public bool IsTutorialOn { get; private set; }

    public void StartTutorial()
    {
        UpdateTutorial();
        if (Game.CoinStack.CanTurn)
            EnableSpecialCaseTutorial(TurnStack);
    }

    /// <summary>The player has done what this step asks.</summary>
    public void MoveOnToNextTutorial(string id)
    {
        if (!IsTutorialOn || Prefs.GetBool(id))
            return;
        Prefs.SetBool(id, true);
        UpdateTutorial();
    }

    /// <summary>A player who aims needs no more teaching; the special steps stay for another time.</summary>
    public void ForceEndTutorial()
    {
        if (!IsTutorialOn)
            return;
        foreach (var step in TutorialsDataList.Where(step => !step.EnableOnlyOnSpecialCase))
            Prefs.SetBool(step.TutorialID, true);
        Hide();
    }

    /// <summary>Takes the hints away without counting them as read.</summary>
    public void Hide()
    {
        TutorialsDataList.ForEach(step => step.TutorialGameObject.Active = false);
        IsTutorialOn = false;
    }

    public void Update(float turnTime)
    {
        foreach (var step in TutorialsDataList)
        {
            if (!step.TutorialGameObject.Active)
                continue;
            step.TutorialGameObject.CanvasPoint = step.PositionReference();
            if ((step.Timer += Time.Delta) > turnTime * ReadingShare)
                MoveOnToNextTutorial(step.TutorialID);
        }
    }

    private void UpdateTutorial()
    {
        Hide();
        EnableTutoiral(TutorialsDataList.Find(step => !step.IsDone && !step.EnableOnlyOnSpecialCase));
    }

    private void EnableSpecialCaseTutorial(string id) =>
        EnableTutoiral(TutorialsDataList.Find(step => !step.IsDone && step.TutorialID == id));

    private void EnableTutoiral(CGamesTutorialIndividualData? step)
    {
        if (step is null)
            return;
        (step.TutorialGameObject.Active, step.Timer, IsTutorialOn) = (true, 0, true);
        step.TutorialGameObject.CanvasPoint = step.PositionReference();
    }
}
