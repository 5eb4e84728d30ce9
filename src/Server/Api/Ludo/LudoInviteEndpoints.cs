using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The page that a Ludo friends' invitation links to: it tells the friend the room's code and where to type it.</summary>
internal sealed class LudoInviteEndpoints : IEndpoints
{
    private const int LongestCode = 8;

    public void Map(ApiRouter routes) => routes.Get(ApiPaths.LudoInvite, Invite);

    private static WebReply Invite(ApiCall call)
    {
        string code = call.Text("q", LongestCode);
        return code.All(char.IsAsciiDigit) && code.Length > 0
            ? Replies.Page("Ludo with friends",
                ("p", "A friend has made a Ludo room for you."),
                ("h2", code),
                ("p", "Open Ludo, choose Play with friends, type this code and tap JOIN."))
            : Replies.Page("Ludo with friends", ("p", "This invitation has no room code. Ask your friend to share it again."));
    }
}
