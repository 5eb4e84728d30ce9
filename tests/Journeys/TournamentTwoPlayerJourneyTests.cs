using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>Two players who meet in the weekly tournament, as they meet it, match after match without a restart.</summary>
public sealed class TournamentTwoPlayerJourneyTests : IDisposable
{
    private const int MeerasAvatar = 4, KabirsAvatar = 7;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TwoPlayersMeetTwiceEachShownAsTheyChoseAndTheFirstWinsCashBackWaitsUntilItIsClaimed()
    {
        var (meera, kabir) = (lab.AtLudoMenu(player: "Meera").EnterLudoTournamentLobby(avatar: MeerasAvatar),
            lab.AtLudoMenu(player: "Kabir").EnterLudoTournamentLobby(avatar: KabirsAvatar));
        Seek(meera, kabir);

        // Each sees the other by the name and the face that they chose, on the search and at the table.
        meera.WaitForText("Match found!");
        Assert.Equal(("Kabir", true), meera.Get(static () => (SearchOpponent().Text,
            SearchOpponent().Picture.Portrait == LudoAvatars.GetProfilePicForID(KabirsAvatar))));
        foreach (var (device, own, other, otherName) in new[] { (meera, MeerasAvatar, KabirsAvatar, "Kabir"),
                     (kabir, KabirsAvatar, MeerasAvatar, "Meera") })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 10);
            device.AtLudoTable();
            Assert.Equal((otherName, true, true, false), device.Get(() =>
            {
                var players = LudoFSM.S_FSM!.Players;
                return (players[1].name, players[0].myProfilePic == LudoAvatars.GetProfilePicForID(own),
                    players[1].myProfilePic == LudoAvatars.GetProfilePicForID(other),
                    // No coins are at stake, so no pot is shown.
                    LudoFSM.S_FSM.m_UIManager.Page<CInGameHUDPage>().PotPanel.Active);
            }));
        }
        lab.WinTournamentMatch(meera, kabir);
        // A gem for the next match each, as an ad would earn it.
        foreach (var device in new[] { meera, kabir })
            device.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 1);

        // The winner puts the first win's panel away with Back: the result keeps its Redeem, and the menu shows no panel.
        meera.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        meera.WaitForText("You have won Rs. 2 bonus cash back.");
        meera.Back();
        meera.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));
        // The number page closed with Back leaves the result's Redeem as it was.
        meera.Tap("REDEEM");
        meera.WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        meera.Back();
        meera.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.MOBILE_NUMBER_POPUP));
        Assert.True(meera.CanTap("REDEEM"));
        meera.Tap("MENU");
        meera.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        meera.Run(1);
        Assert.False(meera.ShowsLudo(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));

        // The loser is told what a first win of their own would pay, not what the winner was paid.
        kabir.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        Assert.StartsWith("Win your first tournament match to get Rs. 2",
            kabir.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CResultScreenPage>().m_FirstTimeLoseBodyText.Text));
        // Space on the result leaves for the main menu under the first loss's panel, which goes with the result.
        kabir.Press(Zuvo.Engine.Key.Space);
        kabir.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        kabir.Run(1);
        Assert.False(kabir.ShowsLudo(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));
        kabir.Tap("weekly tournament");
        kabir.WaitForLudoScreen(LudoState.WEEKTOURMENU);

        // Back in the lobby the cash-back is still offered, and the leaderboard shows the winner as her own row does.
        meera.Tap("weekly tournament");
        meera.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        meera.WaitForText("You have won Rs. 2 cash-back on your first win.");
        meera.WaitUntil(static () => Lobby().leaderboardEntries.Count == 1, 10, "the week's leaderboard");
        Assert.True(meera.Get(static () => Lobby().leaderboardEntries[0].Portrait == Lobby().m_Leaderbo_MyRankSprite.Portrait
            && Lobby().m_Leaderbo_MyRankSprite.Portrait == LudoAvatars.GetProfilePicForID(MeerasAvatar)));

        // The same two meet again at once, nothing of the first match being left in the search.
        Seek(kabir, meera);
        lab.WinTournamentMatch(meera, kabir);
        Assert.Equal(2, meera.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_currentTournamentMatches));
        meera.WaitForLudoPage(LudoPage.RESULT_PAGE);
        // The second win earns no cash-back of its own, so its result promises none; the first's waits in the lobby.
        meera.WaitForText("YOU WON!");
        Assert.Equal((true, false, false), meera.Get(static () =>
        {
            var result = LudoFSM.S_FSM!.m_UIManager.Page<CResultScreenPage>();
            return (result.m_TournamentWinScreen.Active, result.m_FirstTimeWinScreen.Active,
                LudoFSM.S_FSM.m_UIManager.IsShowing(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));
        }));
        Assert.False(meera.Shows("Rs. 2") || meera.CanTap("REDEEM"));
        // The loser, still without a win, is offered the first win's cash-back again.
        kabir.WaitForLudoPage(LudoPage.RESULT_PAGE);
        kabir.WaitForText("Win your first tournament match to get Rs. 2");
        meera.Tap("MENU");
        // Two wins raise the level, which leads back to the lobby; out of gems, its ad's step comes first.
        meera.WaitForText("LEVEL UP!");
        meera.Tap("OK");
        meera.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        meera.Tap("NOT NOW");

        // The cash-back claimed from the lobby: the number verified, the server grants it, and the offer is gone.
        meera.Tap("claim cash back");
        meera.WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        int texts = meera.TextsReceived;
        meera.Fill("mobile number", Device.TourNumber);
        meera.Tap("ok");
        meera.Fill("code", meera.WaitForCodeText(texts));
        meera.Tap("ok");
        meera.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE, 20);
        meera.Tap("OK");
        meera.Run(1);
        Assert.Equal(LudoState.WEEKTOURMENU, meera.LudoScreen);
        Assert.False(meera.CanTap("claim cash back"));
        Assert.Equal(1L, lab.Server.Database.Transact(static sql =>
            sql.First<long>("SELECT count(*) FROM ludoRedemptions WHERE nid LIKE 'first-win:%'")));
    }

    /// <summary>The first seeks, and the second once the first waits in its room.</summary>
    private void Seek(Device first, Device second)
    {
        first.Tap("play");
        first.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
        lab.WaitUntil(() => first.Rooms.InRoom);
        second.Tap("play");
        second.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
    }

    private static CWeekTourMenuPage Lobby() => LudoFSM.S_FSM!.m_UIManager.Page<CWeekTourMenuPage>();

    private static OnlineSeat SearchOpponent() =>
        LudoFSM.S_FSM!.m_UIManager.Page<CTournamentMatchMakingPage>().twoPanelObj.Opponents[0];
}
