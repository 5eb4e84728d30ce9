using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>Introduces the next mission, round a view of the batsman.</summary>
public sealed class MissionMenu : Widget
{
    private static readonly string[] Facts =
    [
        "The Zuvo Blues have never lost a final under the lights.",
        "Their opener once hit the same seat twice in one over.",
        "Their captain has used one bat for eleven seasons.",
        "Their keeper warms up by catching mangoes.",
    ];

    private readonly Label missionIndexTextCopy = Ribbon("", Palette.Gold);
    private readonly Label missionIndexText = Figure(), bestMenu = Figure();
    private readonly Label missionText = Heading().Wrapped().Left();
    private readonly Label factText = Caption().Wrapped().Left();
    private readonly Image imgObj = Icon(null, 260);

    public MissionMenu(Action onPlay, Action onBack) => this.Cover().With(
        Button.Back(onBack).Named("back").At(Anchor.TopLeft, 24, -76),
        Column(20,
            missionIndexTextCopy,
            Row(Pill(Icon(Icons.Tasks, 60), missionIndexText), Pill(Icon(Icons.Trophy, 60), Caption("BEST"), bestMenu))
                .Justify(Justify.Center)).At(Anchor.Top, 0, -72),
        Panel(
            Row(32, imgObj, Column(14, missionText, factText).Grow()),
            Button.Primary("PLAY", onPlay).Large()).Width(1000).At(Anchor.Bottom, 0, 50));

    public void Show(int missionIndex, MissionKind kind, int bestScore)
    {
        missionIndexText.Text = $"{missionIndex}/100";
        missionIndexTextCopy.Text = $"MISSION {missionIndex + 1}";
        missionText.Text = Mission.NameOf(kind);
        bestMenu.Text = bestScore.ToString();
        setMissionMenuImage(missionIndex);
    }

    private void setMissionMenuImage(int missionIndex)
    {
        imgObj.Picture = CricketPageArt.MissionPicture(missionIndex);
        factText.Text = Facts[missionIndex switch { 1 => 1, 2 => 2, 4 => 3, _ => 0 }];
    }
}
