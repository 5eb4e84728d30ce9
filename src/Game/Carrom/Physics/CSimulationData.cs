namespace Carrom;

/// <summary>The record of one shot. The short names are the keys of its text form.</summary>
public sealed class CSimulationData
{
    /// <summary>The track of each disc, by id.</summary>
    public CSimulationObjectData[] SD { get; } =
        [.. Enumerable.Range(0, Board.DiscCount).Select(id => new CSimulationObjectData(id))];

    /// <summary>The frame in which the shot came to rest.</summary>
    public int TFC { get; set; }

    public void Clear()
    {
        foreach (var track in SD)
            track.SV.Clear();
    }
}

/// <summary>One disc's part of a shot.</summary>
public sealed class CSimulationObjectData(int id)
{
    private const float Precision = 10_000;

    public int Id => id;

    /// <summary>By rising frame, at most one a frame.</summary>
    public List<CSimulationVariables> SV { get; } = [];

    /// <summary>Keeps four decimals, as the text does, so that the shooter replays exactly what the others receive.</summary>
    public void Write(int frame, Vector2 position, Vector2 velocity)
    {
        var entry = new CSimulationVariables(frame, Rounded(position), Rounded(velocity));
        if (SV.Count > 0 && SV[^1].FI == frame)
            SV[^1] = entry;
        else
            SV.Add(entry);
    }

    private static Vector2 Rounded(Vector2 value) =>
        new(MathF.Round(value.X * Precision) / Precision, MathF.Round(value.Y * Precision) / Precision);
}

/// <summary>A disc's frame, position and velocity.</summary>
public readonly record struct CSimulationVariables(int FI, Vector2 P, Vector2 S);
