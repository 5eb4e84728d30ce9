/*
 * Stages the ways into a match: mode pages, lobbies, searches, friends' rooms, the map,
 * challenges, and the notices for a lost server or line. An exhibit pairs a name with a function
 * that takes a lab and returns the device to show, with an optional settle time. Its moments then
 * run in order on that same device, each going on from the state the one before left, so their
 * order matters. Scenes with several players launch all of them in one lab and return the side
 * whose screen is wanted.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The ways into a match.</summary>
internal sealed class MatchExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("match/modes", lab => lab.AtMenu().OpenModes(GameIds.Ludo))
        {
            // CREATE is tapped on the page that the moment before it opened, while the later
            // entries open their modes afresh or join a room directly.
            Moments =
            [
                ("friends-join", device => device.Tap("PLAY WITH FRIENDS")),
                ("friends-create", device => device.Tap("CREATE")),
                ("pass-and-play", device => device.OpenModes(GameIds.Ludo).Tap("PASS N PLAY")),
                ("cricket", device => device.ClearPopups().OpenModes(GameIds.Cricket)),
                ("wrong-code", device => device.JoinFriendsRoom(GameIds.Carrom, "1234")),
            ],
        },
        new("match/hidden-modes", HiddenModes),
        new("match/timed-out", lab =>
        {
            var device = lab.AtMenu();
            // The game time has to be in Prefs before PlayBot starts the match. The stage then
            // makes no move and lets the clock end the game.
            device.Do(() => Prefs.SetInt("CarromGameTime", 1));
            device.PlayBot(GameIds.Carrom).WaitForText("YOU LOST", seconds: 60);
            return device;
        }) { Settle = 0.6 },
        new("match/server-lost", ServerLost) { Settle = 0.5 },
        new("match/line-lost", lab => LineLost(lab, hindi: false)) { Settle = 0.5 },
        new("match/line-lost-hi", lab => LineLost(lab, hindi: true)) { Settle = 0.5 },
        new("match/lobbies", lab => Tapped(lab.AtMenu().WithWallet(120, 25).OpenModes(GameIds.Ludo), "SPEED MULTIPLAYER"))
        {
            // Range(2, 7) gives the names 2 to 8: the stage itself shows the first lobby, and each
            // of the seven taps moves one further right. The cast is needed because a lambda
            // inside a tuple has no type of its own for Select to infer.
            Moments = [.. Enumerable.Range(2, 7).Select(lobby => ($"{lobby}", (Action<Device>)(device => device.Tap("right"))))],
        },
        new("match/duel", lab => lab.AtMenu().SeekQuickPlay(GameIds.Ludo))
        {
            Settle = 0.4,
            Moments =
            [
                ("clash", device => device.WaitForText("Game Starting")),
                ("stakes", device => device.Run(0.7)),
                ("pot", device => device.Run(1)),
            ],
        },
        new("match/stake-back", lab =>
        {
            var device = lab.AtMenu().OpenModes(GameIds.Carrom);
            device.Do(static () => StakeBackNotice.Show());
            return device;
        })
        {
            // Each moment runs the device for 5 seconds before it shows the next notice, which
            // gives the one on screen its time first.
            Moments =
            [
                ("called off", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.Show(timedOut: false));
                }),
                ("server lost on the count", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowServerLost());
                }),
                ("later", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowLater(lostBeforeAnyoneLeft: false));
                }),
                ("lost before anyone left", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowLater(lostBeforeAnyoneLeft: true));
                }),
                ("not taken", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowNotTaken());
                }),
                ("line lost on the count", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowLineLost());
                }),
                ("played for", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowPlayedFor());
                }),
                ("hindi", device =>
                {
                    device.Run(5);
                    device.Do(static () =>
                    {
                        // The language is set once here and stays for all the Hindi moments below,
                        // which don't set it again. An English moment added after this one would
                        // come out in Hindi.
                        Phone.Localisation.Language = Language.Hindi;
                        StakeBackNotice.Show();
                    });
                }),
                ("hindi called off", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.Show(timedOut: false));
                }),
                ("hindi server lost on the count", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowServerLost());
                }),
                ("hindi later", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowLater(lostBeforeAnyoneLeft: false));
                }),
                ("hindi lost before anyone left", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowLater(lostBeforeAnyoneLeft: true));
                }),
                ("hindi not taken", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowNotTaken());
                }),
                ("hindi line lost on the count", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowLineLost());
                }),
                ("hindi played for", device =>
                {
                    device.Run(5);
                    device.Do(static () => StakeBackNotice.ShowPlayedFor());
                }),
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
        new("match/state-battle", StateBattle) { Moments = [("chosen", device => device.Tap("Tamil Nadu"))] },
        new("match/map-notice", lab => lab.AtMenu().OpenModes(GameIds.Carrom).Enter(StateEvents.MAP_STATE))
        {
            Moments =
            [
                ("permission", AskForLocation),
                ("refused", device =>
                {
                    // The moment before left Granted as the phone's answer. It is replaced before
                    // ALLOW is tapped, so that the request this tap makes is refused for good.
                    device.Phone.Permissions.Revoke(Zuvo.Platform.Permission.Location, Zuvo.Platform.PermissionAnswer.DeniedForGood);
                    device.Tap("ALLOW");
                }),
            ],
        },
        new("match/map", lab => Neighbourhood(lab)[0].OpenMap(GameIds.Carrom))
        {
            Settle = 3.5,
            Moments =
            [
                ("rival", device => device.Tap("rival", index: 1)),
                ("country", device => Tapped(device, "zoom out", "zoom out", "zoom out")),
                ("club", device => Tapped(device, "club")),
            ],
        },
        new("match/challenge", lab => Challenge(lab).Receiver),
        new("match/friend-challenge", FriendChallenge),
        new("match/challenging", lab => Challenge(lab).Sender)
        {
            Moments = [("unanswered", device => device.WaitForText("NO ANSWER"))],
        },
        new("match/declined", lab =>
        {
            // The receiver declines, but the sender is returned, since it is the sender's screen
            // that shows the refusal.
            var (sender, receiver) = Challenge(lab);
            receiver.Tap("DECLINE");
            return sender;
        }),
        new("match/failed", lab => lab.AtMenu().SeekQuickPlay(GameIds.Carrom).Show(EUIPageId.MATCHMAKING_FAILED_PAGE)),
        new("match/friends-page", lab => lab.AtMenu().Enter(StateEvents.PLAY_WITH_FRIENDS_STATE))
        {
            Moments = [("join", device => device.Tap("JOIN ROOM"))],
        },
        new("match/raise-stake", lab => lab.AtMenu().Show(EUIPageId.INCREASEBET_POPUP_PAGE)),
        new("match/tough-lobby", lab => lab.AtMenu().Show(EUIPageId.HIGHERLOBBYLEVEL_POPUP_PAGE)),
    ];

    /// <summary>A friends' room of Ludo whose server goes away a few seconds into the match: the notice over the board.</summary>
    private static Device ServerLost(Lab lab)
    {
        // Sockets are chosen before either device starts, as StopServerSockets can only cut off
        // players who are connected through them.
        lab.OverSockets();
        var (host, guest) = (lab.AtMenu(), lab.AtMenu());
        // The argument is evaluated first, so the host's room exists and its code is known before
        // the guest tries to join.
        guest.JoinFriendsRoom(GameIds.Ludo, host.CreateFriendsRoom(GameIds.Ludo, classic: true));
        host.WaitForMatch().Run(3);
        lab.StopServerSockets();
        host.WaitForText("The game's server was lost.");
        return host;
    }

    /// <summary>
    /// A quick match of Carrom whose server stands still on the board until both lines have gone: the page that ends the
    /// match with no result and leaves the stake to the server's word.
    /// </summary>
    private static Device LineLost(Lab lab, bool hindi)
    {
        // The server must be made stallable at the start, before the players connect, for
        // StallServer to work on it later.
        lab.OverSockets(stallable: true);
        Device[] players = [lab.AtMenu(), lab.AtMenu()];
        // Only the first player is switched to Hindi, as that is the device returned. The text
        // awaited at the end follows the same flag; if the two disagreed, the wait would never be
        // met.
        if (hindi)
            players[0].Do(static () => Phone.Localisation.Language = Language.Hindi);
        // Both players start their search before either is waited for. Waiting inside this loop
        // would leave the first one looking for an opponent who has not come yet.
        foreach (var player in players)
            player.VisitFirstTime(GameIds.Carrom);
        Array.ForEach(players, static player => player.WaitForMatch());
        // The stall has to outlast both lines; a server that woke sooner would let the match go on
        // and the awaited page would not come.
        lab.StallServer(TimeSpan.FromSeconds(12));
        players[0].WaitForText(hindi ? "कनेक्शन टूट गया" : "CONNECTION LOST", seconds: 60);
        return players[0];
    }

    /// <summary>
    /// Shows two modes by setting their buttons active directly. This is done after OpenModes, so
    /// that opening the page cannot set them back.
    /// </summary>
    private static Device HiddenModes(Lab lab)
    {
        var device = lab.AtMenu().OpenModes(GameIds.Cricket);
        device.Do(() =>
        {
            var modes = UIManager.Page<CGameDisplay_UIPage>();
            modes.FaceOffButtonObj.Active = modes.LocalMultiplayerObj.Active = true;
        });
        return device;
    }

    /// <summary>
    /// Opens the state battle and hands its page a made-up leaderboard through the same method that
    /// takes the real entries, so no server answer is needed.
    /// </summary>
    private static Device StateBattle(Lab lab)
    {
        var device = lab.AtMenu().OpenStateBattle(GameIds.Cricket, "Gujarat");
        device.Run(1);
        // The order of the numbers is the order of the places, and the win ratio falls by 3 with
        // each: team 20 at place 0 gets 68, team 23 gets 65, and team 21 at place 6 gets 50.
        device.Do(() => UIManager.Page<CLeague_UIPage>().OnGettingStateLBEntries(
        [
            .. new[] { 20, 23, 12, 7, 28, 14, 21 }.Select((team, place) => new CStateGameLeaderboadEntryData
            {
                playerStateID = team,
                playerState = CGameFSM.S_FSM.GetStateName(team),
                winRatio = 68 - 3 * place,
            }),
        ]));
        return device;
    }

    /// <summary>
    /// Takes the location permission away so that BATTLE has to ask for it, and leaves Granted as
    /// the answer the phone would give.
    /// </summary>
    private static void AskForLocation(Device device)
    {
        device.Phone.Permissions.Revoke(Zuvo.Platform.Permission.Location, Zuvo.Platform.PermissionAnswer.Granted);
        device.Tap("BATTLE");
    }

    /// <summary>
    /// Brings up the given number of players at the menu, then runs the whole lab, not a single
    /// device, for 3 seconds so that all of them have time to appear to one another. The array
    /// keeps the order of launch; callers index into it, so Challenge must ask for at least two.
    /// </summary>
    private static Device[] Neighbourhood(Lab lab, int players = 3)
    {
        Device[] devices = [.. Enumerable.Range(0, players).Select(_ => lab.AtMenu())];
        lab.Run(3);
        return devices;
    }

    /// <summary>
    /// Launches two neighbours and has the first challenge the other. The challenge is already on
    /// its way when the pair is returned, and the receiver does nothing by itself, which is how the
    /// "unanswered" moment comes to its text.
    /// </summary>
    private static (Device Sender, Device Receiver) Challenge(Lab lab)
    {
        var players = Neighbourhood(lab, players: 2);
        return (players[0].ChallengeNeighbour(GameIds.Carrom), players[1]);
    }

    /// <summary>A friend's challenge, as it comes from the friends list.</summary>
    private static Device FriendChallenge(Lab lab)
    {
        var (sender, receiver) = (lab.AtMenu(), lab.AtMenu());
        // Read out here, since the callback below runs as the sender and only needs the finished
        // id.
        var receiverId = receiver.UserId;
        sender.Do(() =>
        {
            // The game is selected first, as SelectedGameData belongs to that selection. Type,
            // number of seats and the friend's id must all be set before ChangeToMatchMakingState,
            // which starts the challenge from them.
            var hub = CGameFSM.S_FSM;
            hub.SetCurrentSelectedGame(GameIds.Carrom);
            hub.SelectedGameData.gameType = GameType.CHALLENGE_FRIEND;
            CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
            UIManager.Page<CFriendsList_UIPage>().friendUserID = receiverId;
            hub.ChangeToMatchMakingState(TypesOfMatch.ChallengeFriend);
        });
        // The challenge has to travel from one device to the other, so the stage ends only when
        // the receiver's page is up.
        receiver.WaitForPage(EUIPageId.FRIEND_CHALLENGE_NOTIFICATION_PAGE);
        return receiver;
    }

    /// <summary>
    /// Taps the captions one after another and returns the device for chaining. A caption given
    /// several times is tapped as often: three times "zoom out" zooms out three steps.
    /// </summary>
    private static Device Tapped(Device device, params string[] captions)
    {
        foreach (var caption in captions)
            device.Tap(caption);
        return device;
    }
}
