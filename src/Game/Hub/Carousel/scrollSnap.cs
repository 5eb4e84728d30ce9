namespace ZuvoGamesTavrine;

/// <summary>A strip of items that wraps round without end and comes to rest with one of them in the middle.</summary>
public sealed class scrollSnap : Control
{
    /// <summary>Canvas pixels: a longer drag turns a page even if it does not reach the next item.</summary>
    private const float declarationRate = 100;

    private const float ArrivalDistance = 3;
    private const float EaseRate = 10;

    private readonly Widget[] items;
    private readonly float pitch;

    /// <summary>The distance along the strip of the point that lies in the middle.</summary>
    private float travel;
    private float travelAtPress;
    private float pressX;

    /// <param name="pitch">The distance from one item to the next.</param>
    public scrollSnap(float pitch, params Widget[] items)
    {
        (this.pitch, this.items) = (pitch, items);
        this.With(items).Clipped();
        Pressed += touch => (pressX, travelAtPress) = (touch.Position.X, travel);
        Dragged += touch => travel = travelAtPress + pressX - touch.Position.X;
        Released += _ => EndDrag();
        EachFrame(Settle);
    }

    /// <summary>The item that the strip rests on, or is on its way to.</summary>
    public int Target { get; private set; }

    public void GoToChild(int index) => Target = (int)Maths.Repeat(index, items.Length);

    public void NextScreen() => GoToChild(Target + 1);

    public void PreviousScreen() => GoToChild(Target - 1);

    /// <summary>The shortest way along the ring from the middle to an item.</summary>
    private float DistanceTo(int index)
    {
        var length = items.Length * pitch;
        return Maths.Repeat(index * pitch - travel + length / 2, length) - length / 2;
    }

    private void EndDrag()
    {
        var (before, dragged) = (Target, travel - travelAtPress);
        GoToChild((int)MathF.Round(travel / pitch));
        if (Target == before && dragged > declarationRate)
            NextScreen();
        else if (Target == before && dragged < -declarationRate)
            PreviousScreen();
    }

    private void Settle()
    {
        var left = DistanceTo(Target);
        if (!IsPressed)
            travel += Math.Abs(left) <= ArrivalDistance ? left : left * Maths.Clamp01(Time.Delta * EaseRate);
        for (var index = 0; index < items.Length; index++)
            items[index].Position = Vector3.UnitX * DistanceTo(index);
    }
}
