using System.Globalization;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Who is available in the hub, and where.</summary>
internal sealed class PresenceEndpoints : IEndpoints
{
    /// <summary>An app that is closed says nothing, so presence also ends by itself.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    private const int MaxNearby = 30;
    private const double NearbyKm = 100;
    private const double EarthRadiusKm = 6371;

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.MakeActive, MakeActive);
        routes.Get(ApiPaths.MakeInactive, MakeInactive);
        routes.Get(ApiPaths.NearbyPlayers, call => Nearby(call, call.Integer("pgi", min: -1)));
    }

    private static (double Latitude, double Longitude) Position(ApiCall call) =>
        (call.Number("pla", -90, 90), call.Number("plo", -180, 180));

    private static object MakeActive(ApiCall call)
    {
        var (latitude, longitude) = Position(call);
        call.Sql.Run("INSERT OR REPLACE INTO presence VALUES (@userID, @latitude, @longitude, 1, @Timestamp)",
            new { call.Player().userID, latitude, longitude, call.Timestamp });
        return Nearby(call, gameId: 0);
    }

    private static WebReply MakeInactive(ApiCall call)
    {
        call.Sql.Run("UPDATE presence SET isActive = 0, seenAt = @Timestamp WHERE userID = @userId",
            new { userId = call.Id("uid"), call.Timestamp });
        return Replies.Success;
    }

    private static object Nearby(ApiCall call, int gameId)
    {
        var here = Position(call);
        var active = call.Sql.All<ActivePlayer>(
            "SELECT * FROM presence JOIN profiles USING (userID) WHERE isActive AND seenAt > @since AND userID <> @userId",
            new { userId = call.Id("uid"), since = ServerTime.Text(call.Now - Lifetime) });
        return new
        {
            m_playerList = active
                .Select(player => (Player: player, Km: DistanceKm(here, (player.Latitude, player.Longitude))))
                .Where(entry => entry.Km <= NearbyKm)
                .OrderBy(entry => entry.Km)
                .Take(MaxNearby)
                .Select(entry => Describe(entry.Player, entry.Km, gameId)),
        };
    }

    private static object Describe(ActivePlayer player, double km, int gameId) => new
    {
        player.userID,
        player.playerName,
        player.playerAvatarURL,
        player.playerStateID,
        player.playerState,
        playerLat = player.Latitude.ToString(CultureInfo.InvariantCulture),
        playerLng = player.Longitude.ToString(CultureInfo.InvariantCulture),
        lastPlayed = player.SeenAt,
        gameID = gameId,
        distance = (long)Math.Round(km),
        playerBot = 0,
        profileText = player.PublicProgress(),
    };

    /// <summary>Along the great circle, by the haversine formula.</summary>
    private static double DistanceKm((double Latitude, double Longitude) from, (double Latitude, double Longitude) to)
    {
        static double Haversine(double degrees) => (1 - Math.Cos(double.DegreesToRadians(degrees))) / 2;

        double narrowing = Math.Cos(double.DegreesToRadians(from.Latitude)) * Math.Cos(double.DegreesToRadians(to.Latitude));
        double arc = Haversine(to.Latitude - from.Latitude) + narrowing * Haversine(to.Longitude - from.Longitude);
        return 2 * EarthRadiusKm * Math.Asin(Math.Sqrt(Math.Clamp(arc, 0, 1)));
    }

    private sealed class ActivePlayer : Profile
    {
        public double Latitude { get; init; }
        public double Longitude { get; init; }
        public string SeenAt { get; init; } = "";
    }
}
