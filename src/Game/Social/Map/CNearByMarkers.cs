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

    public bool Contains(string name) => markers.Exists(marker => marker.Data.name == name);

    public void Add(CCustomMarkerElement marker)
    {
        markers.Add(marker);
        marker.DoClub(this);
        OnClubUpdate();
    }

    /// <summary>A leader who is left alone is a plain marker again.</summary>
    public void UnlinkClub(CCustomMarkerElement marker)
    {
        markers.Remove(marker);
        marker.DoUnlinkClub();
        OnClubUpdate();
        if (markers.Count <= 1)
            ClubLeader.DoUnlinkClub();
    }

    private void OnClubUpdate() => ClubLeader.ClubCan.Text = $"{Rivals.Count()} Players are in this area";
}
