namespace LudoBrixoPelgo;

/// <summary>
/// The keyboard's way through a set-up: Up and Down move the focus between its rows, Left and Right change the focused
/// choice through the page's own handlers, and Space starts from the last row and otherwise moves down, except the first
/// after each start, which only wakes the keys: the one that chose the set-up on the menu before may still be coming up.
/// </summary>
public abstract class SetupKeys(LudoSetupPage page)
{
    private bool doonce = true;

    public void Update()
    {
        if (MenuKeys.Down)
            Move(1);
        if (MenuKeys.Up)
            Move(-1);
        if (MenuKeys.Left)
            Step(-1);
        if (MenuKeys.Right)
            Step(1);
        if (MenuKeys.TakeConfirm())
            Confirm();
        Show();
    }

    /// <summary>The focus is on the button that starts the match.</summary>
    protected abstract bool OnStart { get; }

    protected abstract void Move(int rows);

    protected abstract void Step(int by);

    /// <summary>Starts the match, with the focus back on the first row.</summary>
    protected abstract void Start();

    /// <summary>The frames follow what the page has chosen, however it was chosen.</summary>
    protected abstract void Show();

    private void Confirm()
    {
        if (OnStart)
        {
            if (page.ChangePage)
                return;
            doonce = true;
            Start();
        }
        else if (doonce)
            doonce = false;
        else
            Move(1);
    }
}
