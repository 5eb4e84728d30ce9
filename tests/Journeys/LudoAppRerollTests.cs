/*
 * Plays a match against the computer up to the reroll offer, in English and in Hindi, and checks
 * that accepting it takes exactly the gems and the reroll that the offer shows. The app's profile
 * is set and read on the device through Do and Get, and the hub's own gems are compared before and
 * after to show that they stay untouched.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests;

/// <summary>A reroll in the Ludo app's own match takes what its offer shows, from the balances that the app shows.</summary>
public sealed class LudoAppRerollTests : IDisposable
{
    private const int Gems = 7;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Use this only inside a device's Do or Get, where the static game instance is that device's.
    /// </summary>
    private static CPlayerProfile Profile => LudoFSM.S_FSM!.DataManager.m_userProfile;

    [Theory]
    [InlineData(false, "+95 rerolls: you have 100 again", "REROLL")]
    [InlineData(true, "+95 रीरोल: आपके पास फिर से 100 हैं", "फिर फेंकें")]
    public void TheOfferSaysWhatItGrantsAndTheRerollTakesTheGemsAndTheOneRerollThatItShows(bool hindi, string grant,
        string reroll)
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi);
        long hubGems = phone.Gems;
        phone.Do(static () => Profile.m_Gems = Gems);
        phone.LudoTaps("classic", "computer", hindi ? "खेलें" : "PLAY");
        phone.WaitForLudoMatch();
        phone.AtLudoTable().PlaceLudoPawns([5]);
        phone.WaitForLudoTurn();
        phone.Do(static () => LudoFSM.S_FSM!.InGameFSM.Rerolls.NoteOpponentRoll());
        phone.RollLudo(2);
        phone.WaitForLudoPage(LudoPage.SKIPCURRENTDICEROLL_PAGE, 2);

        Assert.True(phone.Shows(grant));
        var (cost, taken) = phone.Get(static () =>
        {
            var offer = LudoFSM.S_FSM!.m_UIManager.Page<CSkipCurrentDiceRollPage>();
            return (int.Parse(offer.m_rerollCount.Text), int.Parse(offer.m_RerollsTaken.Text));
        });
        Assert.Equal((2, 1), (cost, taken));

        phone.Tap(reroll);
        phone.WaitUntil(static () => LudoFSM.S_FSM!.InGameFSM.Rerolls.RerollCounter == 1, 2);
        // Two of the 7 gems go, leaving 5. The stock is filled up first and the one reroll taken
        // from it afterwards, so it ends one below full.
        Assert.Equal((Gems - cost, CSkipCurrentDiceRollPage.FullStock - taken), phone.Get(static () => (Profile.m_Gems,
            Profile.m_noOfReroll)));
        Assert.Equal(hubGems, phone.Gems);
    }
}
