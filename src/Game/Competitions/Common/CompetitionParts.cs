using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>What the layouts of the competitions' pages have in common.</summary>
internal static class CompetitionParts
{
    /// <summary>A page under the hub's top bar, which holds its title and its back button.</summary>
    public static PageFrame UnderTopBar(params IEnumerable<Widget?> children) =>
        Page(null, null, children).BetweenBars(bottom: false);

    /// <summary>Lifts a page's own pop-up over the bars, though not over the hub's pop-ups. It starts hidden.</summary>
    public static Canvas Modal(Widget popup) => new Canvas(HubCanvas.OrderOf(PageLayer.Popup) - 1).With(popup).Hidden();

    public static Row TimerPill(Label time) => Pill(Icon(Icons.Clock, 52), time.Colored(Palette.Gold.Light));

    /// <summary>For the corner of a button that starts a match.</summary>
    public static Row StakeTag() =>
        Pill(Amount(Icons.Coin, Figure($"{CompetitionPage.MatchStake}").FontSize(32))).At(Anchor.TopRight, 16, 22);

    /// <summary>For the server's own words on a refusal. It starts hidden.</summary>
    public static Label ErrorLine() => Paragraph().Plain().Background(Skins.Flat(Palette.Red.Edge)).Padding(24).Hidden();

    /// <summary>A game's emblem over its name, lit when it is the group's choice.</summary>
    public static Toggle GameChoice(ToggleGroup group, CSingleGameData game, float emblem = 120) =>
        Choice(group, Image(game.buttonSprite).Height(emblem), Text(game.gameName).FontSize(34)).Padding(12).Grow();

    /// <summary>A tile for each game on offer, in a group whose indices are those of <c>OfferedGames</c>.</summary>
    public static Row GameChoices(ToggleGroup group, float emblem = 120) =>
        Row(18, CGameFSM.S_FSM.OfferedGames.Select(game => GameChoice(group, game, emblem)));

    /// <summary>A small muted heading over a control.</summary>
    public static Column Labelled(string name, Widget control) => Column(8, Caption(name).Left().Margin(left: 12), control);

    /// <summary>A row of steps, each a picture and a few words.</summary>
    public static Row Steps(params (Picture Icon, string Words)[] steps) => Row(12, steps.Select(step =>
        Column(10, Icon(step.Icon, 130), Paragraph(step.Words).FontSize(32)).Grow().Align(Anchor.Top)));

    /// <summary>A player's social picture if the device has it, and otherwise their avatar.</summary>
    public static Picture PortraitOf(string avatarJson, string facebookId) =>
        CGameFSM.S_FSM.GetProfileFBPicture(facebookId) ?? AvatarArt.Portrait(avatarJson);
}
