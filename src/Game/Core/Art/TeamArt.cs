using SkiaSharp;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The teams' crests.</summary>
public static class TeamArt
{
    public static Picture Crest(Team team) => new($"crest/{team.Id}", 120, 132, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hsv(team.Id * 0.618f % 1, 0.7f, 0.9f) };
        canvas.DrawCircle(60, 66, 56, paint);
    });
}
