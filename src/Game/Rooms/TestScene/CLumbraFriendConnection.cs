/*
 * Asks on the first frame for two fixed user ids and logs a line for each when the answer arrives.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace Tavrine.LumbraHelper;

/// <summary>Looks two users up and logs the answer.</summary>
public sealed class CLumbraFriendConnection : RoomComponent
{
    private static readonly ImmutableArray<string> UserIds = ["1", "2"];

    public override void OnUsersFound(IReadOnlyDictionary<string, string> roomByUserId)
    {
        // Walks the ids asked for, not the answer, so an id missing from it is still logged, as
        // offline.
        foreach (var id in UserIds)
            Log.Info(roomByUserId.TryGetValue(id, out var room) ? $"User {id} is in room '{room}'" : $"User {id} is offline");
    }

    protected override void OnFirstFrame() => Rooms.FindUsers([.. UserIds]);
}
