namespace LudoBrixoPelgo;

/// <summary>
/// The flat board's way out: the back key asks whether to leave, as the app's exit question does, and Yes closes the
/// program. The board has no menu to go back to.
/// </summary>
public sealed class FlatBoardExit
{
    /// <summary>The question, hidden until the back key asks it.</summary>
    public Widget Question = null!;

    /// <summary>Its texts by term, filled in the language of the moment each time it is asked.</summary>
    private readonly SpokenTexts texts = new();

    public bool IsAsking => Question.Active;

    public T Say<T>(T label, string key) where T : Label => texts.Say(label, key);

    public Button Say(Button button, string key) => texts.Say(button, key);

    /// <summary>Each frame: the back key asks, and asked again it answers No.</summary>
    public void TakeBackKey()
    {
        if (!Input.Take(Key.Back))
            return;
        if (IsAsking)
            OnNoClick();
        else
            Ask();
    }

    public void Ask()
    {
        texts.Fill(Main.Term);
        Question.Active = true;
        Question.BringToFront();
    }

    /// <summary>The program ends as its window's close button ends it.</summary>
    public void OnYesClick() => World.Quit();

    public void OnNoClick() => Question.Active = false;
}
