using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>A short message over everything that goes away by itself. A new one replaces the last.</summary>
public static class Toast
{
    private const string Name = "toast";
    private const float FadeSeconds = 0.25f;

    public static void Show(string text, Picture? icon = null, float seconds = 2.2f)
    {
        var stage = Celebrate.Stage;
        stage.Find(Name)?.Destroy();
        var toast = stage.Add(Row(icon == null ? null : Icon(icon, 68), Paragraph(text)).Named(Name)
            .Background(Skins.Plate(Palette.Well.WithAlpha(0.95f), Palette.Violet.Light, 48)).Padding(44, 26).MaxWidth(960)
            .At(Anchor.Bottom, 0, TabBarHeight + 80).PopsIn());
        Tween.Fade(toast, 0, FadeSeconds).After(seconds).Unscaled().Then(toast.Destroy);
    }
}
