/*
 * Shows one player's card and dice tray, laid out by the corner that the player sits in. The match
 * calls the Show methods for turn, time and lives, while Advance runs each frame to fade the tray
 * and have the cubes follow the player's dice. ShowTurn sets the two flags that Advance reads:
 * whether the player is on turn, and whether a tap on the dice is awaited. Dots and dice are read
 * from the player object, so that must be up to date before a call.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// A player's place beside the board: portrait, name, lives and timer, with the dice next to them on that player's turn.
/// </summary>
public sealed class CornerView : Widget
{
    private const float CardWidth = 356;
    private const float CardHeight = 124;
    private const float Portrait = 128;
    private const float EdgeGap = 22;

    /// <summary>The last seconds of a turn are counted down on the portrait.</summary>
    private const int CountdownFrom = 5;

    /// <summary>
    /// Indexed by the seconds left, so it needs an entry for each number from 0 to CountdownFrom.
    /// </summary>
    private static readonly ImmutableArray<string> Digits = ["0", "1", "2", "3", "4", "5"];
    private static readonly Color LostLife = Color.Rgb(0x4A3A92);

    private readonly CPlayer player;
    private readonly Widget card;
    private readonly Widget portrait;
    private readonly PlayerPicture face;
    private readonly Widget glow;
    private readonly Row lives;
    private readonly Image[] lifeDot;
    private readonly TimerRing ring = new TimerRing().Size(Portrait + 26).At(0, 0).Hidden();
    private readonly Label countdown = Title("", Palette.Red).FontSize(76);
    private readonly Widget countdownDisc;
    private readonly Button tray;
    private readonly Image trayGlow = Icon(PartArt.Glow, 300).At(0, 0);
    private readonly DieCube[] cubes;
    private bool isOnTurn;

    public CornerView(CPlayer player, MatchLook look, Action onDiceTap)
    {
        this.player = player;
        // Corners run clockwise from the bottom left: 0 bottom left, 1 top left, 2 top right, 3
        // bottom right.
        int corner = player.m_myside.Corner;
        (IsRight, IsTop) = (corner >= 2, corner is 1 or 2);
        var accent = Accent.Of(MatchLook.ColorOf(player));

        lifeDot = [.. Enumerable.Range(0, CPlayer.Lives).Select(_ => Icon(TableArt.Life, 32).Tint(Palette.Green.Light))];
        lives = Row(3, lifeDot).Align(Anchor.Left).Hidden();
        countdownDisc =
            Stack(Icon(PartArt.Disc, Portrait - 14).Tint(Palette.Panel.WithAlpha(0.72f)), countdown).At(0, 0).Hidden();
        portrait = Stack(ring, face = PictureOf(player, accent), countdownDisc).Size(Portrait);
        var name = Text(TableView.NameOf(player)).Plain().FontSize(36).Left().FillX().Also(label => label.MinScale = 0.82f);
        var caption = Column(4, name, lives).Justify(Justify.Center)
            .Size(CardWidth - Portrait - 42, CardHeight).At(Anchor.Right, -22, 0);
        glow = Stack().Background(Skins.Halo(accent, CardHeight / 2)).Cover().Hidden();
        card = Stack(glow, Stack().Background(Skins.Pill).Cover(), caption, portrait.At(Anchor.Left, -2, 0))
            .Size(CardWidth, CardHeight);

        bool isPair = player.m_lstOfdice.Count > 1;
        // One cube per die, in the same order; Advance pairs them by index, so the player's list
        // of dice must not shrink later.
        cubes = [.. player.m_lstOfdice.Select(_ =>
            new DieCube(look.DieOf(player), isPair ? 96 : 112, Rng.Range(1, Track.Six + 1)))];
        // Starts transparent and deaf to taps until ShowTurn brings it up; being faded and not
        // inactive, it is still part of the row.
        tray = Button.Bare(onDiceTap,
            Stack(trayGlow.Tint(Palette.Gold.Light), Row(22, cubes).Padding(22, 0)).MinWidth(160).Height(170))
            .Named("die").Alpha(0).Untouchable();

        Emoji = new EmojiBubble(below: IsTop).At(Anchor.Left, -40, IsTop ? -165 : 165);
        card.With(Emoji);
        // The tray goes on the card's inner side, towards the middle of the screen, in either
        // half.
        this.With(Row(8, IsRight ? [tray, card] : [card, tray])).EachFrame(Advance);
        this.At(IsRight ? Anchor.Right : Anchor.Left, IsRight ? -EdgeGap : EdgeGap, TableView.BoardY + (IsTop ? 622 : -622));
    }

    public bool IsRight { get; }
    public bool IsTop { get; }
    public EmojiBubble Emoji { get; }
    public bool IsWaitingForTap { get; set; }
    public Vector2 PortraitPoint => portrait.CanvasPoint;
    public Vector2 DicePoint => tray.CanvasPoint;

    public void ShowTurn(bool onTurn, bool isLocal)
    {
        // Only the change to being on turn plays the bumps, so repeated calls during a turn do not
        // restart them.
        if (onTurn && !isOnTurn)
        {
            card.Bump(1.08f);
            tray.Bump(0.4f);
            tray.Alpha = 1;
        }
        isOnTurn = glow.Active = onTurn;
        IsWaitingForTap = onTurn && isLocal;
        // The tray takes taps only on the local player's own turn; other players' dice are just
        // watched.
        tray.IgnoresPointer = !IsWaitingForTap;
    }

    public void ShowTime(float secondsLeft, float turnLength)
    {
        ring.Active = true;
        ring.Value = secondsLeft / turnLength;
        // Rounds up, so 4.2 s reads 5 and 0 appears only once the time is out. The value must stay
        // above -1, as there is no digit below 0.
        int seconds = (int)MathF.Ceiling(secondsLeft);
        countdownDisc.Active = seconds <= CountdownFrom;
        // Called again within the same second, it stops here, so the number bumps once per digit.
        if (!countdownDisc.Active || countdown.Text == Digits[seconds])
            return;
        countdown.Text = Digits[seconds];
        countdown.Bump(1.5f);
    }

    public void HideTime() => ring.Active = countdownDisc.Active = false;

    public void ShowLives(bool shown)
    {
        lives.Active = shown;
        // Lives go out from the end of the row: with one red dot, only the last one is dark.
        for (int life = 0; life < CPlayer.Lives; life++)
            lifeDot[life].Tint = life < CPlayer.Lives - player.numberOfRedDots ? Palette.Green.Light : LostLife;
    }

    public void PlayDotAnimation(int livesLost)
    {
        if (!lives.Active)
            return;

        // Counts from 1: the first life lost is the last dot, the same one that ShowLives darkens
        // for that count. Zero would point past the end.
        var dot = lifeDot[CPlayer.Lives - livesLost];
        dot.Tint = Palette.Red.Body;
        Tween.Scale(dot, 2, 0.25f).BackAndForth(2).Then(() => dot.Tint = LostLife);
        card.Shake();
    }

    public void ShowPicture(Picture picture) => face.Show(picture);

    public void ShowGone() => card.Tint = new Color(0.55f, 0.52f, 0.66f);

    private static PlayerPicture PictureOf(CPlayer player, Accent accent)
    {
        var picture = new PlayerPicture(Portrait, accent) { PassTier = player.passTier };
        picture.Frame.Level = player.level;
        // The pattern fails on null, so a player without a hub picture falls back to the profile
        // picture.
        if (player.hubPicture is var (avatar, socialId))
            picture.Show(avatar, socialId);
        else
            picture.Show(player.myProfilePic);
        return picture;
    }

    // The last number lingers for a moment after its turn, so that a roll which moved nothing can still be read.
    private void Advance()
    {
        trayGlow.Alpha = Maths.MoveTowards(trayGlow.Alpha, IsWaitingForTap ? 0.9f : 0.25f, 3 * Time.Delta);
        // Returning early leaves the cubes on their last faces while the tray fades.
        if (!isOnTurn)
        {
            // Slow at first, then quick: from 1 to 0.9 at 0.2 a second takes half a second, and
            // the rest at 4 a second is gone in under a quarter.
            tray.Alpha = Maths.MoveTowards(tray.Alpha, 0, (tray.Alpha > 0.9f ? 0.2f : 4) * Time.Delta);
            return;
        }
        for (int i = 0; i < cubes.Length; i++)
        {
            cubes[i].Active = player.m_lstOfdice[i].m_Active;
            cubes[i].Follow(player.m_lstOfdice[i], IsWaitingForTap);
        }
    }
}
