namespace LudoBrixoPelgo;

/// <summary>Labels that show a term each, filled in again in the language of the moment whenever they are shown.</summary>
public sealed class SpokenTexts
{
    private readonly List<(Label Label, string Key)> texts = [];

    public T Say<T>(T label, string key) where T : Label
    {
        texts.Add((label, key));
        return label;
    }

    public Button Say(Button button, string key)
    {
        Say(button.Label!, key);
        return button;
    }

    public void Fill(Func<string, string> term)
    {
        foreach (var (label, key) in texts)
            label.Text = term(key);
    }
}
