/*
 * Turns a picture in repeated cycles while the page gets updates, and hides the page once the
 * screen has been out of portrait for long enough.
 */
namespace ZuvoGamesTavrine;

/// <summary>Asks the player to turn the phone, and leaves a moment after the screen has turned.</summary>
public sealed class CTiltScreenUIPage : UIPage
{
    private const float RestSeconds = 0.5f;
    private const float CycleSeconds = 1.5f;
    private const float LingerSeconds = 1.5f;

    public Widget TiltScreenTransform = null!;

    /// <summary>Degrees a second.</summary>
    public float Speed = 1;

    private float AnimTimer;
    private bool ShoulResetANgle;
    private float DelayLandScapeTimer;

    public override void Init()
    {
        base.Init();
        DelayLandScapeTimer = 0;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        Animate(deltaTime);
        // The timer grows only while the screen is not in portrait, because the first test
        // short-circuits the addition.
        if (Screen.Orientation != Orientation.Portrait && (DelayLandScapeTimer += deltaTime) > LingerSeconds)
            Pages.HidePage(m_PageId);
    }

    private void Animate(float deltaTime)
    {
        if (AnimTimer > CycleSeconds)
        {
            (ShoulResetANgle, AnimTimer) = (true, 0);
            return;
        }

        if (AnimTimer > RestSeconds)
        {
            // The picture keeps its last angle through the rest and returns to 0 on the first
            // turning frame. It turns for about a second a cycle, so a Speed of 90 gives roughly a
            // quarter turn.
            TiltScreenTransform.Angle = (ShoulResetANgle ? 0 : TiltScreenTransform.Angle) + deltaTime * Speed;
            ShoulResetANgle = false;
        }

        AnimTimer += deltaTime;
    }
}
