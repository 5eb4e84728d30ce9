using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The avatars of a range rolling past an empty seat while it waits for someone to sit in it.</summary>
public sealed class AvatarStrip : Widget
{
    /// <summary>Seconds for one avatar to pass.</summary>
    private const float Pace = 0.35f;

    private readonly List<AvatarFrame> faces = [];
    private readonly float size;
    private float travelled;

    public AvatarStrip(float size)
    {
        this.size = size;
        this.Size(size, size * 1.6f).Clipped().Untouchable().EachFrame(Roll);
    }

    /// <summary>Puts avatars first to last of the scene's pictures on the strip; a range past the end shows them all.</summary>
    public void Fill(int first)
    {
        Clear();
        var pictures = LudoAvatars.m_lstOfAvatar;
        var range = first < pictures.Count ? pictures.Skip(first) : pictures;
        foreach (var (index, picture) in range.Index())
        {
            var face = Avatar(picture, size * 0.9f, Palette.Festive[index % Palette.Festive.Count]).At(0, 0);
            faces.Add(face);
            Add(face);
        }
        Place();
    }

    public void Clear()
    {
        foreach (var face in faces)
            face.Destroy();
        faces.Clear();
    }

    private void Roll()
    {
        travelled += Time.Delta / Pace;
        Place();
    }

    private void Place()
    {
        for (int index = 0; index < faces.Count; index++)
        {
            float offset = Maths.Repeat(index - travelled, faces.Count) - 1;
            float nearness = Maths.Clamp01(1 - offset * offset);
            faces[index].Position = Vector3.UnitY * offset * size;
            faces[index].Scale = new Vector3(0.7f + 0.3f * nearness);
            faces[index].Alpha = nearness;
        }
    }
}
