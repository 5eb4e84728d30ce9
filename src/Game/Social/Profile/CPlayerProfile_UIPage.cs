namespace ZuvoGamesTavrine;

// TODO(social): build the player's own profile page.
public sealed class CPlayerProfile_UIPage : UIPage
{
    public void SetZorbeAmount(int balance) { }

    public void SetZorbeError() { }
}
