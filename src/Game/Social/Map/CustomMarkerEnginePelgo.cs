namespace ZuvoGamesTavrine;

/// <summary>Keeps the map's markers, and gathers those that stand too close to tell apart into clubs.</summary>
public sealed class CustomMarkerEnginePelgo(SpawnOnMapPelgo map) : Component
{
    /// <summary>Canvas units within which markers are one club, so zooming in splits a club up.</summary>
    public const float minDist = 190;

    /// <summary>Seconds between the markers' pop-ins.</summary>
    private const float delayTime = 0.15f;

    private readonly List<CCustomMarkerElement> markers = [];
    private CCustomMarkerElement? playerMarker;

    public IReadOnlyList<CCustomMarkerElement> GetMarkers() => markers;

    public void AddDyanmicMarker(MarkerData data, bool isSelfPlayer)
    {
        if (data is { isBot: true, isForcedBot: false } && CMapBotProfileManager.Instance.GetBots() is [_, ..] careers)
        {
            var career = Rng.Pick(careers);
            data = data with
            {
                level = career.Level,
                matchesPlayed = career.MatchesPlayed,
                matchesWon = career.MatchesWon,
                badgesEarned = career.badgesEarned,
            };
        }

        var marker = new CCustomMarkerElement(data, isSelfPlayer, this);
        map.AddMarker(marker, data.latLng);
        if (isSelfPlayer)
            playerMarker = marker;
        else
            marker.DoAnim(markers.Count * delayTime);
        markers.Add(marker);
    }

    /// <summary>Puts the player's own marker on top and, if asked, points at the nearest rival.</summary>
    public void OnPlacingAllMarkers(bool withHint)
    {
        if (playerMarker is not { } own)
            return;

        own.BringToFront();
        if (withHint)
            markers.Where(marker => marker != own).MinBy(marker => Distance(marker, own))?.SetActiveFTUE();
    }

    public void HidePopups() => markers.ForEach(marker => marker.Deselect());

    public void DoEnd()
    {
        markers.Clear();
        playerMarker = null;
        map.CleanUp();
    }

    /// <summary>Only leaders take members in: one taken in beyond the leader's reach would leave again every frame.</summary>
    public void UpdateMerging()
    {
        foreach (var marker in markers)
        {
            if (marker.Club is { } club && Distance(marker, club.ClubLeader) > minDist)
                club.UnlinkClub(marker);
        }
        foreach (var marker in markers)
        {
            foreach (var other in markers)
                MergeUsingClub(marker, other);
        }
    }

    protected override void OnFrame() => UpdateMerging();

    private static float Distance(Widget one, Widget other) => Vector3.Distance(one.Position, other.Position);

    private static void MergeUsingClub(CCustomMarkerElement host, CCustomMarkerElement guest)
    {
        var canLead = host.Club is null || host.Club.ClubLeader == host;
        if (canLead && guest != host && guest.Club is null && Distance(host, guest) <= minDist)
            (host.Club ?? new CNearByMarkers(host)).Add(guest);
    }
}
