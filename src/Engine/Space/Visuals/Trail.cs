namespace Zuvo.Engine;

/// <summary>A line through the places where this node has just been, newest first, that thins and fades with age.</summary>
public sealed class Trail : Line
{
    private readonly List<float> times = [];

    public Trail(string name = "Trail") : base(name)
    {
        EndWidth = 0;
        EndTint = Color.White.WithAlpha(0);
        Attach(new LateFrameHook(Follow));
    }

    /// <summary>How long a point lasts, in scaled time.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>While false it grows no further, and what there is fades away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Call after moving the node by a jump that should leave no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnLiveChanged() => Clear();

    protected override float Progress(int index) => (Time.Elapsed - times[index]) / Seconds;

    private void Follow()
    {
        while (times.Count > 0 && Time.Elapsed - times[^1] > Seconds)
        {
            times.RemoveAt(times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }

        if (Emitting && (Points.Count == 0 || Points[0] != WorldPosition))
        {
            Points.Insert(0, WorldPosition);
            times.Insert(0, Time.Elapsed);
        }
    }
}
