/*
 * Gives the server client's tests short ways to drive a device and to read the outcome. Call,
 * Retry and Play start work and step the device until replies are in, after which Reply and
 * ReplyText read what the client accepted. StoredProfile and Field look at the other end: what the
 * server holds and what was sent.
 */
using System.Web;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Net;

/// <summary>Short forms for the tests of the server client.</summary>
internal static class NetTesting
{
    public static CNetworkManager Network => CNetworkManager.Instance;
    public static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>Starts calls and lets their replies, and the calls that those start, come back.</summary>
    public static void Call(this Device device, Action calls)
    {
        device.Do(calls);
        device.Step(6);
    }

    /// <summary>The last reply that the call accepted.</summary>
    public static T Reply<T>(this Device device, eNetworkCall id) => Json.Read<T>(device.ReplyText(id));

    /// <summary>
    /// Empty text means that no reply was accepted, so a test can check for a refusal without
    /// handling null.
    /// </summary>
    public static string ReplyText(this Device device, eNetworkCall id) =>
        device.Get(() => Network.GetSavedNetworkData(id)?.Data ?? "");

    /// <summary>
    /// Parsing also decodes, so A%26B reads as A&amp;B, and a missing key gives null.
    /// </summary>
    public static string? Field(this WebRequest request, string key) =>
        HttpUtility.ParseQueryString(request.Method == "POST" ? request.Body : new Uri(request.Url).Query)[key];

    /// <summary>
    /// Reads the database and not the API, so it also sees fields that the server leaves out of its
    /// answers.
    /// </summary>
    public static Server.Profile? StoredProfile(this Lab lab, string userId) =>
        lab.Server.Database.Transact(sql => Server.Profiles.FindProfile(sql, userId));

    public static void Retry(this Device device, EUIPageId page = EUIPageId.NOINTERNET_POPUP_PAGE)
    {
        device.WaitForPage(page);
        device.Run(0.6);
        device.Tap("RETRY");
        device.Step(8);
    }

    /// <summary>Opens a session and posts its result, as a match does.</summary>
    public static void Play(this Device device, int gameId, bool won)
    {
        device.Call(() =>
        {
            Hub.SetCurrentSelectedGame(gameId);
            Network.CallGetSession();
        });
        // The time must pass between the two calls, so that the result arrives no sooner than the
        // shortest match allows.
        device.Lab.Clock.Advance(Server.ServerLimits.ShortestMatch);
        device.Call(() =>
        {
            Hub.hasWonStatus = won;
            Network.PostScore();
        });
    }

    public static void Rename(this Device device, string name, int teamId = 1) => device.Call(() =>
    {
        (Network.PlayerProfile.playerName, Network.PlayerProfile.playerStateID) = (name, teamId);
        Network.CallUpdateProfile();
    });

    /// <summary>
    /// Creates the folder if needed, and a second call for the same document replaces its earlier
    /// overrides.
    /// </summary>
    public static void Publish(this Lab lab, int document, string overrides) => File.WriteAllText(
        Path.Join(Directory.CreateDirectory(lab.Server.Documents.OverridesFolder).FullName, BuiltInDocuments.FileName(document)),
        overrides);
}
