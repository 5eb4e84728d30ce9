/*
 * Switches one device between working lines and a single random fault, timed by the diary's clock.
 * Strike is meant to be called often: it does nothing before nextChangeAt, then breaks or repairs,
 * and sets the next time.
 */
using Zuvo.Protocol;

namespace Zuvo.Dev;

/// <summary>Breaks one device's lines to the server now and then, each time for a few seconds.</summary>
internal sealed class Saboteur(Monkey monkey, Random random, Diary diary)
{
    private const double MeanSecondsBetweenFaults = 25;
    private const double LongestFault = 12;

    private static readonly string[] Paths = [.. typeof(ApiPaths).GetFields().Select(field => (string)field.GetValue(null)!)];

    /// <summary>
    /// Starts at 0, so the first Strike already breaks something.
    /// </summary>
    private double nextChangeAt;
    private bool isBroken;

    private Device Device => monkey.Device;

    public void Strike()
    {
        if (diary.Now < nextChangeAt)
            return;
        if (isBroken)
        {
            Repair();
            return;
        }

        var (what, harm) = random.GetItems(Faults(), 1)[0];
        monkey.Act(what, harm);
        (isBroken, nextChangeAt) = (true, diary.Now + random.NextDouble() * LongestFault);
    }

    public void Repair()
    {
        // Returning here keeps a needless call, as from a restart, from drawing on the shared
        // random numbers or moving the next fault.
        if (!isBroken)
            return;
        monkey.Act("lines repaired", Device.RestoreRoomConnection);
        Device.Http.Offline = false;
        Array.ForEach(Paths, Device.Http.Restore);
        (isBroken, nextChangeAt) = (false, diary.Now + random.NextDouble() * 2 * MeanSecondsBetweenFaults);
    }

    /// <summary>
    /// Half the paths are drawn with repeats, so "some requests fail" may hit fewer: of 10 paths, 5
    /// draws can name 3.
    /// </summary>
    private (string What, Action Harm)[] Faults() =>
    [
        ("requests fail", () => Device.Http.Offline = true),
        ("some requests fail", () => Array.ForEach(random.GetItems(Paths, Paths.Length / 2), Device.Http.Fail)),
        ("replies are slow", () => Array.ForEach(Paths, Device.Http.Hold)),
        ("requests are refused", () => Array.ForEach(Paths, path => Device.Http.Answer(path, """{"error":"Busy."}"""))),
        ("rooms drop", Device.DropRoomConnection),
        ("rooms go silent", () => Device.Line.IsMuted = true),
        ("all lines are down", () =>
        {
            Device.Http.Offline = true;
            Device.DropRoomConnection();
        }),
    ];
}
