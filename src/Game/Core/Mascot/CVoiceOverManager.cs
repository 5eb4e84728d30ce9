/*
 * Lists the mascot's lines and passes a request for one on to whoever listens. Callers reach the
 * manager through Instance and name a line to PlayAudio, which raises Requested with it and
 * touches no sound itself.
 */
namespace ZuvoGamesTavrine;

/// <summary>The mascot's voice lines.</summary>
public enum VOICE_OVER
{
    /// <summary>
    /// The values are written out and leave gaps, so a new line needs an explicit number that no
    /// other member has.
    /// </summary>
    HOME_PAGE_IDLE_MORE_THAN_10_SEC = 0,
    MODE_SELECTION_7_SEC = 1,
    HOME_AND_MODE_20_SEC = 2,
    SPIN_THE_WHEEL_3_SEC = 3,
    HOME_PAGE_AFTER_PLAYING_1_GAME = 4,
    EVERY_3rd_GAME_START = 7,
    RESUME_AFTER_1_DAY = 8,
    COINS_BELOW_100 = 9,
    COINS_BELOW_200 = 10,
    HOME_AND_MODE_SELECTION = 11,
    NON_CLICK_SPECTATE = 12,
    WAITING_MODE_SELECTION = 13,
    HOME_PAGE_RANDOM = 14,
    SPECTATOR_PAGE = 17,
    WIN_GAME = 18,
    COINS_BELOW_300 = 19,
    RESUME_AFTER_3_DAY = 22,
    LOSE_GAME = 24,
    STATE_BATTLE_PAGE_POST7SEC = 25,
    FACEOFF_PAGE = 26,
    TOGGLE_HINDI = 27,
    TOGGLE_ENGLISH = 28,
}

/// <summary>Where voice lines are asked for. No recordings ship with the app, so the mascot stays silent.</summary>
public sealed class CVoiceOverManager
{
    public event Action<VOICE_OVER>? Requested;

    public static CVoiceOverManager Instance => instance.Value;

    private static readonly WorldLocal<CVoiceOverManager> instance = new(() => new());

    /// <summary>
    /// Without a subscriber the request is dropped, neither queued nor repeated later.
    /// </summary>
    public void PlayAudio(VOICE_OVER line) => Requested?.Invoke(line);
}
