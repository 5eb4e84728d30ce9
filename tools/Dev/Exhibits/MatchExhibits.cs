using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The ways into a match.</summary>
internal sealed class MatchExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("match/modes", lab => lab.AtMenu().OpenModes(GameIds.Ludo))
        {
            Moments =
            [
                ("friends-join", device => device.Tap("PLAY WITH FRIENDS")),
                ("friends-create", device => device.Tap("CREATE")),
                ("pass-and-play", device => device.OpenModes(GameIds.Ludo).Tap("PASS N PLAY")),
                ("cricket", device => device.ClearPopups().OpenModes(GameIds.Cricket)),
                ("wrong-code", device => device.JoinFriendsRoom(GameIds.Carrom, "1234")),
            ],
        },
        new("match/lobbies", lab => Tapped(lab.AtMenu().WithWallet(120, 25).OpenModes(GameIds.Ludo), "SPEED MULTIPLAYER"))
        {
            Moments = [.. Enumerable.Range(2, 7).Select(lobby => ($"{lobby}", (Action<Device>)(device => device.Tap("right"))))],
        },
        new("match/duel", lab => lab.AtMenu().SeekQuickPlay(GameIds.Carrom))
        {
            Settle = 0.4,
            Moments =
            [
                ("clash", device => device.WaitForText("Game Starting")),
                ("stakes", device => device.Run(0.7)),
                ("pot", device => device.Run(1)),
            ],
        },
        new("match/table", lab => lab.AtMenu().SeekQuickPlay(GameIds.Ludo, seats: 4))
        {
            Moments = [("full", device => device.WaitForText("Game Starting in 03"))],
        },
        new("match/room-code", lab =>
        {
            var host = lab.AtMenu();
            host.CreateFriendsRoom(GameIds.Cricket);
            return host;
        }),
    ];

    private static Device Tapped(Device device, params string[] captions)
    {
        foreach (var caption in captions)
            device.Tap(caption);
        return device;
    }
}
