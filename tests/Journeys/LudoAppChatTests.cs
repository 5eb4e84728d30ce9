/*
 * Seats players at an online table of the Ludo app and checks its two chat controls, the emoji
 * picker and the words button. What a table shows is read inside Get, on the device concerned,
 * since each device has its own state machine and its own view of who is self.
 */
using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The emoji and the canned words of an online match of the Ludo app.</summary>
public sealed class LudoAppChatTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheHudsEmojiPickerClosesBesideItOrByEscAndAChosenEmojiShowsBesideItsSenderOnBothTables()
    {
        var pair = lab.MeetInLudoApp();
        var (sender, other) = (pair[0], pair[1]);

        sender.Tap("emoji");
        Assert.True(sender.ShowsLudo(LudoPage.ChatEmoji));
        sender.Tap("close emoji");
        sender.Step(2);
        Assert.False(sender.ShowsLudo(LudoPage.ChatEmoji));

        sender.Tap("emoji");
        sender.Back();
        sender.Step(2);
        Assert.False(sender.ShowsLudo(LudoPage.ChatEmoji));

        sender.Tap("emoji");
        sender.Tap(EmojiArt.NameOf(2));
        // The whole lab runs here, not just the sender, because the emoji must also reach the
        // other table.
        lab.Run(0.5);
        Assert.False(sender.ShowsLudo(LudoPage.ChatEmoji));
        string shown = EmojiArt.All[2].Key;
        // One emoji is seen from two sides: on the sender's table it stands at the self corner, on
        // the other's at the rival's, and the opposite corner stays empty on both.
        Assert.Equal((shown, false), sender.Get(() => (Bubble(self: true).Emoji?.Key, Bubble(self: false).Active)));
        Assert.Equal((shown, false), other.Get(() => (Bubble(self: false).Emoji?.Key, Bubble(self: true).Active)));
        Assert.True(other.Get(() => Bubble(self: false).Active));

        static EmojiBubble Bubble(bool self) =>
            LudoFSM.S_FSM!.Table.CornerOf(LudoFSM.S_FSM.Players.First(player => player.isSelf == self)).Emoji;
    }

    [Fact]
    public void TheWordsButtonAsksForAttentionUntilItIsFirstOpened()
    {
        var player = lab.MeetInLudoApp(players: 1)[0];
        Assert.True(GrowsWithin(player, 9), "the words button is nudged");

        player.Tap("chat");
        player.WaitUntil(static () => LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.CHAT_WORDWINDOW));
        player.Back();
        player.WaitUntil(static () => LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.CHAT_HUD));
        // The watch is far longer than the 9 seconds in which the nudge came before, so a nudge
        // that merely came late would be caught.
        Assert.False(GrowsWithin(player, 17), "a button once opened is left alone");
    }

    /// <summary>Whether the words button stands larger than its size at rest in any frame of these seconds.</summary>
    private static bool GrowsWithin(Device device, double seconds)
    {
        bool grew = false;
        // Counts 60 frames to a second, so 9 seconds are at most 540 steps, and stops at the first
        // frame that shows growth.
        for (int frame = 0; frame < seconds * 60 && !grew; frame++)
        {
            device.Step();
            // Rest is a scale of 1; the small margin keeps rounding from counting as growth.
            grew = device.Get(static () =>
                LudoFSM.S_FSM!.m_UIManager.Page<CChatHUD>().m_LeftBottomWordChat.Scale.X > 1.01f);
        }
        return grew;
    }
}
