/*
 * Plays one eight-seat cricket cup from creation to champion with two app devices and five extras
 * that join by its code. Create leaves the host seated and the share link ready, JoinByLink opens
 * that link on the guest, and both take their seats through TakeSeat. The test then moves the
 * lab's clock from round to round, with the extras posting their own results so that host and
 * guest meet in the final.
 */
using Zuvo.Protocol;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>A cup from its creation to its final.</summary>
public sealed class TournamentJourneyTests : IDisposable
{
    private static readonly TimeSpan CricketStage = TimeSpan.FromMinutes(10);

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ACupOfEightWithAByeAndANoShowIsPlayedToItsFinal()
    {
        var host = lab.AtMenu().WithEmptyGames();
        string code = Create(host);
        var guest = JoinByLink(host);
        var extras = lab.Extras(5);
        Array.ForEach(extras, extra => extra.Join(code));
        foreach (var device in (Device[])[host, guest])
        {
            device.Tap("VIEW");
            device.WaitForText("League will be scheduled at 11-03-2026 15:35:00");
        }

        // Seven players: the host has the bye, and the guest's opponent never comes.
        lab.RestartServer();
        // Skipping the difference lands on 15:40, five minutes after the scheduled start, however
        // long the setup took.
        lab.Skip(new DateTime(2026, 3, 11, 15, 40, 0) - lab.ServerNow);
        guest.WaitForText("YOUR MATCH");
        host.WaitForText("You are in: SEMI-FINAL");
        extras[1].Finish(code, won: true);
        extras[0].Finish(code, won: true);

        lab.Skip(CricketStage);
        host.WaitForText("YOUR MATCH");
        guest.WaitForText("Kiran Won", seconds: 1);
        // Both extras won their first matches and now lose, which leaves the final to the host and
        // the guest.
        extras[1].Finish(code, won: false);
        extras[0].Finish(code, won: false);

        // With both finalists on the page the match starts by itself, and both post its result.
        lab.Skip(CricketStage);
        host.WaitForMatch();
        guest.WaitForMatch().EndMatch(won: true);
        host.EndMatch(won: false).ToResult().WaitForText("KNOCKED OUT");
        Assert.True(host.Shows("FINAL"));
        foreach (var device in (Device[])[host, guest])
        {
            device.ToResultButtons().Tap("EXIT");
            // Single fails on a missing post as well as on a repeated one.
            Assert.Single(device.Http.SentTo(ApiPaths.TournamentScore));
        }
        guest.WaitForText("YOU ARE THE CHAMPION!");
        host.WaitForText("Kiran is the champion");
        // Eight seats make 4 + 2 + 1 = 7 matches, so seven statuses are compared, in order.
        Assert.Equal([3, 1, 3, 1, 1, 1, 2], extras[0].Status(code).leagueData.Select(match => match.matchStatus));

        host.Back();
        host.WaitForText("Closed");
        host.Back();
        Assert.Equal(StateEvents.MENU_STATE, host.State);
    }

    /// <summary>Buys a ticket, sets up a cricket cup for the preset time and takes the first seat in it.</summary>
    private static string Create(Device host)
    {
        host.Do(() => Prefs.SetInt(HubPrefs.Level, 5));
        host.Enter(StateEvents.MENU_STATE).ClearPopups().Tap("TOURNAMENTS");
        host.Tap("CREATE");
        host.Tap("BUY");
        host.Back();
        Assert.Equal((4000, 1), (host.Coins, host.TournamentCredits));

        // The ampersand and the equals sign would split a query string or form body, so the check
        // at the end proves that the name comes through whole.
        host.Fill("Tournament name", "Tea & Terror=Cup");
        foreach (string caption in (string[])["CRICKET", "8", "Start Date", "11", "Start Time", "DONE", "CREATE", "SHARE"])
            host.Tap(caption);
        // The link arrives some time after SHARE, and JoinByLink reads it from the host, so Create
        // must not return without it.
        host.WaitUntil(() => CFirebaseHelper.Instance.firebaseShortendURL != "");
        host.Tap("CLOSE");
        host.Tap("TAKE A SEAT");
        string code = host.Get(() => UIManager.Page<CZuvoTournamentEntry_UIPage>().Join.tournamentIDText.Text);
        TakeSeat(host, "Asha");
        Assert.Equal(0, host.TournamentCredits);
        Assert.True(host.Shows("Tea & Terror=Cup"));
        return code;
    }

    /// <summary>
    /// Returns only once the waiting text shows, so Create can check without a further wait that
    /// the ticket, 1 after BUY, is down to 0.
    /// </summary>
    private static void TakeSeat(Device device, string name)
    {
        device.Fill("Your name", name);
        device.Tap("JOIN");
        device.Tap("OK");
        device.WaitForText("WAITING FOR PLAYERS");
    }

    private Device JoinByLink(Device host)
    {
        var guest = lab.AtMenu().Restart();
        guest.WaitForState(StateEvents.REGISTRATION_STATE);
        // The link opens while the restarted app is still at registration, and must still lead to
        // the tournament page.
        guest.Phone.Links.Open(host.Get(() => CFirebaseHelper.Instance.firebaseShortendURL));
        guest.WaitForPage(CREATEZUVOTOURNAMENT_PAGE);
        TakeSeat(guest.WithEmptyGames(), "Kiran");
        return guest;
    }
}
