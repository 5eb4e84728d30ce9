namespace ZuvoGamesTavrine;

// TODO(menu): build the mascot's corner popup.
public sealed class CQuoma_UIPage : UIPage
{
    public enum Triggers { SPIN_THE_WHEEL, WATCH_AD, LEADERBOARD, STORE, POOL_CINEMATIC_SHOT, CARROM_CINEMATIC_SHOT }

    public enum Positions { BOTTOM_LEFT, BOTTOM_RIGHT, BOTTOM_LEFT_LANDSCAPE }

    public void SetUp(Triggers trigger, Positions position, float secondsOnScreen) { }
}
