using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>Finds where a frame differs from the one before, by keeping a fingerprint of all that touches each tile.</summary>
public sealed class Damage(int width, int height)
{
    private const int TileSide = 32;
    private const int SpareTiles = 8;
    private const ulong Mixer = 0x9E3779B97F4A7C15;

    private readonly int columns = Tiles(width), rows = Tiles(height);
    private readonly List<Rect> bands = [];
    private ulong[] now = new ulong[Tiles(width) * Tiles(height)];
    private ulong[] before = [.. Enumerable.Repeat(Mixer, Tiles(width) * Tiles(height))];

    /// <summary>Folds a value into a fingerprint. The order matters.</summary>
    public static ulong Mix(ulong fingerprint, ulong value) => BitOperations.RotateLeft((fingerprint ^ value) * Mixer, 29) + 1;

    /// <summary>Folds values into a fingerprint, word by word.</summary>
    public static ulong Mix<T>(ulong fingerprint, ReadOnlySpan<T> values) where T : unmanaged
    {
        foreach (var word in MemoryMarshal.Cast<T, uint>(values))
            fingerprint = Mix(fingerprint, word);
        return fingerprint;
    }

    /// <summary>Notes that something is drawn over an area, in front of all that was noted so far.</summary>
    public void Mark(Rect area, ulong fingerprint)
    {
        var (left, right) = (Math.Max(0, (int)area.X / TileSide), Math.Min(columns, Tiles(area.Right)));
        var (bottom, top) = (Math.Max(0, (int)area.Y / TileSide), Math.Min(rows, Tiles(area.Top)));
        for (var row = bottom; row < top; row++)
        {
            for (var tile = row * columns + left; tile < row * columns + right; tile++)
                now[tile] = Mix(now[tile], fingerprint);
        }
    }

    /// <summary>The areas to draw again, which do not overlap. The list is good until the next call.</summary>
    public List<Rect> EndFrame()
    {
        bands.Clear();
        for (var row = 0; row < rows; row++)
        {
            var (first, last) = (0, columns - 1);
            while (first <= last && IsUnchanged(row, first))
                first++;
            while (first <= last && IsUnchanged(row, last))
                last--;
            if (first <= last)
                Add(new Rect(first * TileSide, row * TileSide, (last - first + 1) * TileSide, TileSide));
        }

        (now, before) = (before, now);
        Array.Clear(now);
        return bands;
    }

    private static int Tiles(float pixels) => (int)MathF.Ceiling(pixels / TileSide);

    private bool IsUnchanged(int row, int column) => now[row * columns + column] == before[row * columns + column];

    // Every band costs its own draw calls, so neighbours are joined even where their widths differ, but not where that
    // would draw more again than either holds: a small change beside a large one would widen the whole large one.
    private void Add(Rect strip)
    {
        if (bands is [.., var below] && below.Top == strip.Y
            && Rect.Between(Vector2.Min(below.Min, strip.Min), Vector2.Max(below.Max, strip.Max)) is var joined
            && Area(joined) - Area(below) - Area(strip) <= Math.Max(Math.Min(Area(below), Area(strip)), SpareTiles * TileSide * TileSide))
            bands[^1] = joined;
        else
            bands.Add(strip);
    }

    private static float Area(Rect area) => area.Width * area.Height;
}
