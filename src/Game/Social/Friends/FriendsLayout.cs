/*
 * Builds the widgets for the friends page, its rows and the game popup. Widgets that change later
 * are stored in the fields of the page or row while the tree is put together, so the page's code
 * can switch them directly. Those fields hold null until then, so a builder has to run before the
 * methods that use them.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The friends page, its rows and the choice of a game.</summary>
public static class FriendsLayout
{
    /// <summary>
    /// Tab 0 must stay Facebook, since both the callback here and the page's FacebookTab count on
    /// that order. The three widgets in the Stack share one place, and SetMiscUI leaves just one of
    /// them active.
    /// </summary>
    public static Widget Build(CFriendsList_UIPage page) =>
        Page(null, null,
            // A heading, not a control: it has no lip, so it does not look like something to tap.
            Row(
                Column(4,
                    Title("PLAY TOGETHER", Palette.Pink).Left(),
                    Text("Challenge a friend to any game").Left()).Grow(),
                Icon(Icons.Friends, 210)).Padding(20, 0),
            page.Tabs = Tabs(tab => (tab == 0 ? page.OnFBFriendsClick : (Action)page.OnZuvoFriendsClick)(),
                "FACEBOOK", "ZUVO FRIENDS"),
            page.FBTab = Stack(
                page.FBNotLoggedIn = Notice(MascotArt.Mood.Waving, "Find your friends",
                    "Log in to see which of your friends play, and challenge them.",
                    Button.Primary("LOG IN", page.OnFBLoginClick).Large()),
                page.NoFBFriends = Notice(MascotArt.Mood.Sad, "No friends here yet",
                    "Those who log in with Facebook will show up here.",
                    Button.Primary("INVITE", page.OnFacebookInviteClick, Glyphs.AddPerson).Large()),
                page.FBFriendsGameObj = Column(
                    page.FBContent = List("None of your Facebook friends play yet.", Icons.Friends),
                    Button.Secondary("INVITE MORE", page.OnFacebookInviteClick, Glyphs.AddPerson)).Fill()).Grow(),
            page.ZuvoFriendsTab = Column(
                page.ZuvoFriendsContent = List("No Zuvo friends yet. Send someone the game!", Icons.Mail),
                Button.Primary("INVITE FRIENDS", page.OnInviteFriendsClick, Glyphs.Share)).Grow())
        .BetweenBars(bottom: false);

    /// <summary>
    /// Gives the row its OnlineObj and ChallengeSentObj, both hidden at first. SetFriendStatus and
    /// HideChallengeSet write to them, so a row has to pass through here before either can reach
    /// it.
    /// </summary>
    public static Widget FriendRow(CFriendListElement row)
    {
        var (friend, picture, team) = (row.Friend, new PlayerPicture(140, Palette.Blue), new TeamLine());
        picture.Show(friend.playerAvatarURL);
        // The frame gets no level below 1: a value of 0 becomes 1, while 7 stays 7.
        picture.Frame.Level = Math.Max(1, friend.l);
        team.Show(friend.playerState);
        return ListRow(
            picture,
            Column(6,
                Row(14, Heading(friend.playerName).FontSize(44).Plain(), row.OnlineObj = Tag("ONLINE", Palette.Green).Hidden())
                    .Justify(Justify.Start),
                team.Justify(Justify.Start)).Grow(),
            row.ChallengeSentObj = Tag("SENT", Palette.Violet).Hidden(),
            Button.Primary("CHALLENGE", row.OnChallengeClick).Small());
    }

    /// <summary>
    /// Each card captures its own gameID, so a click passes the id and not the place in
    /// OfferedGames. QuestionText starts without words, and the page's Init fills it in.
    /// </summary>
    public static Widget Games(CFriendsGameList_UIPage page) => Popup("PICK A GAME", page.OnCloseGameSelectionClick,
        page.QuestionText = Paragraph().Plain(),
        Column(CGameFSM.S_FSM.OfferedGames.Select(game => GameCard(game.gameID, () => page.OnGameClick(game.gameID)))))
        .Themed(Palette.Pink);

    /// <summary>The mascot over a few words and a button, in the place of a list.</summary>
    internal static Widget Notice(MascotArt.Mood mood, string heading, string text, Button? action) => Panel(
        Shining(Icon(MascotArt.Quoma(mood), 400).Floating(), 720),
        Title(heading).FontSize(58),
        Paragraph(text).Colored(Palette.Muted).Margin(60, 0),
        action).Justify(Justify.Center).Fill();

    /// <summary>
    /// Colour, title and emblem are all looked up by the id, so the caller needs to pass nothing
    /// else about the game.
    /// </summary>
    private static Widget GameCard(int gameId, Action onClick) => Button.Card(GameArt.AccentOf(gameId), onClick,
        Row(Title(GameIds.NameOf(gameId), GameArt.AccentOf(gameId)).Left().Grow(), Icon(GameArt.Emblem(gameId), 190))
            .Padding(24, 0));
}
