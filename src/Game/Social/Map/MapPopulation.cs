/*
 * Turns the player's profile, active player entries and a table of towns into the MarkerData that
 * the map shows. Own and Of copy one person each, while Bots invents one bot for each town. The
 * isForcedBot flag set here decides whether CustomMarkerEnginePelgo later replaces a bot's career.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>Who stands on the map: the player, the people nearby, and bots in towns across the country.</summary>
public static class MapPopulation
{
    /// <summary>Degrees by which a bot may stray from the middle of its town.</summary>
    private const float Stray = 0.25f;

    /// <summary>
    /// Latitude comes first here, the reverse of the pairs in IndiaArt.
    /// </summary>
    private static readonly ImmutableArray<(string State, float Latitude, float Longitude)> Towns =
    [
        ("Punjab", 31.3f, 75.6f), ("Delhi", 28.6f, 77.2f), ("Haryana", 29.1f, 76.4f), ("Rajasthan", 26.3f, 73),
        ("Gujarat", 23, 72.6f), ("Uttar Pradesh", 26.8f, 81), ("Madhya Pradesh", 23.3f, 77.4f), ("Bihar", 25.4f, 85.1f),
        ("West Bengal", 22.8f, 88), ("Assam", 26.3f, 92.7f), ("Odisha", 20.5f, 84.9f), ("Maharashtra", 20.6f, 79.4f),
        ("Telangana", 17.4f, 78.5f), ("Goa", 15.4f, 74.4f), ("Karnataka", 13.2f, 76.6f), ("Tamil Nadu", 12.9f, 79.9f),
        ("Kerala", 9.5f, 76.9f),
    ];

    /// <summary>
    /// The match counts and badges keep their defaults; only the level is asked of the hub.
    /// </summary>
    public static MarkerData Own(SPelgoLocationHelper position)
    {
        var profile = CNetworkManager.Instance.PlayerProfile;
        return new()
        {
            name = profile.playerName,
            userID = profile.userID,
            stateName = profile.playerState,
            avatar = profile.playerAvatarURL,
            latLng = position,
            level = CGameFSM.S_FSM.GetMyLevel(),
        };
    }

    /// <summary>
    /// A level below 1 is raised to 1. The isForcedBot flag is set for people as well, but matters
    /// only along with isBot, where it keeps the entry's own figures.
    /// </summary>
    public static MarkerData Of(CActivePlayerEntry player) => new()
    {
        name = player.playerName,
        userID = player.userID,
        stateName = player.playerState,
        avatar = player.playerAvatarURL,
        latLng = new(Degrees(player.playerLat), Degrees(player.playerLng)),
        level = Math.Max(1, player.data.ps.l),
        matchesPlayed = player.data.ps.mP,
        matchesWon = player.data.ps.mW,
        badgesEarned = player.data.ps.bE.ConvertAll(number => number - 1), // a profile counts its badges from 1
        isBot = player.playerBot != 0,
        isForcedBot = true,
    };

    /// <summary>
    /// The query is lazy, so going through it again rolls new names, avatars and places; keep a
    /// list if they must stay the same. The bots share one userID, which therefore cannot tell them
    /// apart.
    /// </summary>
    public static IEnumerable<MarkerData> Bots() => Towns.Select(town => new MarkerData
    {
        name = BotNames.SignedIn(),
        userID = CGameFSM.BotUserId,
        stateName = town.State,
        avatar = CGameFSM.S_FSM.RandomiseAvatar(),
        latLng = new(town.Latitude + Rng.Range(-Stray, Stray), town.Longitude + Rng.Range(-Stray, Stray)),
        isBot = true,
    });

    /// <summary>
    /// The invariant culture reads "28.6" alike on every device. Null, unreadable, infinite or NaN
    /// input becomes 0, but a finite number is not checked for range.
    /// </summary>
    private static float Degrees(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var degrees) && float.IsFinite(degrees) ? degrees : 0;
}
