using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Zuvo.Server;

namespace Zuvo.Tests;

public sealed class ConnectionGateTests
{
    /// <summary>
    /// The host hands each accepted connection to the pool, which may admit an early one after later ones. The gate must
    /// still close a flood's earliest connection: ranked by admission, the three that arrived last would lose one.
    /// </summary>
    [Fact]
    public void AFloodKeepsTheConnectionsThatArrivedLastWhateverOrderThePoolAdmitsThemIn()
    {
        var gate = new ConnectionGate(40) { PerGroup = 3 };
        var flood = Enumerable.Range(0, 5).Select(_ => new Caller()).ToArray();
        foreach (var caller in flood)
            gate.Arrived(caller);

        // The second to arrive is held up in the pool until the third and fourth are in.
        var waiting = new TaskCompletionSource();
        foreach (int index in (int[])[0, 2, 3, 1, 4])
            _ = gate.Admit(flood[index], () => waiting.Task);

        Assert.Equal([true, true, false, false, false], flood.Select(caller => caller.Aborted));
        Assert.Equal(3, gate.Count);
    }

    /// <summary>A connection of the test's own: it never sends a byte, and records being closed.</summary>
    private sealed class Caller : DefaultConnectionContext
    {
        public Caller()
            : base(Guid.NewGuid().ToString(), Duplex.Open(), Duplex.Open())
        {
            RemoteEndPoint = new IPEndPoint(IPAddress.Parse("203.0.113.9"), 40_000);
        }

        public bool Aborted { get; private set; }

        public override void Abort(ConnectionAbortedException abortReason) => Aborted = true;
    }

    private sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe
    {
        public static Duplex Open()
        {
            var pipe = new Pipe();
            return new Duplex(pipe.Reader, pipe.Writer);
        }
    }
}
