using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Frames kept back from the service until another comes, so that a test can have two requests reach it in the order
/// that it wants, as two clients' requests cross on the network. What a held session sends next waits behind them.
/// </summary>
/// <param name="held">Picks, by its sender's user id, the frame to hold.</param>
/// <param name="release">Picks the frame, from another session, that ends the hold.</param>
/// <param name="goesFirst">The held frames are handled just before that frame; otherwise just after it.</param>
internal sealed class HeldFrames(Func<string, Message, bool> held, Func<string, Message, bool> release, bool goesFirst)
{
    private readonly List<(Session Session, Message Message, byte[] Frame, object? Prepared)> frames = [];

    public bool GoesFirst => goesFirst;

    public bool IsHolding => frames.Count > 0;

    /// <summary>Whether the frame is kept back.</summary>
    public bool Keeps(Session session, Message message, byte[] frame, object? prepared)
    {
        if (!frames.Exists(each => each.Session == session) && !held(session.UserId ?? "", message))
            return false;
        frames.Add((session, message, frame, prepared));
        return true;
    }

    public bool IsReleasedBy(Session session, Message message) => IsHolding && release(session.UserId ?? "", message);

    public IReadOnlyList<(Session Session, Message Message, byte[] Frame, object? Prepared)> Frames => frames;
}
