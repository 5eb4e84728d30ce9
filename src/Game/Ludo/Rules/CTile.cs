namespace LudoBrixoPelgo;

/// <summary>One place for pawns to stand.</summary>
/// <param name="centre">In cells from the middle of the board, y up.</param>
public sealed class CTile(CTile.TileType type, Vector2 centre)
{
    public enum TileType { HomeTile, NormalTile, SafeTile, FinalTile }

    public TileType m_TileType => type;
    public Vector2 Centre => centre;

    /// <summary>In order of arrival.</summary>
    public List<CPawn> m_lstofPawn { get; } = [];
}
