namespace LudoBrixoPelgo;

/// <summary>One of a player's four pieces, and where it stands.</summary>
public sealed class CPawn
{
    public CPawn(CPlayer owner, int id)
    {
        m_player = owner;
        m_ID = id;
        CurrentTile = TileAt(Track.Yard);
        CurrentTile.m_lstofPawn.Add(this);
    }

    public CPlayer m_player { get; }
    public int m_ID { get; }

    /// <summary>The track index; see <see cref="Track"/>.</summary>
    public int currentTileIndex { get; private set; } = Track.Yard;
    public CTile CurrentTile { get; private set; }

    /// <summary>False once its player has left, or has finished a speed match with another pawn.</summary>
    public bool IsOnBoard { get; private set; } = true;

    /// <summary>The ring number; see <see cref="Track"/>.</summary>
    public int globalTileIndex => Track.RingNumber(m_player.m_myside.Corner, currentTileIndex);

    public bool IsInYard => currentTileIndex == Track.Yard;
    public bool HasReached => currentTileIndex == Track.Final;
    public bool IsUnderWay => !IsInYard && !HasReached;

    public CTile TileAt(int trackIndex) =>
        trackIndex == Track.Yard ? m_player.m_myside.m_HomeTiles[m_ID] : m_player.m_myside.Path[trackIndex];

    /// <param name="cageNumber">The roll that frees a pawn from its yard.</param>
    public bool CanMove(int roll, int cageNumber) =>
        IsOnBoard && roll > 0 && (IsInYard ? roll == cageNumber : currentTileIndex + roll <= Track.Final);

    /// <summary>The track index at which a roll that it can use would leave it.</summary>
    public int Landing(int roll) => IsInYard ? Track.Start : currentTileIndex + roll;

    /// <summary>
    /// The pawns that ending a move on this tile captures: one of each opponent there, unless the tile is safe.
    /// </summary>
    public List<CPawn> VictimsOn(CTile tile) => tile.m_TileType != CTile.TileType.NormalTile
        ? []
        : [.. tile.m_lstofPawn.Where(other => other.m_player != m_player)
            .OrderBy(other => other.m_player.myId).ThenBy(other => other.m_ID).DistinctBy(other => other.m_player)];

    /// <summary>For a roll that it can use.</summary>
    public bool CapturesWith(int roll) => VictimsOn(TileAt(Landing(roll))).Count > 0;

    /// <summary>Puts the pawn on a square at once, whichever way that lies.</summary>
    public void PlaceAt(int trackIndex)
    {
        CurrentTile.m_lstofPawn.Remove(this);
        currentTileIndex = trackIndex;
        CurrentTile = TileAt(trackIndex);
        if (IsOnBoard)
            CurrentTile.m_lstofPawn.Add(this);
    }

    public void LeaveBoard()
    {
        IsOnBoard = false;
        CurrentTile.m_lstofPawn.Remove(this);
    }
}
