namespace ZuvoGamesTavrine;

/// <summary>The mascot in one corner. Its page closes when it has left.</summary>
public sealed class CQuomaCharacterScript(Image character, Animator animator) : Component
{
    public void PlayEntry(Picture figure)
    {
        StopRoutines();
        character.Picture = figure;
        animator.Play(Clips.Entry);
    }

    public void PlayExit() => Run(Leave());

    private IEnumerator<Wait> Leave()
    {
        animator.Play(Clips.Exit);
        yield return Wait.Seconds(animator.Length);
        UIManager.Instance.HidePage(EUIPageId.QUOMA_PAGE);
    }
}
