/*
 * Draws one row of a state ranking as a button, with a medal or rank number, the state's icon, its
 * name and its wins. The constructor lays the row out once, and Show fills it and makes it active,
 * so a row can be filled again for another state. A click passes the row itself to the callback,
 * which can read the state from it.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One state with its rank and its share of wins.</summary>
public sealed class CLeagueElement : Button
{
    private readonly Label stateRankText = Heading().FontSize(44);
    private readonly Image RankIcon = Ui.Icon(null, 100);
    private readonly Image StateIconImage = Ui.Icon(null, 116);
    private readonly Label stateNameText = Heading().FontSize(42).Plain().Left().Grow();
    private readonly Label stateScoreText = Figure().FontSize(48).Width(150);
    private readonly Widget HightLightImage = new Widget().Background(Skins.Halo(Palette.Gold, 32)).Cover().Hidden();

    /// <param name="selected">Null for the player's own state, which cannot be challenged.</param>
    public CLeagueElement(Action<CLeagueElement>? selected)
    {
        OnClick = () => selected?.Invoke(this);
        IgnoresPointer = selected is null;
        Background = selected is null ? Skins.Raised(Palette.Blue) : Skins.Row;
        var score = Column(-6, stateScoreText, Ui.Text("WINS").FontSize(26).Alpha(0.75f));
        var row = ListRow(Stack(RankIcon, stateRankText).Width(100), StateIconImage, stateNameText, score);
        this.With(row.Background(null).FillX(), HightLightImage).Margin(12, 0);
    }

    public int stateID { get; private set; }

    public string ShownName => stateNameText.Text;

    /// <summary>
    /// Either value replaces the background, so a row built without a callback loses its blue;
    /// false also hides a halo that Beckon lit.
    /// </summary>
    public bool IsChosen
    {
        set => (Background, HightLightImage.Active) = (value ? Skins.Raised(Palette.Red, 32) : Skins.Row, value);
    }

    public void Show(int stateId, string name, string rank, string score)
    {
        (stateID, Name, Active) = (stateId, name, true);
        stateNameText.Text = name;
        StateIconImage.Picture = CGameFSM.S_FSM.GetStateIcon(name, stateId);
        stateScoreText.Text = score;
        stateRankText.Text = rank;
        // Medal and number share one slot: a rank such as "-" does not parse, so the picture is
        // null and the text shows instead.
        RankIcon.Picture = int.TryParse(rank, out var place) ? Icons.Medal(place) : null;
        RankIcon.Active = RankIcon.Picture is not null;
        stateRankText.Active = !RankIcon.Active;
    }

    /// <summary>Draws the eye until any state is chosen.</summary>
    public void Beckon() => HightLightImage.Pulsing(1.015f).Active = true;
}
