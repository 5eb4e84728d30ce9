using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The hub's emoji picker as a page of this scene, so that the back key reaches it.</summary>
public sealed class CLudoNewEmojiPage : PV_UIPage
{
    public EmojiPicker Picker { get; } = new(lift: ChatLayout.OwnRowHeight, leftBelow: ChatLayout.OwnRowHeight);

    public override Action BackKey => HidePage;

    public void ShowEmojiPage() => Pages.ShowPage(m_PageId);

    public override void Init() => Picker.Toggle();

    public override void DeInit() => Picker.Close();

    public override void OnGameUpdate(float deltaTime)
    {
        if (!Picker.Active)
            HidePage();
    }
}
