namespace ZuvoGamesTavrine;

/// <summary>Downloaded banners by address: in memory, and on disk as numbered files with an index.</summary>
internal sealed class BannerCache
{
    private const string IndexFile = "DownloadedImages";

    private readonly Dictionary<string, Picture> pictures = [];

    public Picture? Find(string url) => pictures.GetValueOrDefault(url);

    public void Load()
    {
        foreach (var entry in ReadIndex().urls.DistinctBy(entry => entry.itemID))
        {
            if (DataFolder.Current.ReadBytes(FileOf(entry)) is { } bytes && Picture.Decode(bytes) is { } picture)
                pictures.TryAdd(entry.url, picture);
        }
    }

    /// <summary>Null, with nothing stored, when the bytes are no picture.</summary>
    public Picture? Add(string url, byte[] bytes)
    {
        if (Picture.Decode(bytes) is not { } picture)
            return null;
        if (!pictures.TryAdd(url, picture))
            return pictures[url];

        var index = ReadIndex();
        var entry = new CTextureDownloadData { url = url, itemID = index.urls.Count + 1 };
        index.urls.Add(entry);
        if (DataFolder.Current.WriteBytes(FileOf(entry), bytes))
            SaveJsonFile.Save(IndexFile, Json.Write(index));
        return picture;
    }

    private static string FileOf(CTextureDownloadData entry) => $"web_{entry.itemID}";

    private static CImageDownloadedData ReadIndex() =>
        Json.TryRead<CImageDownloadedData>(SaveJsonFile.Load(IndexFile), out var index) ? index : new();

    private sealed class CImageDownloadedData
    {
        public List<CTextureDownloadData> urls = [];
    }
}

/// <summary>Where a stored picture came from, and its number among the banners.</summary>
public sealed class CTextureDownloadData
{
    public string url = "";
    public int itemID;
}
