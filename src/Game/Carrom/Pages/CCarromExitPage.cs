/*
 * Lets the player switch sound and music, return to the board or leave, while the match continues
 * behind the page. The switches store their settings at once. Leaving is a way out shared with
 * other pages: the game-over and matchmaking pages fetch this one and call the same method with
 * their own outcome, so a change to it reaches them too.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>The sound switches and the way out of the match. The match runs on behind it.</summary>
public sealed class CCarromExitPage() : CCarromPage(pages.ExitPage)
{
    public const int DebugStep = 2;

    public Label AILevelText = null!;
    public Label ProbalitiesText = null!;
    public Widget DebugObjs = null!;

    public static bool ShowsDebugControls => Prefs.GetInt("AllDebugsEnabled") == 1;

    public void OnContinueClick() => HidePage();

    public void OnExitClick()
    {
        CAnalyticManager.AnalyticManager?.LogEvent("CARROM_EXIT_CLICK");
        Leave(hasWon: false);
    }

    public void SoundToggle(bool isOn) => Prefs.SetBool(CCarromSoundManager.SoundKey, isOn);

    public void MusicToggle(bool isOn)
    {
        // Stored first, since the call that follows carries no value of its own.
        Prefs.SetBool(CCarromSoundManager.MusicKey, isOn);
        Sounds.ApplyMusicSwitch();
    }

    /// <summary>Back to the hub; without one, back to the scene's first page.</summary>
    public void Leave(bool hasWon)
    {
        // Comes before the branch, so the match's state machine is dropped on both ways out.
        CCarromInGameFSM.NullifyFSM();
        if (Hub is null)
        {
            RoomClient.Current.LeaveRoom(becomeInactive: false);
            Scenes.Load(SceneNames.Carrom);
            return;
        }
        CZuvoGamesLumbraHelper.Instance.LeaveRoom();
        Hub.QuitMatch(hasWon);
    }

    protected override void OnEnabled()
    {
        DebugObjs.Active = ShowsDebugControls;
        var odds = Game.Opponent.aiProbability[Game.Opponent.aiLevel];
        AILevelText.Text = Game.Opponent.aiLevel.ToString();
        ProbalitiesText.Text = $"straightShots = {odds.straightShots} \nmediumShots = {odds.mediumShots}"
            + $" \nhardShots = {odds.hardShots} \nveryhard = {odds.shotSelection} \nLevel = {odds.ballPlacement}";
    }
}
