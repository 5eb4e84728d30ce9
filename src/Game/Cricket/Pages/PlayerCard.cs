using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>A player's picture, with level and season pass, and name. Each screen places the two as it likes.</summary>
public sealed class PlayerCard(float size, Accent accent)
{
    public PlayerPicture Picture { get; } = new(size, accent);
    public Label Name { get; } = Text().Plain();

    public void Show((string Name, int Level, int PassTier) player) =>
        (Name.Text, Picture.Frame.Level, Picture.PassTier) = player;
}
