/*
 * Bats scripted balls in Cricket, once against a bot and once through the practice missions, and
 * checks the pages reached and the values saved in Prefs.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CricketJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TwelveBallsAgainstABotEndOnTheResultPage()
    {
        // These add up to 50 and hold six sixes, the two values expected in Prefs below.
        int[] innings = [6, 4, 3, 2, 1, 0, 6, 6, 6, 6, 4, 6];
        var phone = lab.AtMenu().PlayBot(GameIds.Cricket).Bat(innings);

        Assert.Equal(innings, phone.Get(() => logicScript.Instance!.BallData.ToArray()));
        Assert.Equal((50, 6), phone.Get(() => (Prefs.GetInt(logicScript.BestScoreKey), Prefs.GetInt(logicScript.SuperSixKey))));
        phone.WaitForText("YOU WIN!");
        phone.Tap("EXIT");
        phone.WaitForPage(EUIPageId.RESULT_PAGE);
        Assert.Equal(CGameFSM.REASON_WIN_GAME, phone.Get(() => CGameFSM.S_FSM.CurrentGameOverReason));
    }

    [Fact]
    public void TheTenMissionsCanBeFailedRetriedAndCompleted()
    {
        var phone = lab.AtMenu().OpenModes(GameIds.Cricket);
        phone.Tap("PRACTICE");
        phone.WaitForText("0/100");
        phone.Tap("PLAY");
        // Six balls for a single run fail the first mission, which opens the way to RETRY.
        phone.Bat(0, 0, 0, 0, 0, 1).WaitForText("In 6 Balls");
        Assert.True(phone.Shows("FAILED"));
        phone.Tap("RETRY");

        for (var mission = 1; mission <= MissionLadder.Cycle; mission++)
        {
            // Missions differ in length, so sixes and fours alternate until the game says it is
            // over.
            for (var ball = 0; !phone.Get(() => logicScript.Instance!.gameover); ball++)
                phone.Bat(ball % 2 == 0 ? 6 : 4);
            phone.Tap("NEXT");
            phone.WaitForText($"{mission}/100");
            // The last mission leaves by "back", since PLAY would start another.
            phone.Tap(mission < MissionLadder.Cycle ? "PLAY" : "back");
        }

        phone.WaitForState(StateEvents.GAMEDISPLAY_STATE);
        // Ten missions are done, and the tenth has its own key, counted from zero: MISSION9.
        Assert.Equal((10, 1), phone.Get(() => (Prefs.GetInt("MISSION"), Prefs.GetInt("MISSION9"))));
    }
}
