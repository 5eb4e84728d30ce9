/*
 * Stores and returns match records in ludoRecords, each found by the device id and match number
 * that the caller sends. Each store also prunes the table, so there is no separate clean-up to
 * run.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Keeps the newest records of Ludo matches for replay. They have no login, so only this machine may reach them.
/// </summary>
internal sealed class MatchRecordEndpoints : IEndpoints
{
    private const int DeviceIdLength = 8;
    private const int MaxRecordLength = 128 * 1024;
    private const int RecordsKept = 500;

    public void Map(ApiRouter routes)
    {
        routes.Post(ApiPaths.MatchRecord, Store, ApiRouter.MaxRequestLength);
        routes.Get(ApiPaths.MatchRecord, Fetch);
        routes.KeepOnLoopback(ApiPaths.MatchRecord);
    }

    private static object Store(ApiCall call)
    {
        string record = call.Text("uso", MaxRecordLength);
        call.Sql.Run("INSERT OR REPLACE INTO ludoRecords (device, number, record) VALUES (@device, @number, @record)",
            new { device = call.Text("uid", DeviceIdLength), number = call.Integer("umi"), record });
        // Prunes by id over all devices together: with a highest id of 1200, rows up to 700 go and
        // 701 to 1200 stay. Gaps in the ids can leave fewer than 500.
        call.Sql.Run("DELETE FROM ludoRecords WHERE id <= (SELECT MAX(id) FROM ludoRecords) - @RecordsKept", new { RecordsKept });
        return Replies.Success;
    }

    private static object Fetch(ApiCall call)
    {
        string? record = call.Sql.First<string>("SELECT record FROM ludoRecords WHERE device = @device AND number = @number",
            new { device = call.Text("uid", DeviceIdLength), number = call.Integer("umi") });
        // A pruned match and one never stored get the same 404.
        return record is null ? Replies.Refusal("There is no such match.", 404) : WebReply.Of(record);
    }
}
