namespace Zuvo.Server;

/// <summary>
/// How many times each network address may do something in a period, counted per <see cref="AddressGroup"/>, so that
/// another address of the same machine or network does not start afresh. Requests from inside this process are not
/// counted. Handlers, and what runs once they commit, run one at a time, so it needs no lock of its own.
/// </summary>
/// <param name="reason">The word that the refusal carries for the app, where the app tells this refusal apart.</param>
internal sealed class AddressBudget(int allowance, TimeSpan period, string refusal, string? reason = null)
{
    /// <summary>Forgetting the quiet addresses keeps the table as small as the number of recent callers.</summary>
    private const int TidyAbove = 1024;

    private const int TooManyStatus = 429;

    private readonly Dictionary<string, (DateTime Since, int Count)> spent = [];

    /// <summary>How many times an address group may do it in a period; a server whose players share one address raises it.</summary>
    public int Allowance { get => allowance; set => allowance = value; }

    /// <exception cref="Refusal">The address has used up its allowance for the period.</exception>
    public void Count(ApiCall call)
    {
        if (call.Caller is not { } caller)
            return;
        string address = AddressGroup.Of(caller);
        if (spent.Count > TidyAbove)
        {
            foreach (var quiet in spent.Where(entry => call.Now - entry.Value.Since >= period).Select(entry => entry.Key).ToList())
                spent.Remove(quiet);
        }

        var (since, count) = spent.GetValueOrDefault(address, (call.Now, 0));
        if (call.Now - since >= period)
            (since, count) = (call.Now, 0);
        if (count >= allowance)
            throw new Refusal(refusal, TooManyStatus, reason);
        // Spent only once the request is stored: one refused after this, or undone, costs nothing.
        call.AfterCommit(() => spent[address] = (since, count + 1));
    }
}
