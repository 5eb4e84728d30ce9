namespace Zuvo.Protocol;

/// <summary>
/// The "reason" of a refused sign-in, beside its "error", so that the app tells the player what happened rather than
/// taking a server that answered for one that is gone.
/// </summary>
public static class SignInRefusals
{
    /// <summary>The machine or network has made as many new players as the server takes from it in an hour.</summary>
    public const string NoNewPlayers = "newPlayers";
}
