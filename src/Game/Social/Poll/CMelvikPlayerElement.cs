namespace ZuvoGamesTavrine;

/// <summary>One cricketer who can be picked.</summary>
public sealed class CMelvikPlayerElement : Button
{
    public CMelvikPlayerElement(string name, int number, Picture helmet, Action<CMelvikPlayerElement> picked)
    {
        (playerName, playerNumber, Helmet) = (name, number, helmet);
        OnClick = () => picked(this);
        this.With(PollLayout.PlayerRow(name, helmet));
    }

    public string playerName { get; }

    /// <summary>What a vote for this player posts.</summary>
    public int playerNumber { get; }

    public Picture Helmet { get; }

    public void IsCurrentElementSelected(bool selected) => Background = selected ? Skins.ChosenRow : Skins.Option;
}
