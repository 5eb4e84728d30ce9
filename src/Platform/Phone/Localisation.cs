namespace Zuvo.Platform;

public enum Language
{
    English,
    Hindi,
}

/// <summary>Texts by key in the current language.</summary>
public sealed class Localisation
{
    private readonly Dictionary<string, (string English, string? Hindi)> terms = [];

    public event Action? LanguageChanged;

    public Language Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LanguageChanged?.Invoke();
        }
    }

    public void Add(string key, string english, string? hindi = null) => terms[key] = (english, hindi);

    /// <summary>The term's text; English where there is no Hindi, and the key itself where there is no term.</summary>
    public string Get(string key)
    {
        if (!terms.TryGetValue(key, out var term))
            return key;

        return Language == Language.Hindi && !string.IsNullOrEmpty(term.Hindi) ? term.Hindi : term.English;
    }
}
