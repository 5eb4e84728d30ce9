using System.Collections.Immutable;
using Zuvo.Server;

namespace Zuvo.Harness;

public sealed partial class Lab
{
    private static readonly ImmutableArray<string> ExtraNames =
    [
        "Meera", "Kabir", "Tara", "Ishaan", "Zoya", "Vihaan", "Anaya", "Rohan",
        "Diya", "Arjun", "Saanvi", "Dev", "Nila", "Omar", "Priya",
    ];

    public DateTime ServerNow => ServerTime.Now(Clock);

    /// <summary>Players without devices. The first fifteen differ in name and state; more are numbered.</summary>
    /// <param name="painter">A device to draw their avatars; without one they have none.</param>
    public Extra[] Extras(int count, Device? painter = null) =>
    [
        .. Enumerable.Range(0, count).Select(index => new Extra(this, ExtraName(index), 2 * (index % ExtraNames.Length) + 2,
            painter?.Get(static () => ZuvoGamesTavrine.CCharacterCustomizationData.Random().ToJson()) ?? "")),
    ];

    /// <summary>Leaps ahead for the server and every device alike, as if all had slept.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Run(0.1);
    }

    private static string ExtraName(int index) =>
        ExtraNames[index % ExtraNames.Length] + (index < ExtraNames.Length ? "" : $"{index / ExtraNames.Length + 1}");
}
