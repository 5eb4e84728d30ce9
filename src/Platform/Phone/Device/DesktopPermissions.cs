namespace Zuvo.Platform;

/// <summary>Everything is granted unless a test takes it away.</summary>
public sealed class DesktopPermissions : IPermissions
{
    private readonly PhoneContext context;
    private readonly Dictionary<Permission, PermissionAnswer> revoked = [];

    internal DesktopPermissions(PhoneContext context) => this.context = context;

    /// <summary>Takes a permission away and decides how requests for it are answered.</summary>
    public void Revoke(Permission permission, PermissionAnswer whenAsked = PermissionAnswer.Denied) =>
        revoked[permission] = whenAsked;

    public bool IsGranted(Permission permission) => !revoked.ContainsKey(permission);

    public void Request(Permission permission, Action<PermissionAnswer>? answered = null) => context.Later(() =>
    {
        var answer = revoked.GetValueOrDefault(permission, PermissionAnswer.Granted);
        if (answer == PermissionAnswer.Granted)
            revoked.Remove(permission);

        answered?.Invoke(answer);
    });

    public void OpenSettings() => context.Later(revoked.Clear);
}
