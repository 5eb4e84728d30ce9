/*
 * Keeps the chat buttons in step with the game and opens the two chat windows. ChatLayout.Hud
 * fills in the buttons, and has to do so before the first update, which uses the word button
 * unchecked. Opening either window hides this page first.
 */
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The button for canned words, and one by each opponent for throwing an emoji at them.</summary>
public sealed class CChatHUD : PV_UIPage
{
    /// <summary>By corner; the local player's has none.</summary>
    public readonly Button?[] EmojiButtons = new Button?[Track.Corners];
    public Button m_LeftBottomWordChat = null!;

    private const float NudgeInterval = 8;

    private bool hasChatted;
    private float sinceNudge;

    public override void OnGameUpdate(float deltaTime)
    {
        for (int corner = 0; corner < Track.Corners; corner++)
            EmojiButtons[corner]?.Active = PlayerAt(corner) is { m_Connected: true };

        // Time adds up only until the word window is first opened; the emoji window does not stop
        // the nudges.
        if (hasChatted || (sinceNudge += deltaTime) < NudgeInterval)
            return;
        sinceNudge = 0;
        m_LeftBottomWordChat.Bump();
    }

    public void OpenWordChatWindow()
    {
        hasChatted = true;
        Open(CHAT_WORDWINDOW);
    }

    public void OpenEmojiChatWindow(int corner)
    {
        // Set before the page is shown, so that the window opens with its target known; null if
        // nobody holds the corner.
        Pages.Page<CEmojiChatWindowPage>().Target = PlayerAt(corner);
        Open(CHAT_EMOJIWINDOW);
    }

    private void Open(EUIPageId window)
    {
        HidePage();
        Pages.ShowPage(window);
    }

    /// <summary>
    /// Searches by corner, because a player's index in the list need not match it.
    /// </summary>
    private CPlayer? PlayerAt(int corner)
    {
        for (int index = 0; index < GameFSM.Players.Count; index++)
        {
            if (GameFSM.Players[index].m_myside.Corner == corner)
                return GameFSM.Players[index];
        }
        return null;
    }
}
