using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

/// <summary>The server's store of match records, by device and match number.</summary>
public static class MatchRecords
{
    /// <summary>
    /// Nobody waits for the answer. A replay is not stored again, and a double-dice match could not be replayed.
    /// </summary>
    public static void uploadMatchData(MatchData record)
    {
        if (GameSettings.fromLoadData || record.gameMode == (int)EGameMode.DOUBLE_DICE)
            return;

        World.Service<WebClient>().Send(WebRequest.PostForm(ApiPaths.MatchRecord,
            ("uid", record.playerID), ("umi", Prefs.GetInt(MatchData.MatchNumberKey)), ("uso", Json.Write(record))));
    }

    public static PendingRequest Fetch(string deviceId, string matchNumber) =>
        World.Service<WebClient>().Send(WebRequest.Get(ApiPaths.MatchRecord, ("uid", deviceId), ("umi", matchNumber)));
}
