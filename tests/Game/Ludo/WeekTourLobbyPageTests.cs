/*
 * Opens the lobby page in a Ludo session on the test phone and checks what it writes into the
 * leaderboard rows and the player's own line. The tests set the page's data fields and then call
 * the method that fills the page from them, in that order. Social pictures come in later, one call
 * each, and the page keeps its place among the waiting rows between those calls.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests.Ludo;

/// <summary>The lobby's leaderboard rows and the player's own standing, as the page fills them.</summary>
public sealed class WeekTourLobbyPageTests : HubTest
{
    private static CTournamentPlayerData Row(string picid, string name = "Kabir") => new() { name = name, picid = picid, Wins = "3" };

    [Fact]
    public void RowsTakeTheirAvatarsAndSocialPicturesComeToTheRowsThatWaitInTurn() =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CWeekTourMenuPage>();
            // Rows 1 and 3 have long ids and wait for social pictures, while row 0's short id
            // names an avatar directly.
            page.LeaderBoardPlayerData = [Row("12"), Row("1234567890"), Row("", "Tara"), Row("9876543210")];
            page.setLeaderBoardData();
            // The index already stands one past row 1, the first that waits.
            Assert.Equal(2, page.nextIndex);
            Assert.Same(LudoAvatars.GetProfilePicForID(12), page.leaderboardEntries[0].Portrait);

            // A row without a picture id keeps one avatar for its name, whichever run draws it.
            Assert.Same(LudoAvatars.GetProfilePicForID(CWeekTourMenuPage.AvatarOf(Row("", "Tara"))),
                page.leaderboardEntries[2].Portrait);
            Assert.Equal(CWeekTourMenuPage.AvatarOf(Row("", "Tara")), CWeekTourMenuPage.AvatarOf(Row("", "Tara")));

            Picture first = new("social/1", 8, 8, _ => { }), second = new("social/2", 8, 8, _ => { });
            // A picture is handed over without a row, so arrival order decides: the second skips
            // row 2, which has its avatar, and lands on row 3.
            page.addSpriteToLeaderboard(first);
            page.addSpriteToLeaderboard(second);
            Assert.Same(first, page.leaderboardEntries[1].Portrait);
            Assert.Same(second, page.leaderboardEntries[3].Portrait);
            Assert.Equal(4, page.nextIndex);
        });

    /// <summary>
    /// A rank of 7 without wins still shows as a dash.
    /// </summary>
    [Theory]
    [InlineData("", "7", "0", "-")]
    [InlineData("0", "", "0", "-")]
    [InlineData("5", "2", "5", "2")]
    public void TheOwnStandingShowsWinsAndARankOnlyOnceThereAreWins(string wins, string rank, string shownWins,
        string shownRank) =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(() =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CWeekTourMenuPage>();
            page.userData = new CTournamentPlayerData { Wins = wins, rank = rank };
            page.SetUserData();
            Assert.Equal((shownWins, shownRank), (page.m_Leaderbo_MyRankWinNo.Text, page.m_Leaderbo_MyRank.Text));
        });
}
