/*
 * Registers the routes for public content, mostly by looping over the tables at the top and over
 * Pictures.All, so that a new table entry brings its own route. Map only sets the handlers up;
 * documents, pages and pictures are made when a request arrives. Documents come from
 * ConfigDocuments, pictures from Pictures and SocialPictures, and the rest is text held here.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>What the server publishes to everyone: the documents, banners and their pictures, and a few web pages.</summary>
internal sealed class ContentEndpoints(ConfigDocuments documents) : IEndpoints
{
    /// <summary>
    /// The order is the numbering: the first path serves document 1, so these must not be
    /// rearranged.
    /// </summary>
    private static readonly string[] DocumentPaths =
        [ApiPaths.Document1, ApiPaths.Document2, ApiPaths.Document3, ApiPaths.Document4, ApiPaths.Document5];

    /// <summary>
    /// An id makes both the page's path and the picture's name: "ludo" gives /games/ludo and
    /// ludo.png, which must be among the banners in Pictures. The position gives the bannerID, so
    /// Ludo is 1 and Cricket 3.
    /// </summary>
    private static readonly Promotion[] Games =
    [
        new("ludo", "Ludo", "Roll, chase and capture, and be the first to bring your pawns home."),
        new("carrom", "Carrom", "Line up the striker, clear your coins and cover the queen."),
        new("cricket", "Cricket", "Twelve balls each. Time your swing and outscore your rival."),
    ];

    /// <summary>The small print of the Ludo app, which opens each in the phone's browser.</summary>
    private static readonly (string Path, string Title, string[] Lines)[] LegalDocuments =
    [
        (ApiPaths.TermsPage, "Terms of use", [
            "Ludo is a game of skill and chance played for fun. Coins, rerolls and gems have no cash value.",
            "Play fairly: one account a player, and no tools that play for you."]),
        (ApiPaths.IndiaTermsPage, "Supplemental terms for India", [
            "Players in India agree to these terms beside the terms of use.",
            "Cash-back offers are paid only to a verified mobile number registered in India."]),
        (ApiPaths.PrivacyAddendumPage, "Addendum to the privacy policy", [
            "A mobile number given for a cash-back is kept on this server and used for nothing else.",
            "Each match's moves are kept so that the match can be watched again."]),
        (ApiPaths.GlobalPrivacyPage, "Privacy policy", [
            "This server keeps your profile, your device's id and your results.",
            "The app contacts no other server."]),
    ];

    public void Map(ApiRouter routes)
    {
        // The reply is a constant, so this route can do without the database.
        routes.GetWithoutDatabase(ApiPaths.Probe, _ => Replies.Success);
        routes.Get(ApiPaths.Banners, ListBanners);
        routes.Get(ApiPaths.AppPage, _ => Replies.Page("Zuvo Games",
            ("p", "Ludo, Carrom and Cricket against the computer, a friend or the world."),
            ("p", "Ask whoever runs this server for the newest version of the app."),
            ("h2#privacy", "Privacy"),
            ("p", "This server keeps your profile, your device's id, your results, your votes and, if you open the map, " +
                "your position. The app contacts no other server.")));
        routes.Get(ApiPaths.PrivacyPage, _ => Replies.Page("Jackpot terms and privacy",
            ("p", "Entry fees, stakes and prizes are the game's own coins and gems, which have no cash value."),
            ("p", "The name that you register with appears on the event's leaderboard."),
            ("p", "Your mobile number is kept on this server and in your own profile, and appears on no leaderboard.")));

        foreach (var (path, title, lines) in LegalDocuments)
            routes.Get(path, _ => Replies.Page(title, [.. lines.Select(line => ("p", line))]));
        // Index counts from 0 and documents from 1. Each request publishes afresh, so a changed
        // override file or a new day shows without a restart.
        foreach (var (index, path) in DocumentPaths.Index())
            routes.Get(path, call => documents.Publish(index + 1, call.Now, call.Origin));
        foreach (var game in Games)
            routes.Get(game.Page, _ => Replies.Page(game.Name, ("p", game.Pitch), ("p", "Play it from the Zuvo Games menu.")));
        // The value is read inside the handler, so mapping the routes draws nothing. The first
        // request for a picture waits for its drawing, and later ones share the same bytes.
        foreach (var (name, png) in Pictures.All)
            routes.GetWithoutDatabase(ApiPaths.Pictures + name, _ => new WebReply(200, "image/png", png.Value));
        // Covers every path under the prefix; Answer cuts the prefix off and refuses what does not
        // have the form of a picture's address.
        routes.GetUnder(ApiPaths.SocialPictures, SocialPictures.Answer);
    }

    /// <summary>
    /// The links are made absolute with the origin of the call, so they lead back to the address by
    /// which the app reached the server.
    /// </summary>
    private static object ListBanners(ApiCall call) => new
    {
        success = true,
        m_banners = Games.Select((game, index) => new
        {
            bannerID = index + 1,
            bannerName = game.Name,
            bannerDescription = game.Pitch,
            bannerClickAction = call.Origin + game.Page,
            bannerIconURL = $"{call.Origin}{ApiPaths.Pictures}{game.Id}.png",
        }),
    };

    private sealed record Promotion(string Id, string Name, string Pitch)
    {
        /// <summary>
        /// Both the route and the banner's link take the path from here, which keeps them equal.
        /// </summary>
        public string Page => $"/games/{Id}";
    }
}
