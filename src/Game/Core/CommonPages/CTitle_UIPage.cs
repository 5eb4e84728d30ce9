/*
 * Each Init schedules the logo sound through a delayed tween that is handed the page's node.
 */
namespace ZuvoGamesTavrine;

/// <summary>The hub's own title page.</summary>
public sealed class CTitle_UIPage : UIPage
{
    private const float LogoSoundDelay = 1.5f;

    public override void Init()
    {
        base.Init();
        Tween.Delay(LogoSoundDelay, () => HubSounds.Play(SoundElements.LOGO_SOUND), Node);
    }
}
