/*
 * Cuts a list of winners into screens and shows one of them on a RankBoard. Show keeps the chunks
 * and the row maker, and LoadEntries uses both each time the pager changes, so rows are built for
 * one screen at a time.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A list of winners, ten at a time.</summary>
public sealed class PagedBoard : Column
{
    public const int MAX_UI_ENTRIES = 10;

    private readonly RankBoard board;
    private readonly Label screenText = Text();
    private readonly StepBar pager;
    private CJackpotLeaderboardEntry[][] EntriesData = [];
    private Func<CJackpotLeaderboardEntry[], IEnumerable<RankRow>> makeRows = _ => [];

    public PagedBoard(string whenEmpty)
    {
        pager = new StepBar("page of winners", screenText) { Changed = LoadEntries };
        this.With(board = new RankBoard(whenEmpty) { Vacancy = "Unclaimed" }, pager.Hidden()).Gap(16).Grow();
    }

    public void Show(List<CJackpotLeaderboardEntry> entries, Func<CJackpotLeaderboardEntry[], IEnumerable<RankRow>> rows)
    {
        (EntriesData, makeRows) = ([.. entries.Chunk(MAX_UI_ENTRIES)], rows);
        // Ten winners fit one screen and need no pager; eleven make two screens, of ten and one.
        pager.Active = EntriesData.Length > 1;
        pager.Reset(EntriesData.Length);
        LoadEntries(0);
    }

    public void ShowNobody() => Show([], makeRows);

    private void LoadEntries(int screen)
    {
        screenText.Text = $"{screen + 1} / {EntriesData.Length}";
        // With no winners, screen 0 does not exist and an empty array is used instead. The podium
        // belongs to the first screen, which relies on entries arriving in rank order.
        board.Show(makeRows(EntriesData.ElementAtOrDefault(screen) ?? []), withPodium: screen == 0);
    }
}
