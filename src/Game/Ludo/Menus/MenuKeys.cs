namespace LudoBrixoPelgo;

/// <summary>
/// The keys of the menus: the arrows move a highlight, and Space, or the joystick's button 0 (Enter on a keyboard) as it
/// comes up, confirms. Esc is the phone's back key, which the page manager hands to the frontmost page's <c>BackKey</c>.
/// A page reads keys before the screen state does; the <c>Take</c> forms hide the key from whatever reads after.
/// </summary>
public static class MenuKeys
{
    /// <summary>The joystick's button 0, as a keyboard gives it.</summary>
    public const Key JoystickButton0 = Key.Enter;

    public static bool Confirm => Input.WasPressed(Key.Space) || Input.WasReleased(JoystickButton0);
    public static bool Left => Input.WasPressed(Key.Left);
    public static bool Right => Input.WasPressed(Key.Right);
    public static bool Up => Input.WasPressed(Key.Up);
    public static bool Down => Input.WasPressed(Key.Down);

    /// <summary>As <see cref="Confirm"/>, and nothing later in the frame sees it.</summary>
    public static bool TakeConfirm()
    {
        bool confirmed = Confirm;
        Input.Take(Key.Space);
        return confirmed;
    }

    public static bool Take(Key key) => Input.Take(key);
}
