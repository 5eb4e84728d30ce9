/*
 * Stages profiles, friends, live matches, the poll, the settings and a set of plain notices. Most
 * entries walk there from the menu by tapping captions, as a player would. Where a screen needs
 * other people, ShowFriends and FillMatches hand invented data straight to the page, both drawing
 * on Names. OtherProfile and TwoProfiles use the map and a second device instead.
 */
using Tavrine.LumbraHelper;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Dev;

/// <summary>Profiles, friends, live matches, the poll, the settings and their notices.</summary>
internal sealed class SocialExhibits : IExhibits
{
    /// <summary>
    /// Shared by the friends list and the live matches, so its length counts in both: the matches
    /// take the names in pairs, and each further friend reaches four places deeper into Teams.All.
    /// </summary>
    private static readonly string[] Names = ["Meera Nair", "Kabir Rao", "Tara Sen", "Vikram Das", "Zoya Ali", "Rohan Pai"];

    /// <summary>
    /// Pages that need nothing but Show. The name becomes the part after "notices/", so it must be
    /// unique here.
    /// </summary>
    private static readonly (string Name, EUIPageId Page)[] Notices =
    [
        ("terms", TERMSOFSERVICE_PAGE), ("support", SUPPORT_PAGE), ("credits", CREDITS_PAGE), ("voice", QUOMA_SETTINGS_PAGE),
        ("rating", RATINGS_PAGE), ("feedback", RATINGS_TELLUS_MORE), ("graphics", AUTO_DETECTED_GFX_PAGE),
        ("microphone", PERMISSION_POPUP_PAGE), ("microphone-denied", MIC_DENIED_POPUP_Page),
        ("microphone-setting", MIC_SETTING_POPUP_PAGE), ("notifications", NOTIFICATION_DISPLAY_POPUP_PAGE),
        ("notifications-blocked", NOTIFICATION_PERMISSION_SETTINGS), ("why-a-state", SELECT_A_STATE_POPUP_PAGE),
        ("too-late-to-watch", SPECTATOR_GAMEOVER_PAGE),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("social/profile", lab => Veteran(lab).Taps("profile")) { Moments = [("badge", device => device.Tap("The Buyer"))] },
        new("social/other-profile", OtherProfile),
        new("social/settings", lab => lab.AtMenu().Link("Asha Rao"))
        {
            Moments = [("log-out", device => device.Tap("Facebook"))],
        },
        new("social/two-profiles", TwoProfiles),
        new("social/state", lab => lab.AtMenu().OpenModes(GameIds.Ludo).Taps("STATE BATTLE"))
        {
            Moments = [("list", device => device.Tap("Choose another state"))],
        },
        new("social/friends", lab => lab.AtMenu().Taps("FRIENDS"))
        {
            Moments = [("list", ShowFriends), ("games", device => device.Tap("CHALLENGE"))],
        },
        new("social/live", lab => lab.AtMenu().Taps("Live"))
        {
            Moments = [("none", device => device.Tap("OTHERS")), ("matches", FillMatches)],
        },
        new("poll/register", lab => lab.AtMenu().Taps("POLL")),
        new("poll/open", lab => lab.AtMenu().JoinPoll())
        {
            Moments =
            [
                ("squads", device => device.Tap("squads")),
                ("picked", device => device.Taps("close").PickInPoll()),
                ("shared", device => device.Taps("SUBMIT").WaitForText("COPY")),
            ],
        },
        new("poll/none", lab =>
        {
            // The device is created without being launched, so that the empty list of polls is in
            // place before the app can ask for it.
            var device = lab.NewDevice();
            device.Http.Answer(ApiPaths.Polls, """{"m_polls":[]}""");
            return device.Launch().ToMenu().Taps("POLL");
        }),
        new("poll/voted", lab => lab.AtMenu().JoinPoll().PickInPoll().Taps("SUBMIT", "COPY", "OK"))
        {
            Moments = [("again", device => device.Taps("DONE").ClearPopups().Tap("POLL"))],
        },
        .. Notices.Select(notice => new Exhibit($"notices/{notice.Name}", lab => lab.AtMenu().Show(notice.Page))),
    ];

    private static Device Veteran(Lab lab)
    {
        var device = lab.AtMenu().WithWallet(12450, 38);
        device.Do(static () =>
        {
            Prefs.SetInt(HubPrefs.MatchesPlayed, 64);
            Prefs.SetInt(HubPrefs.MatchesWon, 37);
            Prefs.SetInt(HubPrefs.CoinsEarned, 8900);
            Prefs.SetInt(HubPrefs.Level, 7);
            // Four fifths of the way through level 7. Multiplying before dividing keeps the
            // whole-number result close: a maximum of 1000 would give 800, whereas 4 / 5 on its
            // own is 0.
            Prefs.SetInt(HubPrefs.Xp, levelUpScript.GetMaxXp(7) * 4 / 5);
            Prefs.SetInt("TotalChallenges", 12);
        });
        return device;
    }

    /// <summary>
    /// Opens the map, gives it a second to place its markers, then taps the first one that is live.
    /// First throws if there is none, so the stage fails there and not at a later tap.
    /// </summary>
    private static Device OtherProfile(Lab lab)
    {
        var device = lab.AtMenu().OpenMap(GameIds.Carrom);
        device.Run(1);
        device.Tap(device.Get(static () =>
            UIManager.Page<CMap_UIPage>().Markers.GetMarkers().First(pin => pin.ClubCan.IsLive).ClubCan));
        return device.Taps("view profile");
    }

    /// <summary>
    /// Links the same account on two devices. The veteran goes first and leaves progress under it,
    /// so the second device finds a profile already there and is asked which to keep.
    /// </summary>
    private static Device TwoProfiles(Lab lab)
    {
        Veteran(lab).Link("Asha Rao");
        return lab.AtMenu().Link("Asha Rao").Taps("EXISTING");
    }

    private static void ShowFriends(Device device)
    {
        // Each friend's name serves as its id too, which is why SetFriendStatus below can be given
        // a name. The level rises by 2 and the team by 4 places: the first friend has level 3 and
        // team 0, the sixth level 13 and team 20.
        device.Do(static () => UIManager.Page<CFriendsList_UIPage>().SetUp([.. Names.Select((name, index) => new CFriendProfile
        {
            userID = name,
            playerFBID = name,
            playerName = name,
            l = 3 + index * 2,
            inviteStatus = 2,
            playerState = Teams.All[index * 4].Name,
            playerAvatarURL = CCharacterCustomizationData.Random().ToJson(),
        })]));
        // The chat service reports these invented friends as offline first.
        device.Run(0.5);
        device.Do(static () => Array.ForEach(
            Names[..2], name => UIManager.Page<CFriendsList_UIPage>().SetFriendStatus(name, Presence.Online)));
    }

    private static void FillMatches(Device device) => device.Do(static () =>
    {
        // Checking for rooms is switched off first, so that a real room list doesn't replace the
        // invented one.
        CZuvoGamesLumbraHelper.Instance.canCheckForRooms = false;
        // Chunk(2) makes three matches of the six names, with the first of each pair as host. The
        // shift is done after the multiplication, so the stakes are 50, 200 and 800; the hosts'
        // levels go up from 4 to 6 while the guests' go down from 9 to 7.
        UIManager.Page<CLiveMatch_UIPage>().OnGettingRoomList([.. Names.Chunk(2).Select((pair, index) =>
            new RoomInfo(pair[0], 2 + index, 4, true, new()
            {
                [RoomKeys.BattleState] = 1, [RoomKeys.ShownGame] = GameIds.Ludo, [RoomKeys.Stake] = 50 << index * 2,
                [RoomKeys.HostName] = pair[0], [RoomKeys.HostState] = 2 + index, [RoomKeys.HostLevel] = 4 + index,
                [RoomKeys.GuestName] = pair[1], [RoomKeys.GuestState] = 12 + index, [RoomKeys.GuestLevel] = 9 - index,
            }, false))]);
    });
}
