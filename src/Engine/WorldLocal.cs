namespace Zuvo.Engine;

/// <summary>
/// A value that each world keeps for itself, read and written through the world in scope: the place for what an app would
/// otherwise keep in a static field, so that several worlds can take turns in one process. The field that holds this is
/// only a key, the same in every world.
/// </summary>
/// <param name="start">Makes a world's first value, on its first read there; without it the first value is the default.</param>
public sealed class WorldLocal<T>(Func<T>? start = null)
{
    private readonly int slot = World.NewSlot();

    public T Value
    {
        get => World.Current.Cell(slot, start).Value;
        set => World.Current.Cell(slot, start).Value = value;
    }

    /// <summary>The current world's value, to change in place.</summary>
    public ref T Ref => ref World.Current.Cell(slot, start).Value;
}
