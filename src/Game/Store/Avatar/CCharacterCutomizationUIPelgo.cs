using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A player's picture in the interface: an avatar in its round frame.</summary>
public sealed class CCharacterCutomizationUIPelgo : Widget
{
    public CCharacterCutomizationUIPelgo(float size = 120, Accent? accent = null) =>
        this.With(Frame = Avatar(null, size, accent));

    public AvatarFrame Frame { get; }

    /// <summary>Draws the record, or hides the view when there is none. It is for the caller to show it again.</summary>
    public void Setup(CCharacterCustomizationData? record)
    {
        if (record is null)
            Active = false;
        else
            Frame.Portrait = AvatarArt.Portrait(record);
    }

    /// <summary>Draws the avatar in this JSON; a bare head when it does not parse.</summary>
    public void Setup(string? json) => Frame.Portrait = AvatarArt.Portrait(json);
}
