/*
 * Seven random portraits travel through a clipped window in an endless loop. Every frame Roll adds
 * to one shared distance, and Place derives the position, size and opacity of each face from it
 * alone.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>Made-up faces that roll past a window for as long as it shows.</summary>
public sealed class FaceReel : Widget
{
    private const int FaceCount = 7;
    private const float randomAvatarTimer = 0.5f;

    private readonly AvatarFrame[] faces;
    private readonly float pitch;
    private float travelled;

    public FaceReel(float faceSize)
    {
        pitch = faceSize * 1.06f;
        faces = [.. Enumerable.Range(0, FaceCount).Select(index =>
            Avatar(AvatarArt.Portrait(CCharacterCustomizationData.Random()), faceSize, Palette.Festive[index]).At(0, 0))];
        this.With(faces).Clipped().EachFrame(Roll);
        Place();
    }

    private void Roll()
    {
        travelled += Time.Delta / randomAvatarTimer;
        Place();
    }

    private void Place()
    {
        for (var index = 0; index < faces.Length; index++)
        {
            // Runs from -1 up to 6, so a face wraps round where nearness is 0 and the jump can't
            // be seen. At travelled 0.25, face 1 gets -0.25 and an opacity of 0.9375.
            var offset = Maths.Repeat(index - travelled, FaceCount) - 1;
            var nearness = Maths.Clamp01(1 - offset * offset);
            faces[index].Position = Vector3.UnitY * offset * pitch;
            faces[index].Scale = new Vector3(0.7f + 0.3f * nearness);
            faces[index].Alpha = nearness;
        }
    }
}
