/*
 * Shows a tournament's name, emblem and player count in a row coloured after its game. SetUp comes
 * first and resets the count to a dash, which stays until ShowCount is called with figures from a
 * status.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A tournament's name, game and number of players, on its game's colour.</summary>
public sealed class LeagueHeader : Row
{
    private readonly Image emblem = Image(null).Size(190, 140);
    private readonly Label title = Title().Plain().Left().Grow();
    private readonly Label count = Heading("-");

    public LeagueHeader() =>
        this.With(emblem, title, Pill(Icon(Icons.Friends, 60), count)).Gap(Ui.Spacing).Padding(28, 14, 28, 14 + Skins.Lip);

    public void SetUp(string name, int gameId)
    {
        var accent = GameArt.AccentOf(gameId);
        (title.Text, count.Text, emblem.Picture) = (name, "-", GameArt.Emblem(gameId));
        // Replaces the whole style, so the left alignment has to be given again.
        title.Style = TextStyles.On(accent, 58) with { Align = TextAlign.Left };
        Background = Skins.Raised(accent, 44);
    }

    public void ShowCount(int players, int seats) => count.Text = $"{players}/{seats}";
}
