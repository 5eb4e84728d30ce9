/*
 * Turns records into XML and back, and flat string dictionaries into JSON and back, with file
 * access left to the app's data folder. JSON reading goes through ParseJSON, where MembersOf and
 * ValueOf call each other down the nesting; JsonToDictionary then flattens the top level to
 * trimmed text. No state is kept between calls.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Serialization;

namespace LudoBrixoPelgo;

// XML and JSON texts.
public static partial class CUtilities
{
    public static string UTF8ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StringToUTF8ByteArray(string text) => Encoding.UTF8.GetBytes(text);

    public static string SerializeObject<T>(T record)
    {
        using var text = new StringWriter();
        // The inner block closes the writer before the text is read, since output still in its
        // buffer would be missing from the result.
        using (var writer = XmlWriter.Create(text, new() { OmitXmlDeclaration = true }))
            new XmlSerializer(typeof(T)).Serialize(writer, record);
        return text.ToString();
    }

    public static T? DeserializeObject<T>(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>Writes a file of the app's data folder.</summary>
    public static void CreateXML(string fileName, string text) => DataFolder.Current.WriteText(fileName, text);

    /// <summary>Empty for a file that is missing.</summary>
    public static string ReadXML(string fileName) => DataFolder.Current.ReadText(fileName) ?? "";

    public static string DictionaryToJson(IReadOnlyDictionary<string, string> values) =>
        "{" + string.Join(',', values.Select(pair => $"{Quoted(pair.Key)}: {Quoted(pair.Value)}")) + "}";

    /// <summary>
    /// Keys are trimmed after parsing, so "a" and "a " collide and throw.
    /// </summary>
    public static Dictionary<string, string> JsonToDictionary(string json) =>
        ParseJSON(json).ToDictionary(pair => pair.Key.Trim(), pair => $"{pair.Value}".Trim());

    /// <summary>An object whose values are texts, lists and further dictionaries. Numbers and truth values stay text.</summary>
    public static Dictionary<string, object> ParseJSON(string json)
    {
        // The elements are views into this document, so the whole tree must be copied out before
        // it is disposed; ToList and ToDictionary do that eagerly.
        using var document = JsonDocument.Parse(json);
        return MembersOf(document.RootElement);
    }

    /// <summary>Resolves backslash escapes, those of four hexadecimal digits too.</summary>
    public static string DecodeString(string text) => Regex.Unescape(text);

    private static string Quoted(string text) => JsonSerializer.Serialize(text);

    /// <summary>
    /// Throws when a name occurs twice in one object, or when the root is not an object.
    /// </summary>
    private static Dictionary<string, object> MembersOf(JsonElement record) =>
        record.EnumerateObject().ToDictionary(member => member.Name, member => ValueOf(member.Value));

    /// <summary>
    /// Raw text keeps the spelling: 1.50 becomes "1.50", and null becomes the text "null".
    /// </summary>
    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => MembersOf(value),
        JsonValueKind.Array => value.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => value.GetString()!,
        _ => value.GetRawText(),
    };
}
