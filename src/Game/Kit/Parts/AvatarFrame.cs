using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>A round portrait in a coloured ring, with the player's level on a star if it is known.</summary>
public sealed class AvatarFrame : Widget
{
    private readonly Image face = new Image().Cover();
    private readonly Label level;
    private readonly Widget star;

    public AvatarFrame(float size, Accent accent)
    {
        level = Title(on: Palette.Gold).FontSize(size * 0.2f).Width(size * 0.3f).Shift(0, -size * 0.02f);
        star = Stack(Icon(Icons.Star, size * 0.48f), level).At(Anchor.BottomRight, size * 0.08f, -size * 0.06f).Hidden();
        Accent = accent;
        this.With(face, star).Size(size);
    }

    /// <summary>Null shows a stand-in figure.</summary>
    public Picture? Portrait
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public Accent Accent
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    /// <summary>0 hides the star.</summary>
    public int Level
    {
        get;
        set => (field, level.Text, star.Active) = (value, value.ToString(), value > 0);
    }

    private void Redraw() => face.Picture = PartArt.Framed(Portrait ?? Icons.Player, Accent);
}
