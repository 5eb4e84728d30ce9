using System.Globalization;

namespace Zuvo.Engine;

/// <summary>Turns written notes into tones, for jingles and music.</summary>
public static class Notes
{
    private const string Scale = "C.D.EF.G.A.B";
    private const int ConcertA = 57;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hz(string note)
    {
        int step = note.Length >= 2 && char.IsLetter(note[0]) ? Scale.IndexOf(note[0]) : -1;
        if (step < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitone = (note[^1] - '0') * 12 + step + accidental;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    /// <summary>
    /// Plays a score such as <c>"C5 E5 - G5:2 | C4+E4+G4:4 x"</c>, one step each: "-" rests, ":2" lasts two steps,
    /// "+" makes a chord, "x" strikes the instrument at its own pitch (drums) and "|" is only for the eye.
    /// </summary>
    public static Tone[] Play(Tone instrument, float stepSeconds, string score, int times = 1)
    {
        var tones = new List<Tone>();
        string[] words = score.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        float time = instrument.Start;
        for (int i = 0; i < words.Length * times; i++)
        {
            string[] parts = words[i % words.Length].Split(':');
            float seconds = stepSeconds * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            if (parts[0] != "-")
                tones.AddRange(parts[0].Split('+').Select(note => Strike(instrument, note, seconds).At(time)));
            time += seconds;
        }

        return [.. tones];
    }

    private static Tone Strike(Tone instrument, string note, float seconds)
    {
        if (note == "x")
            return instrument;

        // A struck instrument rings on under the next note; a blown one stops with its own.
        bool rings = instrument.Wave is Wave.Pluck or Wave.Bell or Wave.Mallet;
        float hz = Hz(note);
        return instrument with
        {
            Hz = hz,
            EndHz = instrument.EndHz * hz / instrument.Hz,
            Seconds = rings ? MathF.Max(seconds, instrument.Seconds) : seconds,
        };
    }
}
