namespace Zuvo.Protocol;

/// <summary>The five configuration documents as shipped: what the server publishes and what the app falls back on.</summary>
public static class BuiltInDocuments
{
    public const int Count = 5;

    /// <summary>The form of the dates in the documents.</summary>
    public const string DateFormat = "dd-MM-yyyy HH:mm:ss";

    public static string FileName(int number) => $"document{number}.json";

    public static string Text(int number)
    {
        using var reader = new StreamReader(typeof(BuiltInDocuments).Assembly.GetManifestResourceStream(FileName(number))!);
        return reader.ReadToEnd();
    }
}
