/*
 * Measures how many rows a minute of partner credits for one player and one event adds to the
 * database, beside that event's daily allowance. The credit rows are counted once after seeding,
 * before the server process starts, and again after it has been killed, so the bench and the
 * server never hold the database together. In between, eight tasks encrypt and post credits
 * through one shared client and cipher, each waiting for its reply before sending the next.
 */
using System.Globalization;
using System.Text;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Dev;

// A minute of distinct encrypted credits from one player, nearly all beyond the event's allowance: distinct ciphertexts cost
// the sender nothing to make, so each that the server remembered would be a row that nothing bounds.
internal static partial class ServerBench
{
    private const int CreditedEvent = 7;
    private const int CreditSenders = 8;
    private static readonly TimeSpan CreditFlood = TimeSpan.FromMinutes(1);

    private static async Task PartnerCreditFloodAsync()
    {
        using var folder = new TemporaryFolder();
        Seed(folder.Path);
        long before = CreditRows(folder.Path);
        long sent = 0, refused = 0;
        // The block's end disposes the server, which kills it and waits for its exit, before the
        // closing count opens the database.
        using (var server = await StartAsync(folder.Path))
        {
            using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = CreditSenders, UseProxy = false })
            {
                BaseAddress = server.Address,
            };
            var cipher = AesEncryption.FromEnvironment();
            var until = DateTime.UtcNow + CreditFlood;
            await Task.WhenAll(Enumerable.Range(0, CreditSenders).Select(sender => Task.Run(async () =>
            {
                // Starting at its own index and stepping by the number of senders, no task repeats
                // another's number: sender 3 takes 3, 11, 19.
                for (long made = sender; DateTime.UtcNow < until; made += CreditSenders)
                {
                    // The same credit with another run of spaces is another ciphertext, as many as the sender likes.
                    string Spaces(long power) => new(' ', (int)(made / power % 40));
                    // The three runs are the base-40 digits of the number, so 1,650 gives 10, 1
                    // and 1 spaces, and 64,000 combinations exist.
                    string body = cipher.EncryptBodyString(
                        $$"""{{{Spaces(1)}}"eventId":{{CreditedEvent}},{{Spaces(40)}}"gamerId":"p0"{{Spaces(1_600)}}}""");
                    using var request = new HttpRequestMessage(HttpMethod.Post, ApiPaths.PartnerCredit)
                    {
                        Content = new StringContent(Uri.EscapeDataString(body), Encoding.UTF8, "text/plain"),
                    };
                    request.Headers.Add("timestamp", ServerTime.Now(TimeProvider.System).ToString(CultureInfo.InvariantCulture));
                    using var reply = await http.SendAsync(request);
                    await reply.Content.ReadAsByteArrayAsync();
                    Interlocked.Increment(ref sent);
                    // Any status but success counts as refused, whatever its reason.
                    if (!reply.IsSuccessStatusCode)
                        Interlocked.Increment(ref refused);
                }
            })));
        }
        Console.WriteLine($"partner_credits_sent {sent} (refused {refused})");
        Console.WriteLine($"partner_credit_rows_after_flood {CreditRows(folder.Path) - before} (allowance {PartnerEvents.Of(CreditedEvent)!.PerDay})");
    }

    private static long CreditRows(string dataFolder)
    {
        using var database = new Database(Path.Join(dataFolder, Database.FileName));
        return database.Transact(sql => sql.First<long>("SELECT count(*) FROM partnerCredits"));
    }
}
