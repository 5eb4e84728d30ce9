/*
 * Fetches a stored match by device id and match number, and starts its replay only if the JSON
 * parses and passes IsPlayable. On any failure it logs a warning and the page stays open.
 */
namespace LudoBrixoPelgo;

/// <summary>A developer's page that fetches a stored match and replays it.</summary>
public sealed class CLoadMatchData : PV_UIPage
{
    private const string DeviceIdKey = "DEVICEIDSTRING";

    public InputField m_UserIDfield = null!;
    public InputField m_MatchIDfield = null!;

    public override Action BackKey => OnBackClick;

    public override void Init() => m_UserIDfield.Text = Prefs.GetString(DeviceIdKey);

    public void OnBackClick()
    {
        HidePage();
        GameFSM.ChangeToMainMenu();
    }

    public void LoadData()
    {
        // Saved before the request goes out, so Init fills the id in again even after a failed
        // fetch.
        Prefs.SetString(DeviceIdKey, m_UserIDfield.Text);
        Run(GetDataForMatch());
    }

    /// <summary>Starts the replay, move by move, unless the text is no sound record.</summary>
    public bool CheckGameModeAndStartMode(string json)
    {
        if (!Json.TryRead<MatchData>(json, out var record) || !record.IsPlayable)
            return false;

        GameSettings.StartReplay(record);
        // A replay runs in COMPUTER mode, whatever gameMode the record holds.
        GameFSM.m_currentGameMode = EGameMode.COMPUTER;
        Pages.HidePage(m_PageId);
        GameFSM.ChangeToInGameState();
        return true;
    }

    private IEnumerator<Wait> GetDataForMatch()
    {
        var request = MatchRecords.Fetch(m_UserIDfield.Text, m_MatchIDfield.Text);
        yield return Wait.Until(() => request.IsDone);
        if (request.Failed || !CheckGameModeAndStartMode(request.Text))
            Log.Warning("That match cannot be replayed.");
    }
}
