using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Dev;

/// <summary>
/// Tells the road's other window when this window's line to the rooms goes while the road's server stands stopped. The
/// window that stopped it lets it go on only once every window has told so: a window short of its cores notices the
/// silence seconds late, and a server that went on before then would find that line still live, so that its player
/// stayed and the other was judged to have left. Whichever window notices first, the server goes on to find every line
/// gone.
/// </summary>
internal sealed class LineWatch : RoomComponent
{
    /// <summary>The word that the stalling window tells while the server stands stopped, and takes back as it goes on.</summary>
    public const string Stopped = "server stopped";

    private int losses;

    /// <summary>The word that a window tells once its line has gone during the stall.</summary>
    public static string Gone(int processId) => $"line gone {processId}";

    public override void OnDisconnected(DisconnectCause cause) => losses++;

    protected override void OnWake() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            while (!RealPlayer.Heard(Stopped))
                yield return Wait.RealSeconds(0.1f);

            // A line being made to the stopped server fails within its time to connect, and that is a loss too.
            var before = losses;
            while (Rooms.IsConnected && losses == before && RealPlayer.Heard(Stopped))
                yield return Wait.RealSeconds(0.1f);
            if (RealPlayer.Heard(Stopped))
                RealPlayer.Tell(Gone(Environment.ProcessId));

            while (RealPlayer.Heard(Stopped))
                yield return Wait.RealSeconds(0.1f);
        }
    }
}
