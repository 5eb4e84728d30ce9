/*
 * Drives a simulated phone through the page that takes a mobile number and then a texted code, and
 * compares the page, the saved profile and the requests sent with what each case expects. The
 * tests reach the page by tapping REDEEM after a first tournament win, or from the profile. Offer
 * submits a number without waiting for the outcome, and Send builds on it by waiting for the text
 * and returning its code. Phone state is read through Get, after a wait for the page or text that
 * shows the step is done. The last test leaves the page aside and follows the time requests made
 * after a pause.
 */
using LudoBrixoPelgo;
using Zuvo.Protocol;
using Zuvo.Server;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The number page of the cash-back: what it refuses and says, where it is opened from, and what it keeps.</summary>
public sealed class CashBackJourneyTests : IDisposable
{
    /// <summary>
    /// Has the 10 digits the page asks for; the length test goes one digit below and one above.
    /// </summary>
    private const string Number = "9876543210";

    /// <summary>
    /// xUnit builds a new instance for each test case, so every theory row starts with its own lab
    /// and no text or attempt counts carry over.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ANumberVerifiedBeforeTheFirstBonusOutlivesACrash()
    {
        // The server has no win of this player's, so no bonus comes to save the profile for the number.
        var phone = lab.AtLudoMenu().AtFirstTournamentWin(serverCounts: false);
        phone.Tap("REDEEM");
        phone.WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        phone.Fill("code", Send(phone, Number));
        phone.Tap("ok");
        // The page closing is the sign that the code was accepted. Killing the phone any earlier
        // could end it with the verification still under way.
        phone.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(EUIPageId.MOBILE_NUMBER_POPUP));

        phone.Kill();
        phone.Launch();
        phone.WaitUntil(static () => LudoFSM.S_FSM is { CurrentState: not null });
        // The 0 matters as much as the number: it shows that no bonus was received, so the number
        // was saved without one.
        Assert.Equal((Number, 0), phone.Get(static () => (LudoFSM.S_FSM!.DataManager.m_userProfile.MobileNumber,
            LudoFSM.S_FSM.DataManager.m_userProfile.m_firstTimeBonusReceived)));
    }

    /// <summary>Each refusal says why, and loses nothing: the profile keeps its number and the cash-back stays open.</summary>
    [Theory]
    [InlineData("wrong", "Unable to verify", true)]
    [InlineData("tries", "Too many wrong tries", false)]
    [InlineData("expired", "This code has expired", false)]
    [InlineData("limit", "Too many codes were sent", false)]
    [InlineData("sender", "Too many codes were sent", false)]
    [InlineData("gateway", "Unable to verify", false)]
    public void ARefusedCodeOrSendSaysSoAndLosesNothing(string refusal, string says, bool staysOnCode)
    {
        var phone = lab.AtLudoMenu().AtFirstTournamentWin();
        phone.Tap("REDEEM");
        phone.WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        // The first three cases are refused when the code is asked for, so they never get past the
        // number. The default ones receive a real code and are refused when it is checked.
        switch (refusal)
        {
            case "limit":
                // Uses up the number's allowance by asking the server directly. Each request must
                // succeed, so that the page's own request is the first one over the limit.
                for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
                    Assert.Contains("success", phone.AskServer(ApiPaths.LudoMobileSend, ("uid", phone.ServerPlayerId), ("mdn", Number)));
                Offer(phone, Number);

                // The texts sent before the phone listened are old news: none drops in.
                phone.WaitForText(says);
                Assert.Null(phone.ShownTextMessage());
                break;
            case "sender":
                // A different number each time, such as 9000000007 for text 7, keeps every number
                // at one text, so the limit reached is the sender's and not a number's.
                for (int text = 0; text < SmsGateway.TextsPerSender; text++)
                    phone.AskServer(ApiPaths.LudoMobileSend, ("uid", phone.ServerPlayerId), ("mdn", $"90000{text:D5}"));
                Offer(phone, Number);
                break;
            case "gateway":
                phone.Http.Fail(ApiPaths.LudoMobileSend);
                Offer(phone, Number);
                break;
            default:
                string code = Send(phone, Number);
                // Changing the first digit gives a code that is surely wrong but of full length:
                // 1234 becomes 2234, and 5234 becomes 1234. A shorter one would be refused on the
                // phone and never reach the server.
                string wrong = code[0] == '1' ? "2" + code[1..] : "1" + code[1..];
                if (refusal == "expired")
                    lab.Clock.Advance(MobileVerification.CodeLifetime + TimeSpan.FromSeconds(1));
                for (int tries = refusal == "tries" ? MobileVerification.AttemptsPerCode : 1; tries > 0; tries--)
                {
                    // The expired case types the right code, so its age is the only reason left to
                    // refuse it.
                    phone.Fill("code", refusal == "expired" ? code : wrong);
                    phone.Tap("ok");
                    phone.WaitUntil(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>().statusMsg.Active);
                }
                break;
        }

        phone.WaitForText(says);
        // Just one of the two panels may be open: a single wrong code leaves the player on the
        // code, and the other refusals lead back to the number. The empty number and the 0 show
        // that nothing was saved.
        Assert.Equal((staysOnCode, !staysOnCode, "", 0), phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>();
            var profile = LudoFSM.S_FSM.DataManager.m_userProfile;
            return (page.otpPanel.Active, page.mobileNoPanel.Active, profile.MobileNumber, profile.m_firstTimeBonusReceived);
        }));
        // Back on the number panel, the number is still typed in, ready to be sent again.
        if (!staysOnCode)
            Assert.Equal(Number, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>().inputObj.Text));
    }

    [Fact]
    public void AShortNumberOrCodeIsRefusedOnThePhoneAndTypingIsNeverJudged()
    {
        var phone = lab.AtLudoMenu().AtFirstTournamentWin();
        phone.Tap("REDEEM");
        phone.WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        foreach (string wrong in new[] { "987654321", "98765432101" })
        {
            Offer(phone, wrong);
            phone.WaitForText("A mobile number has 10 digits.");
            // An eleventh digit stays typed, so that the refusal shows what was wrong, and nothing is sent.
            Assert.Equal(wrong, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>().inputObj.Text));
            Assert.Empty(phone.Http.SentTo(ApiPaths.LudoMobileSend));
        }

        // Typing alone is never judged, not even a whole code: only OK sends it, and only once it has 4 digits.
        string code = Send(phone, Number);
        phone.Fill("code", code);
        // Gives the phone a second in which a code sent without OK would show itself, before the
        // checks that nothing happened.
        phone.Run(1);
        Assert.False(phone.Shows("Verified") || phone.Shows("Unable to verify"));
        Assert.Empty(phone.Http.SentTo(ApiPaths.LudoMobileVerify));
        phone.Fill("code", code[..3]);
        phone.Tap("ok");
        phone.WaitForText("Type all 4 digits");
        Assert.Empty(phone.Http.SentTo(ApiPaths.LudoMobileVerify));
    }

    /// <summary>From the profile's change of number: its back button, no tutorial, and the number on file masked.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("12", null)]
    [InlineData("123", "xxxxxxx123")]
    [InlineData("9812345678", "xxxxxxx678")]
    public void FromTheProfileTheNumberOnFileShowsButForItsLastThreeDigits(string onFile, string? shown)
    {
        var phone = lab.AtLudoMenu().EnterLudo(LudoBrixoPelgo.CGameState.StateEvents.PROFILE);
        phone.Do(() => LudoFSM.S_FSM!.DataManager.m_userProfile.MobileNumber = onFile);
        phone.ShowLudo(LudoPage.MOBILE_NUMBER_POPUP).WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        // The mask is seven x's whatever the length: 123 and 9812345678 both get them before their
        // last three digits. With fewer than three digits the panel stays hidden, which reads as
        // null here.
        Assert.Equal((shown, true, false), phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>();
            return (page.existingmobileNoPanel.Active ? page.existingMobileNoinputobj.Text : null, page.BackButt.Active,
                page.FTUV_Step8Text.Active);
        }));
        phone.Tap("BACK");
        Assert.False(phone.ShowsLudo(LudoPage.MOBILE_NUMBER_POPUP));
    }

    [Fact]
    public void EveryReturnFromAPauseAsksTheServerForItsTime()
    {
        var phone = lab.AtLudoMenu();
        // Requests made while starting up are counted first, so that only those after a pause are
        // measured.
        int asked = phone.Http.SentTo(ApiPaths.LudoTime).Count();
        for (int resume = 1; resume <= 2; resume++)
        {
            phone.World.SetPaused(true);
            phone.World.SetPaused(false);
            // Waiting inside the loop ties each request to its own return: the count must reach
            // asked + 1 before the second pause begins.
            lab.WaitUntil(() => phone.Http.SentTo(ApiPaths.LudoTime).Count() == asked + resume);
        }
        // Asking is not enough: the sync must also have come to StorageTime with tournament data
        // present and breakPlease off.
        phone.WaitUntil(static () => GameSettings.tournamentData is not null
            && LudoFSM.S_FSM!.DataManager.m_DataSync == CShephertzDataManager.DataSync.StorageTime
            && !LudoFSM.S_FSM.DataManager.breakPlease);
    }

    /// <summary>Sends a code to the number from the number panel, and reads it off the text that arrives.</summary>
    private static string Send(Device phone, string number)
    {
        // Must be read before the number is offered, as it lets the wait tell the new text from
        // those that came earlier.
        int texts = phone.TextsReceived;
        Offer(phone, number);
        return phone.WaitForCodeText(texts);
    }

    private static void Offer(Device phone, string number)
    {
        phone.Fill("mobile number", number);
        phone.Tap("ok");
    }
}
