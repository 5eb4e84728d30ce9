/*
 * Checks message encoding and room filters in memory, with no server or connection. The values in
 * EveryKind serve two tests: one sends them through Encode and Decode and back, the other damages
 * their frame and accepts only a decoded message or a ProtocolException.
 */
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

public sealed class RoomWireTests
{
    private static readonly object?[] EveryKind =
    [
        null, true, (byte)2, 3, 4L, 5f, 6.0, "मीरा", new Vector2(1, 2), Vector3.UnitY, Quaternion.Identity,
        new[] { true }, new[] { 1, 2 }, new[] { "a" }, new[] { Vector3.One }, Array.Empty<byte>(),
        new object?[] { 1, null, new PropertyTable { ["nested"] = new[] { 1L } } },
    ];

    [Fact]
    public void ValuesArriveAsTheTypeTheyLeftAs()
    {
        var fields = Message.Decode(new Message(MessageKind.Echo, EveryKind).Encode()).Fields;

        Assert.Equal(EveryKind, fields);
        // Collections are compared above by their elements, so a changed type could pass there; it
        // is caught here.
        Assert.Equal(EveryKind.Select(value => value?.GetType()), fields.Select(value => value?.GetType()));
    }

    [Fact]
    public void AGarbledFrameIsAProtocolErrorAndNothingWorse()
    {
        var frame = new Message(MessageKind.Echo, EveryKind).Encode();
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var trial = 0; trial < 5000; trial++)
        {
            var garbled = frame[..random.Next(frame.Length / 2, frame.Length + 1)];
            // The frame was cut to between half and all of its length; now up to five bytes are
            // overwritten, starting early enough to stay inside it.
            random.NextBytes(garbled.AsSpan(random.Next(garbled.Length - 5), random.Next(6)));
            Assert.True(Record.Exception(() => Message.Decode(garbled)) is null or ProtocolException);
        }

        // Without its first and last bytes, this frame leaves what opens a list of one. Repeated,
        // it nests 100,000 deep, where unbounded recursion would overflow the stack and end the
        // test process.
        var listOfOne = new Message(MessageKind.Echo, [null]).Encode()[1..^1];
        byte[] bottomless = [1, .. Enumerable.Repeat(listOfOne, 100_000).SelectMany(bytes => bytes)];
        Assert.Throws<ProtocolException>(() => Message.Decode(bottomless));
    }

    /// <summary>
    /// True is a match, false a filter that parses but misses, null one that is refused. An absent
    /// C9, or text compared with a number, misses even under !=.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("C0 = 0 AND C1 = 500 AND C2 >= 0 AND C2 <= 2", true)]
    [InlineData("C0 != 7  AND C0 !=  -1 and C3 = \"SL\"", true)]
    [InlineData("C3 != 'CL'", true)]
    [InlineData("C1 <= 499", false)]
    [InlineData("C3 = \"SL AND C0 = 0\"", false)]
    [InlineData("C9 != 1", false)]
    [InlineData("C3 != 1", false)]
    [InlineData("C0 = 0 OR 1 = 1", null)]
    [InlineData("C0 = 0; DROP TABLE rooms", null)]
    [InlineData("C0 = 0 AND", null)]
    [InlineData("C0 = 99999999999999999999", null)]
    public void FiltersMatchMissOrAreRefused(string text, bool? expected)
    {
        var room = new PropertyTable { ["C0"] = 0L, ["C1"] = 500, ["C2"] = (byte)2, ["C3"] = "SL" };

        Assert.Equal(expected, RoomFilter.TryParse(text, out var filter) ? filter.Matches(room.GetValueOrDefault) : null);
    }
}
