namespace ZuvoGamesTavrine;

/// <summary>Plays the hub's sounds and music by id, under the player's two switches.</summary>
public sealed class CZuvoGamesSoundManager : Component
{
    public const string MusicKey = "Music_ON";
    public const string SoundKey = "Sound_ON";

    private readonly Dictionary<SoundElements, SoundSource> SoundElementList = [];
    private readonly HashSet<SoundSource> awaitingTitle = [];

    public CZuvoGamesSoundManager() => Instance = this;

    private static readonly WorldLocal<CZuvoGamesSoundManager> instance = new();

    public static CZuvoGamesSoundManager Instance { get => instance.Value; private set => instance.Value = value; }

    public bool GetShouldPlaySound(SoundElements sound) =>
        Prefs.GetInt(sound == SoundElements.MAINMENU_MUSIC ? MusicKey : SoundKey, 1) == 1;

    /// <summary>Starts a sound from its beginning, at the volume that it already has.</summary>
    public void PlaySound(SoundElements sound, float pitch = 1, bool loop = false)
    {
        if (!GetShouldPlaySound(sound) || !SoundElementList.TryGetValue(sound, out var source))
            return;

        (source.Pitch, source.Loop) = (pitch, loop);

        // Beneath the title the hub is silent: a short sound is let go, and music waits for the title to go.
        if (!AppShell.HubBeneathTitle)
            source.Play();
        else if (loop)
            awaitingTitle.Add(source);
    }

    public void StopSound(SoundElements sound)
    {
        if (SoundElementList.GetValueOrDefault(sound) is { } source)
        {
            awaitingTitle.Remove(source);
            source.Stop();
        }
    }

    public void StopAllSounds()
    {
        awaitingTitle.Clear();
        foreach (var source in SoundElementList.Values)
            source.Stop();
    }

    public void ChangeVolume(SoundElements sound, float volume) => SoundElementList.GetValueOrDefault(sound)?.Volume = volume;

    public bool IsPlayingSound(SoundElements sound) => SoundElementList.GetValueOrDefault(sound) is { IsPlaying: true };

    protected override void OnFrame()
    {
        if (awaitingTitle.Count == 0 || AppShell.HubBeneathTitle)
            return;

        foreach (var source in awaitingTitle)
            source.Play();
        awaitingTitle.Clear();
    }

    protected override void OnWake()
    {
        foreach (var (id, volume, clip) in HubSoundClips.All)
            SoundElementList[id] = Node.Attach(new SoundSource { Clip = clip, Volume = volume });
    }
}
