namespace Zuvo.Kit;

/// <summary>A ring that empties and turns from green through gold to red. Put it around an avatar with <c>.Cover()</c>.</summary>
public sealed class TimerRing : Image
{
    private const float Hurry = 0.5f;
    private const float Alarm = 0.25f;

    public TimerRing() : base(PartArt.Ring) => (FillFrom, Value) = (FillFrom.Anticlockwise, 1);

    /// <summary>The share of the time that is left, from 1 to 0.</summary>
    public float Value
    {
        get => FillAmount;
        set => (FillAmount, Tint) = (value,
            value > Hurry ? Palette.Green.Light : value > Alarm ? Palette.Gold.Light : Palette.Red.Body);
    }
}
