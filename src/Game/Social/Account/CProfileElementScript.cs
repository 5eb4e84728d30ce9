/*
 * Lays out a profile card once and fills it anew on each call of Show, so the same card can serve
 * one profile after another.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A profile at a glance: picture, level, name and wallet.</summary>
public sealed class CProfileElementScript : Column
{
    private readonly PlayerPicture picture = new(240);
    private readonly Label ProfileNameText = Heading().FontSize(40).Plain();
    private readonly Label CoinsText = Figure().FontSize(42), GemsText = Figure().FontSize(42);

    public CProfileElementScript(string origin, Accent accent) => this.Gap(18).With(
        Tag(origin, accent), picture.Align(Anchor.Center), ProfileNameText,
        Well(Amount(Icons.Coin, CoinsText), Amount(Icons.Gem, GemsText)));

    public void Show(CPlayerProfile profile)
    {
        picture.Show(profile.playerAvatarURL);
        // Keeps the level on the frame at 1 or higher: a stored 0 is shown as 1, while a 7 stays
        // 7.
        picture.Frame.Level = Math.Max(1, profile.ReadProgress().ps.l);
        (ProfileNameText.Text, CoinsText.Text, GemsText.Text) = (profile.playerName, $"{profile.coins:n0}", $"{profile.cash:n0}");
    }
}
