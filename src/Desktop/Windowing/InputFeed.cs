/*
 * Turns Raylib's polled state into the presses, moves, scrolls and typed text of an InputState,
 * once per call of Poll. Raylib reports what is down now, so the feed keeps the last pointer, the
 * button and the held keys between calls and sends only the differences. One instance must
 * therefore see each poll in turn.
 */
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Carries the window's mouse, keys and clipboard to a world.</summary>
internal sealed class InputFeed
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];
    private Vector2 lastPointer;
    private bool buttonDown;

    public void Poll(InputState input, Letterbox box)
    {
        // Peeked before PollInputEvents empties the queue. A press and release that both wait
        // there are sent in order, each at its own position; the state read below then adds
        // nothing.
        foreach (var (down, position) in X11.PeekClicks())
            SetButton(input, down, box.ToCanvas(position));
        Raylib.PollInputEvents();

        var pointer = box.ToCanvas(Raylib.GetMousePosition());
        if (pointer != lastPointer)
            input.Move(lastPointer = pointer);
        SetButton(input, Raylib.IsMouseButtonDown(MouseButton.Left), pointer);
        input.Scroll(Raylib.GetMouseWheelMoveV().Y);

        FeedKeys(input);
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(typed));
        if (input.Copied is { } text)
            Raylib.SetClipboardText(text);
        // Cleared so that the same text is not put on the clipboard again at the next poll.
        input.Copied = null;
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.Escape] = Key.Back, [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            // Digits are named differently in the two enums, so they map by distance: Digit7
            // becomes Zero + 7.
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = key;
            else if (key != Key.Back && Enum.TryParse(key.ToString(), out KeyboardKey sameName))
                keys[sameName] = key;
        }

        return keys;
    }

    private static bool IsCommand(KeyboardKey key) =>
        key is KeyboardKey.LeftControl or KeyboardKey.RightControl or KeyboardKey.LeftSuper or KeyboardKey.RightSuper;

    private void SetButton(InputState input, bool down, Vector2 position)
    {
        if (down && !buttonDown)
            input.Press(position);
        else if (!down && buttonDown)
            input.Release(position);
        buttonDown = down;
    }

    private void FeedKeys(InputState input)
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // Held keys include those taken earlier in this loop, so control and V pressed within
            // one poll still paste.
            if (pressed == KeyboardKey.V && held.Exists(static key => IsCommand(key)))
                input.Type(Raylib.GetClipboardText_() ?? "");
            else if (Keys.TryGetValue(pressed, out var key))
                input.Press(key);

            // A key tapped twice between two polls is held once: twice, its repeats would count double.
            if (!held.Contains(pressed))
                held.Add(pressed);
        }

        // Runs backwards because RemoveAt shifts the entries after i, which have been visited
        // already.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var known = Keys.TryGetValue(held[i], out var key);
            if (Raylib.IsKeyUp(held[i]))
            {
                held.RemoveAt(i);
                if (known)
                    input.Release(key);
            }
            else if (known && key != Key.Back && Raylib.IsKeyPressedRepeat(held[i]))
            {
                input.Press(key);
            }
        }
    }
}
