using Zuvo.Server;

namespace Zuvo.Harness;

public sealed partial class Lab
{
    private static readonly string[] ExtraNames =
    [
        "Meera", "Kabir", "Tara", "Ishaan", "Zoya", "Vihaan", "Anaya", "Rohan",
        "Diya", "Arjun", "Saanvi", "Dev", "Nila", "Omar", "Priya",
    ];

    public DateTime ServerNow => ServerTime.Now(Clock);

    /// <summary>Up to fifteen players without devices, each of another state.</summary>
    /// <param name="painter">A device to draw their avatars; without one they have none.</param>
    public Extra[] Extras(int count, Device? painter = null) =>
    [
        .. ExtraNames.Take(count).Select((name, index) => new Extra(this, name, stateId: 2 * index + 2,
            painter?.Get(static () => ZuvoGamesTavrine.CCharacterCustomizationData.Random().ToJson()) ?? "")),
    ];

    /// <summary>Leaps ahead for the server and every device alike, as if all had slept.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Run(0.1);
    }
}
