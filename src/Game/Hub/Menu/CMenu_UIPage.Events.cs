namespace ZuvoGamesTavrine;

// The banner that leads to the jackpot events.
public sealed partial class CMenu_UIPage
{
    public enum TypesOfEventButton
    {
        NONE, EVENT, NEW_EVENT, REGISTER_NOW_EVENT, COMING_SOON_EVENT, MELVIK_COMING_SOON_EVENT, MELVIK_LIVE_EVENT,
    }

    public Button JackpotPanel = null!;
    public Label JackpotTimeText = null!;

    /// <summary>What the banner says for each kind of event.</summary>
    public Dictionary<TypesOfEventButton, Widget> EventPanels = [];

    private static CJackpotTournament Jackpots => CJackpotTournament.Instance;

    /// <summary>Whether an event is on that the player has not seen listed.</summary>
    public static bool hasNewJackpotEvent()
    {
        const string SeenKey = "PrevJackpotTourIDs";
        var seen = Prefs.GetString(SeenKey).Split(',');
        return !Prefs.Has(SeenKey) || Jackpots.ActiveTournaments.Exists(jackpot => !seen.Contains(jackpot.tournamentID));
    }

    /// <summary>The plain banner, whatever the server says of the events.</summary>
    public void SetUpJackpotDataOld() => SetUpMenuEventButton(TypesOfEventButton.EVENT);

    private static string DescribeNextEnd()
    {
        var now = Net.GetCurrentTimeInDateTime();
        var left = Jackpots.ActiveTournaments.Select(jackpot => jackpot.endDateInDateTime - now)
            .Where(time => time > TimeSpan.Zero).Order().FirstOrDefault();
        return left > TimeSpan.Zero ? $"Ends in {left.Days:00}d:{left.Hours:00}h" : "Play for big prizes";
    }

    private void SetUpJackpotData()
    {
        var type = (TypesOfEventButton)Jackpots.ShowMainEventButtonOnMenuStatus;
        var hasSeenList = Prefs.GetInt("PrevEventDataVersion") == Jackpots.MainMenuEventVersion;
        if (hasSeenList && type is TypesOfEventButton.NEW_EVENT or TypesOfEventButton.REGISTER_NOW_EVENT)
            type = TypesOfEventButton.EVENT;
        if (Enum.IsDefined(type))
            SetUpMenuEventButton(type);

        // For these two the tuning has the last word.
        EventPanels[TypesOfEventButton.NEW_EVENT].Active = Tuning.nEv == 1;
        EventPanels[TypesOfEventButton.EVENT].Active = Tuning.nEv != 1;
        JackpotTimeText.Text = DescribeNextEnd();
    }

    private void SetUpMenuEventButton(TypesOfEventButton type)
    {
        JackpotPanel.Active = type != TypesOfEventButton.NONE;
        foreach (var (kind, panel) in EventPanels)
            panel.Active = kind == type;
    }
}
