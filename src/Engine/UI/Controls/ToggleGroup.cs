namespace Zuvo.Engine;

/// <summary>Toggles of which at most one is on. Only the player's taps raise <see cref="Changed"/>.</summary>
public sealed class ToggleGroup(Action<int>? changed = null)
{
    private readonly List<Toggle> toggles = [];

    public Action<int>? Changed { get; set; } = changed;
    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The index of the one that is on, or -1.</summary>
    public int Selected
    {
        get => toggles.FindIndex(static toggle => toggle.IsOn);
        set
        {
            for (int i = 0; i < toggles.Count; i++)
                toggles[i].IsOn = i == value;
        }
    }

    internal Toggle? Current => toggles.Find(static toggle => toggle.IsOn);

    public void Add(Toggle toggle)
    {
        toggles.RemoveAll(static old => old.IsDestroyed);
        toggles.Add(toggle);
        toggle.Group = this;
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in toggles)
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
