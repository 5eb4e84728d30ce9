namespace Zuvo.Platform;

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

/// <summary>What to share: a text, with a link and a picture file if there are any.</summary>
public sealed record ShareRequest(string Subject, string Text, string Url = "", string FilePath = "")
{
    /// <summary>The text and the link as one text. The picture goes as a file, and its path, which says where the
    /// player's data lies, stays out of what is shared.</summary>
    public string FullText => string.Join('\n', new[] { Text.TrimEnd(), Url }.Where(part => part?.Length > 0));
}

/// <summary>The system's sheet for passing something to another app.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request, Action<ShareResult>? answered = null);
}
