using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>One line of the debug panel, which removes itself after a while.</summary>
public sealed class CDebugElement() : Label("", TextStyles.Body)
{
    private const float LifeSeconds = 15;

    public void SetUpText(string message)
    {
        Text = message;
        Tween.Delay(LifeSeconds, Destroy, this);
    }
}
