namespace ZuvoGamesTavrine;

/// <summary>The promotions' pictures on disk, each beside a note of the address that it came from.</summary>
internal static class PromotionPictures
{
    /// <summary>Null when there is no picture for the item's present address.</summary>
    public static Picture? Load(CServerValues.CRecoGames item) =>
        Json.TryRead<CTextureDownloadData>(SaveJsonFile.Load(NoteFile(item)), out var note) && note.url == item.urlImg
        && DataFolder.Current.ReadBytes(PictureFile(item)) is { } bytes
            ? Picture.Decode(bytes)
            : null;

    /// <summary>Null, with nothing stored, when the bytes are no picture.</summary>
    public static Picture? Save(CServerValues.CRecoGames item, byte[] bytes)
    {
        var picture = Picture.Decode(bytes);
        if (picture != null && DataFolder.Current.WriteBytes(PictureFile(item), bytes))
            SaveJsonFile.Save(NoteFile(item), Json.Write(new CTextureDownloadData { url = item.urlImg }));
        return picture;
    }

    private static string PictureFile(CServerValues.CRecoGames item) => SaveJsonFile.NameFor("Reco_", item.itemID);

    private static string NoteFile(CServerValues.CRecoGames item) => "sj_" + PictureFile(item);
}
