/*
 * Identifies the hub's sounds for HubSounds and the sound manager; HubSoundClips.All gives each
 * value except None its clip and volume.
 */
namespace ZuvoGamesTavrine;

/// <summary>The hub's sounds.</summary>
public enum SoundElements
{
    None,
    BIG_BUTTON_SOUNDS,
    SMALL_BUTTON_SOUNDS,
    MAINMENU_MUSIC,
    VICTORY_SOUND,
    COINS_RECEIVED,
    DEFEAT_SOUND,
    POPUP_ENTRY,
    POPUP_EXIT,
    BADGE_RECEIVED,
    LEVEL_UP,
    COMMON_PURCHASE,
    HUD_COIN_COUNTER,
    LOGO_SOUND,
    MATCHMAKING_COINS,
    SPIN_BG_SOUND,
}
