using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>A board's own picture in a list: the framed board of the look that the match table lays for it.</summary>
public static class BoardPicture
{
    /// <summary>An empty or unknown asset name is the classic board, as on the table.</summary>
    public static Picture Of(string assetName) => LudoBoardArt.Icon(SkinLists.OrDefault(LudoSkins.Boards, assetName));
}
