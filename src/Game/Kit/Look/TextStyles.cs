namespace Zuvo.Kit;

/// <summary>The app's kinds of text. Below 28 nothing is legible in a small window.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new(68) { Outline = Palette.Ink, Shadow = Palette.Ink, Weight = 0.055f };
    public static readonly TextStyle Heading = new(48) { Shadow = Palette.Shadow, Weight = 0.045f };
    public static readonly TextStyle Body = new(38);
    public static readonly TextStyle Caption = new(32) { Color = Palette.Muted, Weight = 0.02f };
    public static readonly TextStyle Figure = Heading with { Color = Palette.Gold.Light };

    /// <summary>White, edged so that it reads on a surface of this accent.</summary>
    public static TextStyle On(Accent accent, float size) =>
        new(size) { Outline = accent.Edge, Shadow = accent.Edge, OutlineWidth = 0.085f, ShadowDrop = 0.05f, Weight = 0.05f };
}
