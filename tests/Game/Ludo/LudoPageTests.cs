/*
 * Opens Ludo pages directly through the UI manager and checks what their buttons do to the running
 * game. Show puts a page on a device and hands the device back for the next tap, and Try does the
 * same for one step of the guide. A match must already be running, since both work on the current
 * game.
 */
using LudoBrixoPelgo;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using HubPage = ZuvoGamesTavrine.EUIPageId;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests.Ludo;

/// <summary>The pages over a match that a match from the hub never opens by itself.</summary>
public sealed class LudoPageTests : HubTest
{
    private static LudoFSM Game => LudoFSM.S_FSM!;

    [Fact]
    public void TheGuideRigsAThreeAndThenASixAndOpensBothChatWindows()
    {
        Phone.WithWallet(0, 10).StartGame(GameIds.Ludo, GameType.MULTIPLAYER, bots: 1).AtLudoTable()
            .Do(static () => Game.InGameFSM.Rerolls.NoteOpponentRoll());
        Try(GuideStep.Die);
        Phone.Tap("die");
        Phone.WaitForText("REROLL");
        Try(GuideStep.Reroll);
        Phone.WaitForText("Tap a pawn to move 6");
        // Both rolls stay in the list: the rigged 3 is not replaced by the 6 that the reroll
        // gives.
        Assert.Equal([3, 6], Phone.Get(static () => Game.Players[0].moveList));

        Try(GuideStep.Pawn);
        Try(GuideStep.Words);
        Phone.Tap("Hello!");
        Try(GuideStep.Emoji);
        Phone.Tap("5");
        Assert.Equal((1, 1), Phone.Get(static () => (Game.Players[0].m_chatUsedCounter, Game.Players[0].m_emojiUsedCounter)));
        Assert.Equal("22111",
            Phone.Get(static () => string.Concat(Enumerable.Range(1, 5).Select(step => Prefs.GetString($"IngameFTUV{step}")))));
    }

    [Fact]
    public void TheBackPopupLeavesAnOnlineMatchAndStoresItsRecord()
    {
        var devices = Lab.MeetInQuickPlay(GameIds.Ludo);
        Array.ForEach(devices, device => device.AtLudoTable());
        // NO comes first to show that closing the popup keeps the match alive, so that the same
        // match can then be left with YES.
        Show(devices[0], LudoPage.POPUP_BACK_PAGE).Tap("NO");
        Assert.True(devices[0].IsInLudo);

        Show(devices[0], LudoPage.POPUP_BACK_PAGE).Tap("YES");
        devices[1].WaitForText("Opponent disconnected.");
        devices[0].WaitForPage(HubPage.RESULT_PAGE);
        // Exactly one record may be sent; a second one would mean that leaving had stored the
        // match twice.
        Assert.Single(devices[0].Http.SentTo(ApiPaths.MatchRecord));
    }

    [Fact]
    public void TheSpeedSetUpSeatsFourInTheChosenColour()
    {
        Phone.StartLudoMode(EGameMode.SPEEDLUDO).Do(static () => Game.Node.Get<LudoReferee>()!.Destroy());
        // The second colour tapped replaces the first. The seats then follow the board's colour
        // order from there: Yellow, blue, Red, green.
        Show(Phone, LudoPage.SPEEDLUDOMENU_PAGE).Tap("blue");
        Phone.Tap("Yellow");
        Phone.Tap("4 PLAYERS");
        Phone.Tap("PLAY");
        Phone.AtLudoTable();

        Assert.Equal("Yellow blue Red green",
            Phone.Get(static () => string.Join(' ', Game.Players.Select(player => player.m_PawnColor))));
    }

    private static Device Show(Device device, LudoPage page)
    {
        device.Do(() => Game.m_UIManager.ShowPage(page));
        return device;
    }

    private void Try(GuideStep step)
    {
        // The step is set before the page is shown, so the page opens with it in place.
        Phone.Do(() => Game.m_UIManager.Page<CIngameFTUVpopuppage>().Step = step);
        Show(Phone, LudoPage.INGAME_FTUV_POPUP_PAGE).Tap("TRY IT");
    }
}
