namespace Zuvo.Engine;

/// <summary>What a routine yields to say when it goes on. Only a nested routine can go on within the same frame.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double due;
    private readonly object? subject;

    private Wait(Kind kind, double due = 0, object? subject = null) => (this.kind, this.due, this.subject) = (kind, due, subject);

    private enum Kind { Frame, EndOfFrame, Scaled, Real, Condition, Work, Nested }

    public static Wait Frame => default;

    /// <summary>The end of this frame; from there, the end of the next.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool AtEndOfFrame => kind == Kind.EndOfFrame;
    internal IEnumerator<Wait>? Nested => kind == Kind.Nested ? (IEnumerator<Wait>)subject! : null;

    internal bool IsOver => kind switch
    {
        Kind.Scaled => World.Current.Frames.Elapsed >= due,
        Kind.Real => Time.Real >= due,
        Kind.Condition => ((Func<bool>)subject!)(),
        Kind.Work => ((IPending)subject!).IsDone,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.Scaled, World.Current.Frames.Elapsed + seconds);

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait For(IPending work) => new(Kind.Work, subject: work);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, subject: steps);
}
