using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>A seat of a room as the waiting pages show it: a picture, or the rolling strip while it is empty, and a name.</summary>
public sealed class OnlineSeat : Column
{
    public readonly AvatarFrame Picture;
    public readonly AvatarStrip Strip;
    public readonly Label NameText;

    public OnlineSeat(Accent accent, float size = 220)
    {
        Picture = Avatar(LudoAvatars.GetProfilePicForID(0), size, accent);
        Strip = new AvatarStrip(size);
        NameText = Heading(" ").FontSize(40).MaxWidth(size * 1.6f).Plain();
        this.With(Stack(Strip, Picture).Size(size * 1.1f, size * 1.3f), NameText).Gap(8);
    }

    public string Text => NameText.Text;

    /// <summary>Someone sits here: their picture instead of the strip.</summary>
    public void Seat(string name, Picture picture)
    {
        NameText.Text = name;
        Show(picture);
    }

    public void Show(Picture picture)
    {
        Picture.Portrait = picture;
        Picture.Active = true;
        Strip.Active = false;
    }

    /// <summary>Nobody yet: the strip rolls.</summary>
    public void Empty(string name)
    {
        NameText.Text = name;
        Picture.Portrait = LudoAvatars.GetProfilePicForID(0);
        Picture.Active = false;
        Strip.Active = true;
    }
}
