/*
 * Lets two devices, asha and ravi, share one lab server and checks its features through the calls
 * that the app makes. One device usually causes a change, and the same or the other one reads the
 * result back from the server. Advancing the lab's clock ends days, months and seasons, which is
 * what brings prizes and new season data. The helpers at the end ask the server anew on each use,
 * so a test can compare answers before and after a step.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Zuvo.Tests.Net.NetTesting;

namespace Zuvo.Tests.Net;

/// <summary>The server's features, each through the app's own calls.</summary>
public sealed class ServerFeatureTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device asha;
    private readonly Device ravi;

    public ServerFeatureTests() => (asha, ravi) = (lab.AtMenu("asha"), lab.AtMenu("ravi"));

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ResultsMakeTheBoardsAndTheirPrizesArePaidOnce()
    {
        // The ampersand and quotes must survive the way to the server and back onto the board. The
        // teams decide the state rows below: 6 appears as Goa and 12 as Kerala.
        asha.Rename("Terror & \"success\"", teamId: 6);
        ravi.Rename("Ravi", teamId: 12);
        asha.Play(GameIds.Ludo, won: true);
        // The same result is posted twice, yet the board must show one win in one game.
        asha.Call(() => Network.PostScore());
        ravi.Play(GameIds.Ludo, won: false);
        ravi.Play(GameIds.Ludo, won: true);
        ravi.Play(GameIds.Carrom, won: true);
        asha.Call(() =>
        {
            Network.SeasonIndividualCumulative_LB();
            Network.SeasonStateCumulative_LB();
            Network.SeasonStateGame_LB(GameIds.Ludo);
            Network.DailyIndividualGame_LB(GameIds.Ludo);
        });

        // Both have one Ludo win, and asha stands first with one game played against two. Ravi's
        // Carrom win is not counted here.
        Assert.Equal([("Terror & \"success\"", 1L, 1L), ("Ravi", 1, 2)], asha
            .Reply<CDailyGameWiseLeaderboadResponse>(eNetworkCall.Get_Individual_Game_Daily_Leaderboard).m_players
            .Select(row => (row.playerName, row.playerWins, row.playerGames)));
        // Across games ravi leads, as his Ludo and Carrom wins make 2 against 1.
        Assert.Equal([2, 1], asha
            .Reply<CLeaderboardResponse>(eNetworkCall.Get_Season_Individual_Cumulative_Leaderboard).m_players
            .Select(row => row.playerWins));
        // The ratio is the percentage of games won: 1 of 1 gives 100 and 1 of 2 gives 50.
        Assert.Equal([("Goa", 100L), ("Kerala", 50)], asha
            .Reply<CStateGameLeaderboadResponse>(eNetworkCall.Get_Season_State_Game_Leaderboard).m_players
            .Select(row => (row.playerState, row.winRatio)).Take(2));
        // Teams without any result have a row too.
        Assert.Equal(Teams.All.Count,
            asha.Reply<CStateLeaderboardResponse>(eNetworkCall.Get_Season_State_Cumulative_Leaderboard).m_players.Count);
        // No prize is due yet, because the day and the month of the results are still running.
        Assert.Empty(Waiting(asha));

        // No month is longer than 31 days, so 32 end both the day and the month whatever the
        // starting date.
        lab.Clock.Advance(TimeSpan.FromDays(32));
        // Ravi placed in two games, and each brings a daily and a monthly prize: 2 x 2 = 4.
        Assert.Equal(4, Waiting(ravi).Count);
        var prizes = Waiting(asha);
        Assert.Equal([("DAILY", "1", "LUDO", "1000"), ("MONTHLY", "1", "LUDO", "10000")],
            prizes.Select(prize => (prize.notifParam3, prize.notifParam4, prize.notifParam5, prize.notifParam1)));

        string first = prizes[0].notifID;
        asha.Call(() => Network.UpdateNotification(first));
        // After the restart the other prize alone is waiting, so the server has kept the
        // acknowledgement and has not paid again.
        lab.RestartServer();
        Assert.Equal(prizes[1].notifID, Assert.Single(Waiting(asha)).notifID);
    }

    [Fact]
    public void NearbyPlayersAreThoseCloseByAndNotInAMatch()
    {
        asha.Call(() => Network.Call<CNetwork_MakePlayerActive>().MakeMyselfActive(new(10, 76)));
        // Five degrees of latitude are roughly 550 km, too far to count as nearby.
        Assert.Empty(Nearby(ravi, latitude: 15));
        // A tenth of a degree is about 11 km, which is the distance expected here.
        Assert.Equal((asha.UserId, 11),
            Nearby(ravi, latitude: 10.1f).Select(player => (player.userID, player.distance)).Single());

        asha.Call(() => Network.MakeMyselfInactive());
        Assert.Empty(Nearby(ravi, latitude: 10.1f));
    }

    [Fact]
    public void LinkedAccountsAreFriendsUntilUnlinkedAndLeadToTheirProfile()
    {
        LinkFacebook(asha, "fb-asha");
        LinkFacebook(ravi, "fb-ravi");
        Assert.Equal((ravi.UserId, 2, 1),
            Friends(asha).Select(friend => (friend.userID, friend.inviteStatus, friend.l)).Single());

        // The new phone starts with a profile of its own and must end up with asha's user id,
        // found through the linked account.
        var newPhone = lab.AtMenu("newPhone");
        newPhone.Call(() => Network.GetDualProfileFromSocialID("fb-asha", LoginType.FACEBOOK));
        Assert.Equal(asha.UserId, newPhone.UserId);

        // Unlinking on one side is enough to end the friendship on the other, and the name falls
        // back to the guest name made from the user id.
        ravi.Call(() => Network.CallSocialUnlinkSelf(LoginType.FACEBOOK));
        Assert.Empty(Friends(asha));
        Assert.Equal(CPlayerProfile.GuestName(ravi.UserId), lab.StoredProfile(ravi.UserId)!.playerName);
    }

    [Fact]
    public void ASocialAccountsPictureComesFromTheServer()
    {
        // The space and the slash in this id must be escaped, or the picture's address would not
        // lead back to it.
        LinkFacebook(asha, "fb asha/1");
        ravi.Do(() => Hub.GetProfileFBPicture("fb asha/1"));
        ravi.Step(6);

        var asked = ravi.Http.Sent.Last(request => request.Url.Contains(ApiPaths.SocialPictures));
        // The very address that the app built is given to the server, so the test covers both the
        // escaping and the answer.
        var picture = lab.Server.Api.Handle(WebRequest.Get(asked.Url));
        Assert.Equal("image/png", picture.ContentType);
    }

    [Fact]
    public void KeepingTheCurrentProfileMovesTheAccountToIt()
    {
        LinkFacebook(asha, "fb-asha");
        var other = asha.Get(() => Network.PlayerProfile);
        // The current profile takes the id before the call, and the call names the other profile
        // as the one to lose it. The stored profiles must then show the id on ravi's side alone.
        ravi.Call(() =>
        {
            Network.PlayerProfile.playerFBID = "fb-asha";
            Network.UnlinkSocialID(other, LoginType.FACEBOOK);
        });

        Assert.Equal(("", "fb-asha"), (lab.StoredProfile(asha.UserId)!.playerFBID, lab.StoredProfile(ravi.UserId)!.playerFBID));
    }

    [Fact]
    public void TheRemainingCallsAreAllAnswered()
    {
        asha.Call(() =>
        {
            Network.SendFCMTokenToServer("push");
            Network.CallCoinsDeductionUpdateProfile();
            Network.CallLocationUpdateProfile();
            Network.SaveProfileOnCharacterCustomization();
            Network.CallUpdateProfileFBLink();
            Network.CallSocialGetProfile(AccountAuthTypes.GUEST);
            Network.GetNotificationOnSeasonOver();
            Network.GetQuizMainEventData();
        });

        // GetBannerInfo has no call of its own above, but its reply must have been accepted by now
        // as well.
        eNetworkCall[] calls =
        [
            eNetworkCall.GetBannerInfo, eNetworkCall.FCMRegistration, eNetworkCall.CoinsDeductionUpdateProfile,
            eNetworkCall.LocationUpdateProfile, eNetworkCall.UpdateProfileOnCharacterCustomization,
            eNetworkCall.UpdateProfileOnFBLink,
            eNetworkCall.GetProfileFromSocial, eNetworkCall.Get_NotificationOnSeasonOver, eNetworkCall.Get_QuizMainEventData,
        ];
        // A call without an accepted reply reads as empty text and fails the pattern, so this
        // catches missing answers as well as wrong ones.
        Assert.All(calls, call => Assert.Matches("^\\{\"(success|m_)", asha.ReplyText(call)));
    }

    [Fact]
    public void TheSeasonOverCallsBringTheEndOfTheNextSeason()
    {
        string ended = SeasonEnd();
        // 32 days are again enough to leave the current month, so the season that was read first
        // is over when the data is asked for.
        lab.Clock.Advance(TimeSpan.FromDays(32));
        asha.Call(() => Network.Call<CNetwork_SeverJSON1OnSeasonOver>().GetJSON1());
        string next = SeasonEnd();

        lab.Clock.Advance(TimeSpan.FromDays(32));
        asha.Call(() => Network.Call<CNetwork_GetTournamentRewardsSeasonOver>()
            .GetTournamentReward(Network.gameDataFromServer[0].seasonRewardID));

        // The third value is read after the rewards call, so three different values mean that both
        // calls moved the season on.
        Assert.Equal(3, new[] { ended, next, SeasonEnd() }.Distinct().Count());
        Assert.NotEmpty(asha.Reply<CTournamentRewardResponse>(eNetworkCall.Get_TournamentRewardOnSeasonOver).m_rewards);

        // Reads the value that the app has stored on the device, which shows that the reply was
        // applied and not merely received.
        string SeasonEnd() => asha.Get(() => Prefs.GetString(HubPrefs.CurrentSeason));
    }

    private static void LinkFacebook(Device device, string facebookId) => device.Call(() =>
    {
        // The id must be on the profile before the upload, as the upload takes it from there.
        Network.PlayerProfile.playerFBID = facebookId;
        Network.CallUpdateProfileOnSocialLink();
        Network.PostFBAccessToken(facebookId, "token");
    });

    private static List<CFriendProfile> Friends(Device device)
    {
        device.Call(() => Network.GetFriendsList());
        return device.Reply<CGetFriendsResponse>(eNetworkCall.Get_Friends).m_friendlist;
    }

    private static List<CActivePlayerEntry> Nearby(Device device, float latitude)
    {
        // The longitude equals the one at which asha was made active, so the latitude alone sets
        // the distance.
        device.Call(() => Network.GetActivePlayers(new(latitude, 76), false));
        return device.Reply<CActivePlayerResponse>(eNetworkCall.GetActivePlayer).m_playerList;
    }

    private static List<CNotification> Waiting(Device device)
    {
        // Popups from earlier notifications are cleared before asking again, and the reply lists
        // what has not been acknowledged.
        device.ClearPopups().Call(() => Network.GetNotificationOnInterval());
        return device.Reply<CGetNotificationResponse>(eNetworkCall.Get_NotificationInterval).m_notifications;
    }
}
