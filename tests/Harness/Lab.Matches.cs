namespace Zuvo.Harness;

public sealed partial class Lab
{
    /// <summary>New players who find each other in quick play, the room's master first. Returns when the game may start.</summary>
    public Device[] MeetInQuickPlay(int gameId, bool classic = false, int seats = 2) =>
        Meet(seats, (device, _) => device.SeekQuickPlay(gameId, classic, seats));

    /// <summary>As <see cref="MeetInQuickPlay"/>, in a friends' room that the first of them creates.</summary>
    public Device[] MeetByCode(int gameId, bool classic = false, int seats = 2)
    {
        var code = "";
        return Meet(seats, (device, isHost) =>
        {
            if (isHost)
                code = device.CreateFriendsRoom(gameId, classic, seats);
            else
                device.JoinFriendsRoom(gameId, code);
        });
    }

    private Device[] Meet(int seats, Action<Device, bool> arrive)
    {
        Device[] players = [.. Enumerable.Range(0, seats).Select(_ => AtMenu())];
        foreach (var player in players)
            arrive(player, player == players[0]);
        return Array.ConvertAll(players, player => player.WaitForMatch());
    }
}
