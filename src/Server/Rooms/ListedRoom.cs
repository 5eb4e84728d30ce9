using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// A room as a list shows it, made anew under the service's lock whenever it changes and never changed after, so that a
/// list can be built from it without the lock.
/// </summary>
/// <param name="Info">Its lobby-visible properties only, which are all that a filter may test.</param>
internal sealed record ListedRoom(RoomInfo Info, bool IsVisible)
{
    public bool Passes(RoomFilter filter) => IsVisible && filter.Matches(key => Info.Properties.GetValueOrDefault(key));
}
