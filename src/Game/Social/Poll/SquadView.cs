namespace ZuvoGamesTavrine;

/// <summary>Everything on the poll page that shows one of the two sides.</summary>
public sealed class SquadView
{
    public Label NameText = null!, HeaderText = null!;
    public Image FlagImage = null!, HelmetImage = null!;
    public Widget ParentContent = null!;

    /// <param name="squad">The side's name, then its players.</param>
    /// <param name="firstNumber">The number of the name's place; the players count on from it.</param>
    /// <returns>The players' rows.</returns>
    public List<CMelvikPlayerElement> Show(string[] squad, int firstNumber, Action<CMelvikPlayerElement> picked)
    {
        var side = ShowSide(squad[0]);
        List<CMelvikPlayerElement> rows = [.. squad.Index().Skip(1).Select(player =>
            new CMelvikPlayerElement(player.Item, firstNumber + player.Index, side.TeamHelmetSprite, picked))];
        ParentContent.DestroyChildren();
        ParentContent.With(rows);
        return rows;
    }

    /// <summary>The side's name, flag and helmet, as the match card shows them.</summary>
    public CCricketTeamsData ShowSide(string name)
    {
        NameText.Text = HeaderText.Text = CCricketTeamsDataForPoll.PatchTeamNameForOldBuild(name);
        var side = CCricketTeamsDataForPoll.GetSpriteFromCricketData(NameText.Text) ?? CCricketTeamsDataForPoll.Unknown;
        (FlagImage.Picture, HelmetImage.Picture) = (side.TeamFlagSprite, side.TeamHelmetSprite);
        return side;
    }
}
