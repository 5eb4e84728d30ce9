namespace Zuvo.Dev;

/// <summary>One line of a script: a verb and the rest.</summary>
internal sealed record ScriptLine(int Number, string Verb, string Rest)
{
    /// <summary>"PLAY#2" is the second control that says PLAY.</summary>
    public (string Caption, int Index) Target => Rest.Split('#') is [var caption, var nth] ? (caption, int.Parse(nth) - 1) : (Rest, 0);

    /// <summary>Reads a file, or standard input for "-". Empty lines and those that start with # are left out.</summary>
    public static List<ScriptLine> Read(string path) => [..
        from line in (path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path)).Split('\n', StringSplitOptions.TrimEntries).Index()
        where line.Item is not ("" or ['#', ..])
        let words = line.Item.Split(' ', 2, StringSplitOptions.TrimEntries)
        select new ScriptLine(line.Index + 1, words[0], words.ElementAtOrDefault(1) ?? "")];

    /// <summary>The first word, and whatever follows it, as "read WORD PATTERN" gives them.</summary>
    public (string Word, string Others) Words() =>
        Rest.Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var rest] && rest != ""
            ? (word, rest)
            : throw new FormatException("A word and what follows it are needed.");

    public float[] Numbers(int least) =>
        Rest.Split(' ', StringSplitOptions.RemoveEmptyEntries) is var words && words.Length >= least
            ? Array.ConvertAll(words, float.Parse)
            : throw new FormatException($"At least {least} numbers are needed.");

    public Vector2 Point() => Vector2.Create(Numbers(2));

    public (Vector2 From, Vector2 To, float Seconds, float Hold) Drag()
    {
        var n = Numbers(4);
        return (new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), n.Length > 4 ? n[4] : 0.2f, n.ElementAtOrDefault(5));
    }

    public override string ToString() => $"Line {Number}, '{Verb} {Rest}'";
}
