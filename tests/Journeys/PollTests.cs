/*
 * Drives the prediction poll through the app's own buttons and checks the wallet, the screen and
 * the requests that the phone sent. Each test takes a phone from the lab, and those that need a
 * server failure replace the answer of one API path and later restore it. Order matters in that:
 * an answer for the list of polls is set before the launch, one for the vote before SUBMIT. Two
 * theories at the end check plain text functions without a phone.
 */
using System.Web;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The prediction poll, from registration to the share bonus.</summary>
public sealed class PollTests : IDisposable
{
    private const int Bonus = 200;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AVoteIsTakenOnceAndOnlyItsFirstShareIsPaid()
    {
        // Read before the vote, so that the later sums show that voting itself pays nothing and
        // the share alone pays.
        var phone = lab.AtMenu().JoinPoll();
        var coins = phone.Coins;
        Assert.False(phone.CanTap("SUBMIT"));

        phone.PickInPoll().Taps("SUBMIT", "close").Run(0.5);
        Assert.Equal((coins, true), (phone.Coins, phone.Shows("CONGRATULATIONS")));
        var shared = phone.Phone.Share.LastRequest!;
        // The shared picture must exist as a file, yet its folder may appear neither in the text
        // sent with it nor on the screen.
        Assert.True(File.Exists(shared.FilePath));
        Assert.DoesNotContain(Path.GetDirectoryName(shared.FilePath)!, shared.FullText);
        Assert.False(phone.Shows(Path.GetDirectoryName(shared.FilePath)!));
        Assert.Contains("\"pollResult\":8", HttpUtility.UrlDecode(phone.Http.SentTo(ApiPaths.PollVote).Single().Body));

        // Two shares are made in one visit. Only one Bonus is added, and no reward popup follows
        // the second COPY.
        phone.Taps("SHARE", "COPY", "OK", "SHARE", "COPY").Run(0.5);
        Assert.Equal((coins + Bonus, false), (phone.Coins, phone.Shows(CLAIMED_REWARD_POPUP_PAGE)));

        phone.Taps("DONE").Run(1);
        phone.Restart().ToMenu().Taps("POLL").WaitForText("already made your prediction");
        Assert.Equal(coins + Bonus, phone.Coins);

        // An app that has forgotten its vote gains nothing by it.
        phone.Tap("OK");
        // Wiping the local record lets the page take a pick again, so the missing reward after
        // this share cannot come from the phone's own memory of the vote.
        phone.Do(() => Prefs.Delete("MelvikPollSubmittedMatchId"));
        phone.Taps("POLL").PickInPoll().Taps("SUBMIT", "COPY").Run(0.5);
        Assert.False(phone.Shows(CLAIMED_REWARD_POPUP_PAGE));
    }

    [Fact]
    public void AnAnsweredPollShowsItsMatchAndThePickThatThisRunRemembers()
    {
        var phone = lab.AtMenu().JoinPoll().PickInPoll();
        // Both texts are read before SUBMIT, while the page still shows the fresh pick, to be
        // looked for once the poll is answered.
        var (pick, side) = phone.Get(static () => UIManager.Page<CMelvikPoll_UIPage>() is var page
            ? (page.AnswerText.Text, page.Team1.NameText.Text) : default);
        phone.Taps("SUBMIT", "COPY", "OK", "DONE").ClearPopups().Taps("POLL").WaitForText("already made your prediction");
        Assert.Equal((true, true, true), (phone.Shows("YOUR PICK"), phone.Shows(pick), phone.Shows(side)));

        phone.Tap("OK");
        // The pick is held only for the run: after a restart the answered poll still shows the
        // side's name, but no longer YOUR PICK.
        phone.Restart().ToMenu().Taps("POLL").WaitForText("already made your prediction");
        Assert.Equal((false, true), (phone.Shows("YOUR PICK"), phone.Shows(side)));
    }

    [Fact]
    public void TheNextDaysPollTakesOverWhileThePageIsOpen()
    {
        var phone = lab.AtMenu().JoinPoll().PickInPoll();
        var question = phone.Get(() => UIManager.Page<CMelvikPoll_UIPage>().QuestionText.Text);

        lab.Clock.Advance(TimeSpan.FromDays(1));
        // The page is never reopened, so a changed question means that it replaced the poll by
        // itself. SUBMIT is then closed again, as the old pick does not carry over to the new
        // poll.
        phone.WaitUntil(() => UIManager.Page<CMelvikPoll_UIPage>().QuestionText.Text != question);

        Assert.False(phone.CanTap("SUBMIT"));
    }

    [Fact]
    public void ARefusedVoteIsExplainedAndCanBeSentAgain()
    {
        var phone = lab.AtMenu().JoinPoll().PickInPoll();
        phone.Http.Answer(ApiPaths.PollVote, """{"error":"This poll is not open."}""");
        phone.Taps("SUBMIT").WaitForText("This poll is not open.");

        phone.Http.Restore(ApiPaths.PollVote);
        // No new pick is made after the refusal: SUBMIT works at once because the page kept the
        // one already chosen.
        phone.Taps("OK", "SUBMIT", "COPY").WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
    }

    [Fact]
    public void WithNoPollOpenTheServerIsLeftAloneForAWhile()
    {
        // A bare device is used instead of one at the menu, so that the empty list is in place
        // before the app can ask for polls.
        var phone = lab.NewDevice();
        phone.Http.Answer(ApiPaths.Polls, """{"m_polls":[]}""");
        phone.Launch().ToMenu().Taps("POLL").WaitForText("no Polls available");
        Assert.False(phone.Shows("VS"));
        phone.Taps("OK", "POLL", "OK");

        // POLL was opened twice, but only one request went out: an empty list is remembered for a
        // while.
        Assert.Single(phone.Http.SentTo(ApiPaths.Polls));
        Assert.True(phone.CanTap("add coins"));
    }

    [Fact]
    public void ARefusedListIsNotRememberedAsADayWithoutPolls()
    {
        var phone = lab.NewDevice();
        phone.Http.Answer(ApiPaths.Polls, """{"error":"Busy"}""");
        phone.Launch().ToMenu().Taps("POLL").WaitForText("no Polls available");

        // The refusal shows the same text as an empty list, but the next tap must ask again and
        // find the poll.
        phone.Http.Restore(ApiPaths.Polls);
        phone.Taps("OK", "POLL").WaitForText("JOIN THE POLL");
    }

    /// <summary>
    /// Whole days go on a line of their own, singular for one, and are left out when there are
    /// none: 1.02:03:04 gives "1 Day", then "02:03:04".
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1 Day\n02:03:04")]
    [InlineData("3.00:00:00", "3 Days\n00:00:00")]
    [InlineData("00:05:09", "00:05:09")]
    public void TheCountdownNamesWholeDays(string left, string text) =>
        Assert.Equal(text, CMelvikPoll_UIPage.FormatRemaining(TimeSpan.Parse(left)));

    [Theory]
    [InlineData("royals", "ROYALS")]
    [InlineData("Thunderbolts", "THUNDER")]
    [InlineData("x", "X")]
    public void OlderNamesOfSidesAreMatched(string sent, string shown) =>
        Assert.Equal(shown, CCricketTeamsDataForPoll.PatchTeamNameForOldBuild(sent));
}
