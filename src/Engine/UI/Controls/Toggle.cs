namespace Zuvo.Engine;

/// <summary>
/// A button that is on or off. Only the player's taps raise <see cref="Changed"/>; setting it from code is silent.
/// </summary>
public class Toggle(bool isOn = false, Action<bool>? changed = null) : Button
{
    private Action<Toggle>? look;

    public Action<bool>? Changed { get; set; } = changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            look?.Invoke(this);
        }
    } = isOn;

    public ToggleGroup? Group { get; internal set; }

    /// <summary>Always true: a page may read a toggle only when its form is sent.</summary>
    public override bool HasHandler => true;

    /// <summary>Says how it shows its state: called now and after every change.</summary>
    public Toggle Shows(Action<Toggle> state)
    {
        look += state;
        state(this);
        return this;
    }

    public Toggle In(ToggleGroup group)
    {
        group.Add(this);
        return this;
    }

    internal override void Tap()
    {
        if (IsOn && Group != null)
            return;
        var previous = Group?.Current;
        IsOn = !IsOn;
        previous?.Changed?.Invoke(false);
        Changed?.Invoke(IsOn);
        Group?.Changed?.Invoke(Group.Selected);
        base.Tap();
    }
}
