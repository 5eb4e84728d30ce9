/*
 * Owns a picture and a text that MissionMenu places in its own layout, and changes both when a
 * mission is set. Every index gets a picture request, but just a few have a fact of their own.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>The picture and the line of trivia that go with a mission.</summary>
public sealed class missionimagesScript
{
    private static readonly ImmutableArray<string> Facts =
    [
        "The Zuvo Blues have never lost a final under the lights.",
        "Their opener once hit the same seat twice in one over.",
        "Their captain has used one bat for eleven seasons.",
        "Their keeper warms up by catching mangoes.",
    ];

    public Image imgObj { get; } = Icon(null, 260);
    public Label factText { get; } = Caption().Wrapped().Left();

    public void setMissionMenuImage(int missionIndex)
    {
        imgObj.Picture = CricketPageArt.MissionPicture(missionIndex);
        // Indexes 1, 2 and 4 take the second, third and fourth facts; everything else, 3 included,
        // takes the first. Reordering Facts therefore changes which mission gets which line.
        factText.Text = Facts[missionIndex switch { 1 => 1, 2 => 2, 4 => 3, _ => 0 }];
    }
}
