namespace Zuvo.Engine;

/// <summary>Work that a routine can wait for, such as a request or the load of a scene.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>An <see cref="IPending"/> that is done when its owner says so.</summary>
public sealed class Pending : IPending
{
    public bool IsDone { get; private set; }

    public void Finish() => IsDone = true;
}
