using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One seat of the coming match: rolling faces while it is empty, then its player and their stake.</summary>
public sealed class SeatCard : Widget
{
    private readonly Accent accent;
    private readonly Widget reel;
    private readonly PlayerPicture face;
    private readonly Label playerName, level, stateName, amount = Figure();
    private readonly Image stateIcon;
    private readonly Widget flash = new Widget().Background(Skins.Flat(Color.White, 44)).Cover().Alpha(0);
    private readonly Label ShareBoardObj = Tag("", Palette.Green).At(Anchor.Top, 0, 20).PopsIn();
    private CGamePlayerData? player;

    /// <summary>Room that the name leaves on each side, inside the padding, so that a long one never meets the rim.</summary>
    private const float NameInset = 18;

    /// <summary>A guest's name of eighteen letters then fits the large card without being cut.</summary>
    private const float LargestNameFont = 40;

    /// <param name="faceSize">The rest of the card follows from it.</param>
    /// <param name="isOwn">The player's own seat is never empty, so it has no reel.</param>
    public SeatCard(Accent accent, float faceSize, bool isOwn, float width = 430)
    {
        this.accent = accent;
        var font = 24 + faceSize / 14;
        reel = isOwn ? new Widget() : new FaceReel(faceSize).Cover().Margin(4);
        face = new PlayerPicture(faceSize);
        playerName = Heading().FontSize(Math.Min(font, LargestNameFont)).Plain().Height(font * 1.3f).Margin(NameInset, 0);
        level = Text().FontSize(font * 0.75f).Colored(Palette.Gold.Light).Height(font).Margin(NameInset, 0);
        stateIcon = Icon(null, font * 1.3f);
        stateName = Text().FontSize(font * 0.7f).Plain().MaxWidth(width - 140);
        Stake = Pill(Amount(Icons.Coin, amount.FontSize(font))).MinWidth(230).At(Anchor.Bottom, 0, -font);

        var window = Stack(Icon(PartArt.Glow, faceSize * 1.3f).At(0, 0).Tint(accent.Light).Alpha(0.7f), reel, face)
            .Background(Skins.Well(32)).Height(faceSize * 1.26f);
        this.With(Column(2, window.Margin(bottom: 10), playerName, level, Row(8, stateIcon, stateName)).FillX(),
            flash, Stake, ShareBoardObj).Padding(20, 20, 20, font * 1.2f).Width(width);
    }

    /// <summary>Where the seat's coins lie until they go into the pot.</summary>
    public Widget Stake { get; }

    public long Coins { set => amount.Text = $"{value:n0}"; }

    /// <summary>Marks a player who pays for sharing their board.</summary>
    public void SetActiveShareBoardObj(bool shown) =>
        (ShareBoardObj.Text, ShareBoardObj.Active) = ($"BOARD SHARED  -{Stakes.BoardSharing}", shown);

    /// <summary>Null shows an empty seat.</summary>
    public void Show(CGamePlayerData? seated)
    {
        if (player is null && seated is not null && IsLive)
            Tween.Value(flash, 1, 0, 0.5f, alpha => flash.Alpha = alpha);
        player = seated;
        Colour(accent);
        reel.Active = seated is null;
        face.Active = seated is not null;
        playerName.Text = seated?.userName ?? "? ? ?";
        level.Text = seated is null ? "" : $"Level {seated.levelNo}";
        stateName.Text = seated?.teamName ?? "";
        stateIcon.Picture = CGameFSM.S_FSM.TeamNamed(seated?.teamName)?.teamIcon;
        stateIcon.Active = stateIcon.Picture is not null;
        if (seated is null)
            return;

        face.Show(seated.profilePic, seated.FBProfileID);
        face.PassTier = seated.purchasedZuvoPassId;
    }

    public void Colour(Accent colour) => Background = Skins.Tile(colour.Body, colour.Edge, colour.Light, 44, rim: 6);
}
