/*
 * Holds one number that two buttons change in steps and a label shows. Every change goes through
 * SetValueToDebug, which keeps the number and its text in step.
 */
using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>A number on screen that a developer steps up and down while tuning something.</summary>
public sealed class CDebugValues : Component
{
    private const float Step = 0.1f;

    public Label DebugValueText = null!;

    private float ValueToDebug = 1;

    public CDebugValues() => Instance = this;

    private static readonly WorldLocal<CDebugValues> instance = new();

    public static CDebugValues Instance { get => instance.Value; private set => instance.Value = value; }

    public float GetValueToDebug() => ValueToDebug;

    public void SetValueToDebug(float value)
    {
        ValueToDebug = value;
        // Four decimals hide the small float error that repeated steps of 0.1 add up; the stored
        // value keeps it.
        DebugValueText.Text = value.ToString("0.####", CultureInfo.InvariantCulture);
    }

    public void OnIncrementValue() => SetValueToDebug(ValueToDebug + Step);

    public void OnDecrementValue() => SetValueToDebug(ValueToDebug - Step);

    /// <summary>
    /// Writes the starting value to the label, which must be assigned by now.
    /// </summary>
    protected override void OnEnabled() => SetValueToDebug(ValueToDebug);
}
