/*
 * Turns a finished shot into text for another device and back again. Write streams the tracks as
 * JSON into a buffer and hands the bytes to CompressString; Read undoes this through
 * DecompressString and then rebuilds the tracks in ReadShot. Each check on the way in goes through
 * Require, whose FormatException Read turns into a logged warning and null, so a caller sees
 * either a whole shot or none. No state is kept between calls.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Text.Json;

namespace Carrom;

/// <summary>A shot as it travels: JSON, gzipped, behind its length in four little-endian bytes, in Base64.</summary>
public static class ShotText
{
    /// <summary>Several times the longest break, and the most that a peer's length prefix can make this device reserve.</summary>
    private const int MaxBytes = 4 << 20;
    private const int MaxFrames = 1200;
    /// <summary>
    /// Exclusive bound on the size of each coordinate and velocity component that is read.
    /// </summary>
    private const float MaxMagnitude = 1000;

    public static string Write(CSimulationData shot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that is what flushes its
        // last bytes.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartArray("SD");
            foreach (var track in shot.SD)
                WriteTrack(json, track);
            json.WriteEndArray();
            json.WriteNumber("TFC", shot.TFC);
            json.WriteEndObject();
        }
        return CompressString(buffer.WrittenSpan);
    }

    /// <summary>Null for anything but a whole record of twenty discs with finite numbers.</summary>
    public static CSimulationData? Read(string text)
    {
        // Besides the failures of Require, this covers bad Base64, broken gzip data or JSON, a
        // missing key (KeyNotFoundException) and a value of the wrong JSON kind
        // (InvalidOperationException).
        try
        {
            using var json = JsonDocument.Parse(DecompressString(text));
            return ReadShot(json.RootElement);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or IOException or JsonException
            or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"A carrom shot could not be read: {error.Message}");
            return null;
        }
    }

    public static string CompressString(ReadOnlySpan<byte> utf8)
    {
        using var packed = new MemoryStream();
        Span<byte> prefix = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, utf8.Length);
        packed.Write(prefix);
        // Closing the gzip stream writes its tail, so it ends before the text is made; leaveOpen
        // keeps the memory stream usable for its Length.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(utf8);
        // GetBuffer returns the whole backing array, spare room included, so only the first Length
        // bytes are encoded.
        return Convert.ToBase64String(packed.GetBuffer(), 0, (int)packed.Length);
    }

    public static byte[] DecompressString(string text)
    {
        var packed = Convert.FromBase64String(text);
        // Comes before the array is reserved and before the prefix is subtracted from the size:
        // with fewer than four bytes the read fails and the text is refused, as it is for a length
        // of zero or below.
        Require(BinaryPrimitives.TryReadInt32LittleEndian(packed, out var length) && length is > 0 and <= MaxBytes, "its length");
        using var gzip =
            new GZipStream(new MemoryStream(packed, sizeof(int), packed.Length - sizeof(int)), CompressionMode.Decompress);
        var utf8 = new byte[length];
        // Data that ends before the promised length throws EndOfStreamException, an IOException,
        // which Read catches.
        gzip.ReadExactly(utf8);
        return utf8;
    }

    private static void WriteTrack(Utf8JsonWriter json, CSimulationObjectData track)
    {
        json.WriteStartObject();
        json.WriteNumber("Id"u8, track.Id);
        json.WriteStartArray("SV"u8);
        foreach (var entry in track.SV)
        {
            json.WriteStartObject();
            json.WriteNumber("FI"u8, entry.FI);
            WriteVector(json, "P"u8, entry.P);
            WriteVector(json, "S"u8, entry.S);
            // The same for every entry; ReadShot does not look at it.
            json.WriteBoolean("PO"u8, false);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteVector(Utf8JsonWriter json, ReadOnlySpan<byte> key, Vector2 value)
    {
        json.WriteStartObject(key);
        WriteDecimal(json, "x"u8, value.X);
        WriteDecimal(json, "y"u8, value.Y);
        json.WriteEndObject();
    }

    private static void WriteDecimal(Utf8JsonWriter json, ReadOnlySpan<byte> key, float value)
    {
        // Room enough for any float: the largest has 39 digits before the point, plus a sign, the
        // point and four decimals.
        Span<byte> digits = stackalloc byte[64];
        // Numbers travel as strings, 1.5 as "1.5000", with a point whatever the device's language.
        // Four decimals match the rounding in CSimulationObjectData.Write.
        value.TryFormat(digits, out var length, "F4", CultureInfo.InvariantCulture);
        json.WriteString(key, digits[..length]);
    }

    private static CSimulationData ReadShot(JsonElement root)
    {
        var shot = new CSimulationData { TFC = root.GetProperty("TFC").GetInt32() };
        var tracks = root.GetProperty("SD");
        Require(shot.TFC is >= 0 and <= MaxFrames, "its frame count");
        Require(tracks.GetArrayLength() == Board.DiscCount, "its number of discs");
        // Tracks are matched by their place in the array, not by the "Id" in the text, so the
        // writer's order matters.
        foreach (var track in shot.SD)
        {
            foreach (var entry in tracks[track.Id].GetProperty("SV").EnumerateArray())
            {
                var frame = entry.GetProperty("FI").GetInt32();
                // Frames must strictly rise, which keeps the promise of one entry a frame; the -1
                // lets an empty track begin at frame 0.
                Require(frame > (track.SV.Count > 0 ? track.SV[^1].FI : -1), "the order of its frames");
                track.SV.Add(new(frame, ReadVector(entry.GetProperty("P")), ReadVector(entry.GetProperty("S"))));
            }
        }
        return shot;
    }

    private static Vector2 ReadVector(JsonElement vector) =>
        new(ReadDecimal(vector.GetProperty("x")), ReadDecimal(vector.GetProperty("y")));

    private static float ReadDecimal(JsonElement text)
    {
        var isNumber = float.TryParse(text.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        // NaN fails the comparison and infinity exceeds the bound, so both are refused along with
        // text that does not parse.
        Require(isNumber && Math.Abs(value) < MaxMagnitude, "a number");
        return value;
    }

    private static void Require(bool holds, string what)
    {
        if (!holds)
            throw new FormatException($"Something is wrong with {what}.");
    }
}
