namespace ZuvoGamesTavrine;

/// <summary>An avatar as it travels in profiles and rooms. An id of -1 is no item; a colour is RRGGBB or empty.</summary>
public sealed class CCharacterCustomizationData
{
    public const int NoItem = -1;

    public int HelmetId;
    public int MouthId;
    public int HairId;
    public int EyesId;
    public int EarsId;
    public int LashId;
    public string HC = ""; // head
    public string MC = ""; // mouth
    public string HrC = ""; // hair
    public string EC = ""; // eyes
    public string ErC = ""; // ears
    public string XV = ""; // lash

    /// <summary>The record in the text, or null when there is none.</summary>
    public static CCharacterCustomizationData? Parse(string? json) =>
        Json.TryRead<CCharacterCustomizationData>(json, out var record) ? record : null;

    /// <summary>A head with nothing on it but the default eyes and mouth.</summary>
    public static CCharacterCustomizationData Bare() => With(_ => NoItem);

    /// <summary>A new player's avatar, made of the items that everyone owns.</summary>
    public static CCharacterCustomizationData RandomStarter() =>
        With(category => category.FreeItems == 0 ? NoItem : Rng.Range(0, category.FreeItems));

    /// <summary>A bot's avatar: any item or none in each category, in colours that a player could have picked.</summary>
    public static CCharacterCustomizationData Random()
    {
        var record = With(category => Rng.Range(NoItem, category.Sprites.Length));
        record.HC = AnyOf(AvatarColours.Skin);
        record.HrC = AnyOf(AvatarColours.Hair);
        record.EC = AnyOf(AvatarColours.Eyes);
        return record;
    }

    public string ToJson() => Json.Write(this);

    /// <summary>The id worn in a category, to read or to write.</summary>
    public ref int IdOf(AvatarCategory category) =>
        ref category.Of(ref EarsId, ref EyesId, ref HelmetId, ref MouthId, ref LashId, ref HairId);

    private static CCharacterCustomizationData With(Func<AvatarCategory, int> pick)
    {
        var record = new CCharacterCustomizationData();
        foreach (var category in AvatarCategory.All)
            record.IdOf(category) = pick(category);
        return record;
    }

    private static string AnyOf(IReadOnlyList<Hue> colours) => colours[Rng.Range(0, colours.Count)].Code;
}
