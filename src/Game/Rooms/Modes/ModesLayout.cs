/*
 * Lays out the modes page: the banner, a wide card for each main mode, a row of smaller tiles and
 * the friends overlays. Build stores the banner parts and cards in the page's fields, and the
 * page's Init then sets pictures, titles and visibility, so the values given here are only
 * starting ones.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The game's banner over a card for each mode.</summary>
public static class ModesLayout
{
    /// <summary>
    /// The friends overlays are added after BetweenBars and bring their own padding for the top and
    /// tab bars.
    /// </summary>
    public static Widget Build(CGameDisplay_UIPage page) =>
        Page(null, null,
            Stack(
                page.BannerImage = Image(null).Size(1008, 304),
                Column(0, page.BannerTitle = Title().FontSize(116).Left(), Heading("Choose how to play").FontSize(40).Left())
                    .Width(540).At(Anchor.Left, 56, 12)),
            page.QuickPlayObj = ModeCard.Wide("QUICK PLAY", "Take on a rival online, right now", Palette.Green,
                Trio(Icons.Coins, Icons.Bolt, Icons.Clock), page.OnQuickPlayClick),
            page.MultiplayerObj = ModeCard.Wide("CLASSIC MULTIPLAYER", "The full game, for two or four", Palette.Orange,
                Trio(Icons.PawnBlue, Icons.Die, Icons.PawnGreen), page.OnMultiplayerClick),
            page.StateBattleObj = ModeCard.Wide("STATE BATTLE", "Win glory for your state", Palette.Blue,
                Trio(Crest("Punjab"), Icons.Trophy, Crest("Kerala")), page.OnLeagueClick),
            page.FaceOffButtonObj = ModeCard.Wide("FACE OFF", "Challenge a player near you", Palette.Red,
                Trio(Icons.Player, Icons.MapPin, Icons.Globe), page.OnChallengeRivalClick),
            Row(
                page.FriendsObj = ModeCard.Tile("PLAY WITH FRIENDS", Palette.Pink, Icons.Friends, page.OnPlayWithFriendsClick),
                page.PassNPlayObj = ModeCard.Tile("PASS N PLAY", Palette.Violet, Icons.Phone, page.OnPassNPlayClick),
                page.PracticeObj = ModeCard.Tile("PRACTICE", Palette.Violet, Icons.Target, page.OnPracticeClick),
                page.LocalMultiplayerObj = ModeCard.Tile("LOCAL MATCH", Palette.Teal, Icons.Hand, page.OnLocalMultiplayerClick),
                page.EventObj = ModeCard.Tile("QUIZ EVENT", Palette.Gold, Icons.Calendar, page.OnEventClick))
            .Grow(1.25f).Margin(bottom: 20))
        .BetweenBars()
        .With(FriendsPopupLayout.Parts(page));

    /// <summary>
    /// Looked up once, while the page is built, so S_FSM must exist by then. An unknown team gives
    /// null, which Trio accepts for its side pictures.
    /// </summary>
    private static Picture? Crest(string team) => CGameFSM.S_FSM.TeamNamed(team)?.teamIcon;

    /// <summary>
    /// The side pictures mirror each other, and the middle one comes last in the stack to lie over
    /// them. It reaches 95 from the centre, while each side picture begins at 108 - 65 = 43, so
    /// they overlap by 52.
    /// </summary>
    private static Widget Trio(Picture? left, Picture middle, Picture? right) => Stack(
        Icon(PartArt.Glow, 340).At(0, 0).Alpha(0.5f),
        Icon(left, 130).At(-108, -22).Rotated(12),
        Icon(right, 130).At(108, -22).Rotated(-12),
        Icon(middle, 190).At(0, 0).Floating(8)).Size(340, 180);
}
