/*
 * Signs users in without a server by deriving the user's id from the credential's secret, so one
 * secret gives the same user on every run. Public calls queue their work on the shared context, so
 * callbacks and events come after the call has returned. SignIn and Link meet in Answer, which
 * alone sets CurrentUser.
 */
namespace Zuvo.Platform;

/// <summary>A backend that lives in the app: a user is the digest of the credential that signed in.</summary>
public sealed class LocalBackend : IBackend
{
    private const int UserIdLength = 28;
    private const int PushTokenLength = 64;

    private readonly PhoneContext context;
    private readonly IDevice device;

    internal LocalBackend(PhoneContext context, IDevice device) => (this.context, this.device) = (context, device);

    public event Action<string>? PushTokenReceived;
    public event Action<string>? PushMessageReceived;

    public BackendUser? CurrentUser { get; private set; }

    public void Start(Action<bool> answered) => context.Later(() =>
    {
        bool available = !context.Fails(PhoneFaults.BackendStart);
        answered(available);
        // Queued after the answer, so a handler that subscribes inside the callback still gets the
        // token.
        if (available)
            context.Later(() => PushTokenReceived?.Invoke(PhoneContext.Digest($"push/{device.UniqueId}", PushTokenLength)));
    });

    public void SignIn(BackendCredential credential, Action<BackendResult> answered) =>
        Answer(credential, new BackendUser(PhoneContext.Digest(credential.Secret, UserIdLength), "Local player"), answered);

    /// <summary>
    /// CurrentUser is read when Link is called, not when the answer runs: with nobody signed in at
    /// that moment, the link is refused.
    /// </summary>
    public void Link(BackendCredential credential, Action<BackendResult> answered) => Answer(credential, CurrentUser, answered);

    public void DeliverPushMessage(string sender) => context.Later(() => PushMessageReceived?.Invoke(sender));

    private void Answer(BackendCredential credential, BackendUser? user, Action<BackendResult> answered) => context.Later(() =>
    {
        // A refusal leaves CurrentUser as it was.
        if (user == null || credential.Secret.Length == 0 || context.Fails(PhoneFaults.BackendSignIn))
        {
            answered(new BackendResult(BackendOutcome.Faulted, Error: $"The {credential} credential was refused"));
            return;
        }

        CurrentUser = user;
        answered(new BackendResult(BackendOutcome.Succeeded, user));
    });
}
