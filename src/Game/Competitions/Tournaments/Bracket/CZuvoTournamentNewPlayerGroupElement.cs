/*
 * Shows one match in the bracket and, for the player's own open match, runs the countdown to its
 * start. A presence report for the opponent sets the timer, the frame callback counts it down in
 * the card's header, and its end calls the base class's OnPlayClick.
 */
namespace ZuvoGamesTavrine;

/// <summary>A match's card in the bracket. The player's own starts by itself shortly after the opponent turns up.</summary>
public sealed class CZuvoTournamentNewPlayerGroupElement : TournamentMatchElement
{
    private const float StartDelay = 4;

    private readonly Label HeaderText;
    private readonly TimeLeftText secondsText = TimeLeftText.Seconds();
    private float? StartMatchTimer;

    public CZuvoTournamentNewPlayerGroupElement(
        CZuvoTournamentLeagueData match, CStatusZuvoTournamentSuccessResponseStructure status)
        : base(match, status)
    {
        HeaderText = BracketLayout.Card(this, IsOwnOpenMatch ? "YOUR MATCH" : ResultText, PlayerLine, OpponentLine,
            isOwn: match.Seats(OwnId));
        if (IsOwnOpenMatch)
            EachFrame(UpdateMatchStart);
    }

    public override void SetPlayerStatus(string userId, int presence)
    {
        if (userId == ActualOpponentID && presence == Presence.LookingForGroup)
            StartMatchTimer = StartDelay;
        base.SetPlayerStatus(userId, presence);
    }

    private void UpdateMatchStart()
    {
        if (StartMatchTimer is not { } left)
            return;

        // Null means that no countdown runs. The timer is cleared on the frame after it drops
        // below zero, before OnPlayClick, so one countdown starts the match once.
        StartMatchTimer = left < 0 ? null : left - Time.Delta;
        if (StartMatchTimer is { } running)
            HeaderText.Text = secondsText.Of(running);
        else
            OnPlayClick();
    }
}
