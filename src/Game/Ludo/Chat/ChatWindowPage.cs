namespace LudoBrixoPelgo;

/// <summary>A list of things to say, which stands in for the chat buttons until one is chosen or it is closed.</summary>
public abstract class ChatWindowPage : PV_UIPage
{
    public override Action BackKey => CloseWindow;

    public void CloseWindow() => CloseThen(() => Pages.ShowPage(EUIPageId.CHAT_HUD));

    public void Choose(LudoChatItem item)
    {
        HidePage();
        Pages.ShowPage(EUIPageId.CHAT_HUD);
        Send(item);
    }

    protected abstract void Send(LudoChatItem item);
}

/// <summary>The canned words.</summary>
public sealed class CWordChatWindowPage : ChatWindowPage
{
    protected override void Send(LudoChatItem item) => GameFSM.ChatManager.SendWordMessage(item);
}

/// <summary>The emoji that can be thrown at one opponent.</summary>
public sealed class CEmojiChatWindowPage : ChatWindowPage
{
    public CPlayer? Target;
    public Label TargetText = null!;
    public Label BalanceText = null!;

    public override void Init()
    {
        TargetText.Text = $"Throw at {Target?.name}";
        BalanceText.Text = $"{GameFSM.DataManager.m_userProfile.m_Coins:n0}";
    }

    protected override void Send(LudoChatItem item)
    {
        if (Target is not null)
            GameFSM.ChatManager.SendEmojiMessage(item, Target);
    }
}
