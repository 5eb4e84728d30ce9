namespace ZuvoGamesTavrine;

/// <summary>Short forms of the calls that pages make to the sound manager. They are silent where there is no hub.</summary>
public static class HubSounds
{
    public static void SmallButton() => Play(SoundElements.SMALL_BUTTON_SOUNDS);

    public static void BigButton() => Play(SoundElements.BIG_BUTTON_SOUNDS);

    public static void PopupEntry() => Play(SoundElements.POPUP_ENTRY);

    public static void PopupExit() => Play(SoundElements.POPUP_EXIT);

    /// <summary>Starts the menu's music from its beginning.</summary>
    public static void Music() => Loop(SoundElements.MAINMENU_MUSIC);

    public static void Play(SoundElements sound) => CZuvoGamesSoundManager.Instance?.PlaySound(sound);

    public static void Loop(SoundElements sound) => CZuvoGamesSoundManager.Instance?.PlaySound(sound, loop: true);

    public static void Stop(SoundElements sound) => CZuvoGamesSoundManager.Instance?.StopSound(sound);
}
