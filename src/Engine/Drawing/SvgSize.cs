using System.Globalization;
using System.Xml;

namespace Zuvo.Engine;

internal static class SvgSize
{
    /// <summary>The size of the root element's view box, or else its width and height.</summary>
    public static Vector2 Read(string markup)
    {
        using var reader = XmlReader.Create(new StringReader(markup));
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return new Vector2(Number(box?[2] ?? reader.GetAttribute("width")), Number(box?[3] ?? reader.GetAttribute("height")));
    }

    private static float Number(string? text) =>
        float.Parse(text ?? throw new InvalidDataException("An SVG drawing needs a viewBox."), CultureInfo.InvariantCulture);
}
