/*
 * Shows a large badge with a ribbon of words for one ball, popping up from nothing. Show and
 * ShowMiss choose the words, colour and size and leave the rest to the private Show; the badge
 * then stays until Clear.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>What a ball came to, writ large.</summary>
public sealed class RunsFeedback : Widget
{
    private readonly Image badge = new();
    private readonly Label words = Ribbon("", Palette.Gold).FontSize(64).Margin(0).At(0, -170);

    public RunsFeedback() => this.Size(520).Untouchable().Hidden().With(badge.Size(520), words);

    public void Show(int runs)
    {
        // Boundaries pop up to full size and smaller scores to 0.62 of it; a single run alone
        // reads RUN, while 0 reads RUNS.
        if (runs >= RunTiming.Four)
            Show(runs, runs == RunTiming.Six ? "SIX!" : "FOUR!", runs == RunTiming.Six ? Palette.Gold : Palette.Blue, 1);
        else
            Show(runs, runs == 1 ? "RUN" : "RUNS", Palette.Violet, 0.62f);
    }

    public void ShowMiss() => Show(0, "MISSED", Palette.Red, 0.55f);

    public void Clear() => Active = false;

    private void Show(int runs, string text, Accent accent, float scale)
    {
        badge.Picture = CricketPageArt.Runs(runs, accent);
        words.Background(Skins.Ribbon(accent)).Outlined(accent.Edge).Text = text;
        (Active, Scale) = (true, Vector3.Zero);
        // Grows from the zero scale set just before, so the pop plays again even if the badge was
        // still showing.
        Tween.Scale(this, scale, 0.35f).Eased(Ease.OutBack);
    }
}
