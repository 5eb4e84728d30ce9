using System.Security.Cryptography;
using System.Text;
using Dapper;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>User ids, and fetching and storing profiles.</summary>
/// <param name="boards">Told of every profile stored, whose name and state the leaderboards show.</param>
internal sealed class ProfileEndpoints(BoardCache boards) : IEndpoints
{
    private const int UserIdLength = 20;
    private const int FacebookAccount = 1, GoogleAccount = 2;
    private const string UploadField = "upo";

    private const string Insert = """
        INSERT INTO profiles VALUES (
            @userID, @deviceID, @playerName, @playerAvatarURL, @playerLat, @playerLng, @playerPlatform, @playerVersion,
            @cash, @coins, @profileText, @playerStateID, @playerFBID, @playerGPID, @now, @now)
        """;

    /// <summary>A creation that is sent twice must not reset a profile.</summary>
    private const string Create = $"{Insert} ON CONFLICT DO NOTHING";

    /// <summary>An update also creates, so that a device's copy survives the loss of the server's.</summary>
    private const string Update = $"""
        {Insert} ON CONFLICT DO UPDATE SET
            deviceID = @deviceID, playerName = @playerName, playerAvatarURL = @playerAvatarURL, playerLat = @playerLat,
            playerLng = @playerLng, playerPlatform = @playerPlatform, playerVersion = @playerVersion, cash = @cash,
            coins = @coins, profileText = @profileText, playerStateID = @playerStateID, playerFBID = @playerFBID,
            playerGPID = @playerGPID, lastUpdated = @now
        """;

    private readonly AddressBudget newProfiles = new(ServerLimits.NewProfilesPerAddressPerHour, TimeSpan.FromHours(1),
        "This network has made too many new players in the last hour. Please try again later.", SignInRefusals.NoNewPlayers);

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.GenerateUserId, IssueUserId);
        routes.GetReadOnly(ApiPaths.GetProfile, call => Found(call.Sql.FindProfile(call.Id("uid"))));
        routes.Get(ApiPaths.GetProfileByAnyId, FindByAnyId);
        routes.Get(ApiPaths.GetLinkedProfiles, FindLinked);
        routes.Post(ApiPaths.SaveProfile, call => Store(call, Create), ApiRouter.MaxRequestLength, ReadUpload);
        routes.Post(ApiPaths.UpdateProfile, call => Store(call, Update), ApiRouter.MaxRequestLength, ReadUpload);
    }

    /// <summary>The id of the profile linked to one of the accounts, or else the one that belongs to the device.</summary>
    private static object IssueUserId(ApiCall call)
    {
        var (deviceID, googlePlayID, facebookID) = (call.Id("udi"), call.Text("ugp"), call.Text("ufi"));
        string userID = call.Sql.LinkedProfiles(facebookID, googlePlayID).FirstOrDefault()?.userID
            ?? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"user/{deviceID}")))[..UserIdLength];
        return new { m_response = new[] { new { userID, deviceID, googlePlayID, facebookID } } };
    }

    private static object FindByAnyId(ApiCall call) => Found(call.Sql.First<Profile>(
        "SELECT * FROM profiles WHERE deviceID = @id OR playerFBID = @id OR playerGPID = @id ORDER BY lastUpdated DESC",
        new { id = call.Id("uid") }));

    private static object FindLinked(ApiCall call)
    {
        var linked = call.Integer("ust", FacebookAccount, GoogleAccount) == FacebookAccount
            ? call.Sql.LinkedProfiles(call.Id("usi"), "")
            : call.Sql.LinkedProfiles("", call.Id("usi"));
        return new { m_socialprofile = linked.Select(profile => profile.WithoutPhoneNumbers()) };
    }

    private static object Found(Profile? profile) => profile is null
        ? WebReply.Of("Profile Not Found.", contentType: "text/plain")
        : new { m_profile = profile.WithoutPhoneNumbers() };

    private static void ReadUpload(ApiCall call) => call.Record<ProfileUpload>(UploadField);

    private WebReply Store(ApiCall call, string statement)
    {
        if (call.Record<ProfileUpload>(UploadField) is not { IsWithinLimits: true } sent)
            throw ApiCall.Malformed(UploadField);
        string userID = call.Id("uid");
        // A profile must not be lost over its name: what a name does not need is left out of the one that is kept, and a
        // name of which nothing would show is the player's guest name, as the app names a player who has not chosen one.
        var upload = sent with { playerName = PlayerNames.CleanOr(sent.playerName, GuestNames.Hub(userID)) };
        if (!upload.IsWalletInRange)
            throw new Refusal($"A wallet holds from 0 to {ServerLimits.MaxBalance:n0} coins and gems.");
        if (call.Sql.FindProfile(userID) is null)
            newProfiles.Count(call);
        var values = new DynamicParameters(upload);
        values.AddDynamicParams(new { userID, now = call.Timestamp });
        if (call.Sql.Run(statement, values) > 0)
            call.AfterCommit(() => boards.Rename(userID, upload.playerName, upload.playerStateID));
        return Replies.Success;
    }
}
