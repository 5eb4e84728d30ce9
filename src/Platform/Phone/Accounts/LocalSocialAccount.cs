/*
 * Turns a typed or remembered name into a signed-in user, with the id and token computed from the
 * provider and the name. Both ways of signing in end in Answer, which runs from the context's
 * queue, sets User and stores the name for the next silent sign-in. A failed attempt changes
 * neither User nor the stored name.
 */
namespace Zuvo.Platform;

/// <summary>A social account that is only a name: the same name is the same account on every device.</summary>
public sealed class LocalSocialAccount : ISocialAccount
{
    private const int IdLength = 16;
    private const int TokenLength = 40;

    private readonly PhoneContext context;
    private readonly string provider;

    internal LocalSocialAccount(PhoneContext context, string provider) => (this.context, this.provider) = (context, provider);

    public SocialUser? User { get; private set; }

    private string AccountFile => $"account-{provider.ToLowerInvariant()}";

    /// <summary>Leaves an account on the device for a silent sign-in to find.</summary>
    public void Remember(string name) => context.Folder.WriteText(AccountFile, name);

    public void SignIn(Action<bool> answered)
    {
        // Without a shell nobody can be asked, so the null name makes the sign-in fail.
        if (context.Shell is { } shell)
            shell.AskAccountName(provider, name => Answer(name, answered));
        else
            Answer(null, answered);
    }

    public void SignInSilently(Action<bool>? answered = null) => Answer(context.Folder.ReadText(AccountFile), answered);

    public void SignOut()
    {
        User = null;
        // Blanks the stored name, which Answer rejects, so a later silent sign-in fails instead of
        // bringing the user back.
        Remember("");
    }

    public void FetchProfile(Action<SocialUser?> answered) =>
        context.Later(() => answered(context.Fails(PhoneFaults.SocialSignIn) ? null : User));

    public void SendAppRequest(string message) =>
        new ClipboardShareSheet(context).Share(new ShareRequest("Invite friends", message));

    private void Answer(string? name, Action<bool>? answered) => context.Later(() =>
    {
        bool succeeded = !string.IsNullOrWhiteSpace(name) && !context.Fails(PhoneFaults.SocialSignIn);
        if (succeeded)
        {
            User = UserNamed(name!.Trim());
            Remember(User.DisplayName);
        }

        answered?.Invoke(succeeded);
    });

    private SocialUser UserNamed(string name)
    {
        string[] words = name.Split(' ', 2, StringSplitOptions.TrimEntries);
        // Case and extra spaces after the first word don't change the id: "Asha  Rao" and "asha
        // rao" both digest "asha rao" behind the provider's name. A third word joins the last
        // name.
        string id = PhoneContext.Digest($"{provider}/{string.Join(' ', words).ToLowerInvariant()}", IdLength);
        return new SocialUser(id, words[0], words.Length > 1 ? words[1] : "", PhoneContext.Digest($"token/{id}", TokenLength));
    }
}
