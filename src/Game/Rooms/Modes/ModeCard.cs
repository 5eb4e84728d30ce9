using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One way to play, as a card that shares out the room of its row or column.</summary>
public sealed class ModeCard : Widget
{
    private readonly Label title;
    private readonly Widget padlock = Icon(Icons.Lock, 84).At(Anchor.TopRight, 10, 14).Hidden();
    private readonly Widget hint = Tag("START HERE", Palette.Red).At(Anchor.Top, 0, 18);
    private readonly Label fee = Figure().FontSize(34);
    private readonly Widget feePill;

    private ModeCard(string name, Accent accent)
    {
        title = Title(name, accent);
        feePill = Pill(Amount(Icons.Coin, fee)).Padding(14, 6).At(Anchor.TopLeft, 18, -18).Hidden();
        this.Pulsing(1.04f, seconds: 1).Grow().Beckons = false;
    }

    public string Title { set => title.Text = value; }

    public bool ShowsLock { set => padlock.Active = value; }

    public int Fee { set => (fee.Text, feePill.Active) = ($"{value:n0}", true); }

    /// <summary>Pulses under a hint, for a player who has not played yet.</summary>
    public bool Beckons { set => (Get<Animator>()!.Enabled, hint.Active, Scale) = (value, value, Vector3.One); }

    /// <summary>Words at the left, a picture at the right.</summary>
    public static ModeCard Wide(string name, string detail, Accent accent, Widget art, Action onClick)
    {
        var card = new ModeCard(name, accent);
        var words = Column(4, card.title.FontSize(50).Left(), Text(detail, accent).FontSize(34).Left()).Grow();
        return card.Around(Button.Card(accent, onClick, Row(8, words, art).Padding(left: 16)));
    }

    /// <summary>A picture over its name.</summary>
    public static ModeCard Tile(string name, Accent accent, Picture icon, Action onClick)
    {
        var card = new ModeCard(name, accent);
        var art = Stack(Icon(PartArt.Glow, 300).At(0, 0).Alpha(0.45f), Icon(icon, 196));
        return card.Around(Button.Card(accent, onClick, art, card.title.FontSize(42))).FillY();
    }

    private ModeCard Around(Button button) => this.With(button.Fill(), feePill, padlock, hint);
}
