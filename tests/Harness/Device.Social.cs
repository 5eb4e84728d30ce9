using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// Accounts, friends and the poll, through the pages that a player uses.
public sealed partial class Device
{
    /// <summary>Answers the local account's dialog, which must be opening.</summary>
    public Device SignInAs(string name)
    {
        Fill("Your name", name);
        Tap("SIGN IN");
        Run(1);
        return this;
    }

    /// <summary>Signs in from the settings and leaves them open.</summary>
    /// <param name="account">"Facebook" or "Google Play".</param>
    public Device Link(string name, string account = "Facebook") => Taps("settings", account).SignInAs(name);

    /// <summary>Opens the poll from the menu and registers for it.</summary>
    public Device JoinPoll()
    {
        Tap("POLL");
        Fill("Your name", "Asha");
        Fill("Phone number", "9000000001");
        Tap("REGISTER");
        return this;
    }

    /// <summary>Picks the first player of the second squad.</summary>
    public Device PickInPoll()
    {
        Tap("choose a player");
        Tap(Get(static () => (Zuvo.Engine.Widget)UIManager.Page<CMelvikPoll_UIPage>().Team2.ParentContent.Children[0]));
        return this;
    }
}
