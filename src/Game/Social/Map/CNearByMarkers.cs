namespace ZuvoGamesTavrine;

/// <summary>A club: markers so close that one button on their leader stands for them all.</summary>
public sealed class CNearByMarkers
{
    private readonly List<CCustomMarkerElement> markers = [];

    public CNearByMarkers(CCustomMarkerElement leader)
    {
        ClubLeader = leader;
        Add(leader);
    }

    public CCustomMarkerElement ClubLeader { get; }

    /// <summary>The members but for the player.</summary>
    public IEnumerable<MarkerData> Rivals => markers.Where(marker => !marker.isSelf).Select(marker => marker.Data);

    public void Add(CCustomMarkerElement marker)
    {
        markers.Add(marker);
        marker.Join(this);
        ClubLeader.Join(this);
    }

    /// <summary>A leader who is left alone is a plain marker again.</summary>
    public void Remove(CCustomMarkerElement marker)
    {
        markers.Remove(marker);
        marker.Join(null);
        ClubLeader.Join(markers.Count > 1 ? this : null);
    }
}
