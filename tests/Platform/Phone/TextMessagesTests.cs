/*
 * Starts a real server on the loopback address and a phone whose web client reaches it through
 * sockets. Text posts a signed form to the gateway's path, and the phone picks up its messages by
 * polling while the world's frames run. Replies take real time, so Until mixes frames with short
 * sleeps and stops as soon as its condition holds.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>The phone's texts over real sockets: what the gateway stand-in carries to the number arrives, once each.</summary>
public sealed class TextMessagesTests : IAsyncLifetime
{
    private const string Number = "9876543210", Other = "9123456789";

    private readonly TemporaryFolder folder = new();
    private readonly SocketHttpTransport transport = new();
    private ServerHost host = null!;

    /// <summary>
    /// Port 0 makes the system choose a free port, so clients have to use host.Address.
    /// </summary>
    public async Task InitializeAsync() =>
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), new ManualClock(), 1), "http://127.0.0.1:0");

    public async Task DisposeAsync()
    {
        // The host stops first, because its server keeps its data in the folder that is removed
        // last.
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task OnlyTheTextsSentToTheNumberAfterThePhoneListensArriveAndEachOnce()
    {
        using var world = new BareWorld();
        WebClient.Install(host.Address, transport);
        var phone = PhoneServices.Install(new PhoneOptions());
        List<TextMessage> received = [];
        phone.Texts.Received += received.Add;

        await Text(Number, "1111");
        phone.Texts.Listen(Number);
        // Without this wait, 2222 could be sent before listening has begun and be left out just as
        // 1111 is.
        Until(world, () => phone.Texts.IsListening(Number));
        Assert.False(phone.Texts.IsListening(Other));

        await Text(Number, "2222");
        await Text(Other, "3333");
        await Text(Number, "4444");
        Until(world, () => received.Count == 2);
        // Three more polls give a repeated or misdirected text time to show up.
        world.Run(InboxTextMessages.PollSeconds * 3);

        // The range takes the four characters before the last one of the body, which is where the
        // code stands.
        Assert.Equal(["2222", "4444"], received.Select(text => text.Body[^5..^1]));
        Assert.All(received, text => Assert.Equal(Number, text.Number));
        Assert.Equal(received, phone.Texts.Inbox);
    }

    /// <summary>Frames pass, and the replies of the real sockets are given real time to come in.</summary>
    private static void Until(BareWorld world, Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            // With 2 ms of sleep a frame, the limit is reached after at least four seconds.
            Assert.True(frame < 2_000, "the phone never caught up with the inbox");
            world.Step();
            Thread.Sleep(2);
        }
    }

    private async Task Text(string number, string code)
    {
        var reply = await transport.Send(WebRequest.Post(new Uri(host.Address, SmsGateway.SendPath).ToString(),
            SmsGateway.Form(number, code, SmsGateway.FromEnvironment().SigningKey),
            ("content-type", "application/x-www-form-urlencoded"), (SmsGateway.ClientHeader, SmsGateway.ClientId)));
        Assert.Equal(200, reply.Status);
    }
}
