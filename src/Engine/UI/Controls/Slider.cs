namespace Zuvo.Engine;

/// <summary>A knob dragged along a track. Only the player raises <see cref="Changed"/>; setting the value is silent.</summary>
public class Slider : Control
{
    private readonly Widget knob;
    private readonly Image? bar;

    /// <param name="bar">A picture that fills up to the knob.</param>
    public Slider(Widget knob, Widget? track = null, Image? bar = null)
    {
        (this.knob, this.bar) = (knob, bar);
        this.With(track, bar, knob);
    }

    public Action<float>? Changed { get; set; }
    public float Min { get; set => Change(ref field, value); }
    public float Max { get; set => Change(ref field, value); } = 1;

    /// <summary>Dragged values are multiples of this above <see cref="Min"/>; 0 is smooth.</summary>
    public float Step { get; set; }

    /// <summary>Runs from bottom to top.</summary>
    public bool Vertical { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set
        {
            field = value;
            ShowValue();
        }
    }

    public override bool HasHandler => true;

    internal override bool KeepsDrags => true;

    private Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;
    private float Travel => Math.Max(Vector2.Dot(Box - knob.Box, Axis), 1);

    internal override void Press(Touch touch)
    {
        base.Press(touch);
        Follow(touch);
    }

    internal override void Drag(Touch touch)
    {
        Follow(touch);
        base.Drag(touch);
    }

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        base.Arrange(at, room);
        ShowValue();
    }

    private void Follow(Touch touch)
    {
        float before = Value;
        float value = Maths.Lerp(Min, Max, Vector2.Dot(FromCentre(touch.Position), Axis) / Travel + 0.5f);
        Value = Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value;
        if (Value != before)
            Log.Guard(Changed, Value);
    }

    private void ShowValue()
    {
        float along = (Maths.InverseLerp(Min, Max, Value) - 0.5f) * Travel;
        knob.Offset = Axis * along;
        bar?.FillAmount = 0.5f + along / Vector2.Dot(bar.Box, Axis);
    }
}
