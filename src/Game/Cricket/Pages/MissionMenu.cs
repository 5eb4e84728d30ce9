/*
 * Puts the next mission's number, task and best score round the batsman, with a picture and a fact
 * from missionimagesScript. Show refills all of it, so it should run before the page is seen, as
 * canvasScript.setupForMission does.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>Introduces the next mission, round a view of the batsman.</summary>
public sealed class MissionMenu : Widget
{
    private readonly Label missionIndexTextCopy = Ribbon("", Palette.Gold);
    private readonly Label missionIndexText = Figure(), bestMenu = Figure();
    private readonly Label missionText = Heading().Wrapped().Left();
    private readonly missionimagesScript trivia = new();

    public MissionMenu(Action onPlay, Action onBack) => this.Cover().With(
        Button.Back(onBack).Named("back").At(Anchor.TopLeft, 24, -76),
        Column(20,
            missionIndexTextCopy,
            Row(Pill(Icon(Icons.Tasks, 60), missionIndexText), Pill(Icon(Icons.Trophy, 60), Caption("BEST"), bestMenu))
                .Justify(Justify.Center)).At(Anchor.Top, 0, -72),
        Panel(
            Row(32, trivia.imgObj, Column(14, missionText, trivia.factText).Grow()),
            Button.Primary("PLAY", onPlay).Large()).Width(1000).At(Anchor.Bottom, 0, 50));

    public void Show(int missionIndex, MissionKind kind, int bestScore)
    {
        // The index counts from 0, so the same value serves as the number of missions behind the
        // player: index 4 reads 4/100 here and MISSION 5 on the ribbon.
        missionIndexText.Text = $"{missionIndex}/100";
        missionIndexTextCopy.Text = $"MISSION {missionIndex + 1}";
        // Just the kind is known here, not the amounts, so this is the general wording and not the
        // singular one that Mission.Name can give.
        missionText.Text = Mission.NameOf(kind);
        bestMenu.Text = bestScore.ToString();
        trivia.setMissionMenuImage(missionIndex);
    }
}
