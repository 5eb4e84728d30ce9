/*
 * Builds the banner strip and the full-screen card for the placeholder ads. Card picks a game by
 * the ad's number and hands the HouseAd the widgets that its countdown updates, so a HouseAd needs
 * its card before it is enabled. The texts are looked up through PhoneShellTerms, whose terms
 * PhoneShell registers when it is created.
 */
using System.Collections.Immutable;
using Zuvo.Kit;
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.PhoneShellTerms;

namespace ZuvoGamesTavrine;

/// <summary>The placeholder ads, which advertise the app's own games.</summary>
public static class HouseAdLayout
{
    /// <summary>The strip at the top of the screen that a banner takes, as a phone's standard banner would.</summary>
    public const float BannerHeight = 104;

    /// <summary>Each game's name and slogan, by their terms.</summary>
    private static readonly ImmutableArray<(int GameId, string Name, string Slogan)> Promotions =
    [
        (GameIds.Ludo, "ShellGameLudo", "ShellSloganLudo"),
        (GameIds.Carrom, "ShellGameCarrom", "ShellSloganCarrom"),
        (GameIds.Cricket, "ShellGameCricket", "ShellSloganCricket"),
    ];

    /// <summary>
    /// PhoneShell insets the screen by the same BannerHeight, so the strip's height and that inset
    /// have to stay equal. Taps pass through it.
    /// </summary>
    public static Widget Banner() => Row(18,
            Tag("AD", Palette.Gold),
            Icon(GameArt.Emblem(GameIds.Ludo), 80),
            Text(Say(BannerSlogan)).FontSize(36).Grow(),
            Caption(Say(BannerCaption)).FontSize(28))
        .Padding(28, 0).Background(Skin.Solid(Palette.Well)).At(Anchor.Top).FillX().Height(BannerHeight).Untouchable();

    public static Widget Card(HouseAd ad, int number)
    {
        // The remainder cycles through the games: with three promotions, numbers 0 to 3 give Ludo,
        // Carrom, Cricket and Ludo again. The number must not be negative, as the remainder would
        // then be too.
        var (gameId, name, slogan) = Promotions[number % Promotions.Length];
        var accent = GameArt.AccentOf(gameId);
        // The other art sizes follow from this one: 520 gives a picture area 598 high, 260 gives
        // 299. The orientation is read once, so a card already open keeps its sizes. Outside
        // portrait the logo is left out as well.
        float artSize = Screen.Orientation == Orientation.Portrait ? 520 : 260;
        return Stack(
            Backdrop(Palette.Ocean),
            Column(artSize / 12,
                Screen.Orientation == Orientation.Portrait ? Image(LogoArt.Whole).Width(460) : null,
                Ui.Card(accent,
                    Shining(Icon(GameArt.Emblem(gameId), artSize).Floating(), artSize * 1.5f).Height(artSize * 1.15f),
                    Title(Say(name), accent).FontSize(110),
                    Text(Say(slogan), accent).FontSize(42).Margin(bottom: 20)).Width(940),
                Stack(Countdown(ad), ad.DoneButton = Done(ad)).Height(170)).FillX(),
            Tag(Say(AdTag), Palette.Gold).At(Anchor.TopLeft, 36, -60),
            ad.CloseButton = Button.Close(ad.OnCloseClick).At(Anchor.TopRight, -36, -36)).Cover().FadesIn();
    }

    /// <summary>
    /// Shares the close button's handler; since HouseAd shows this button only once the time is up,
    /// a click here reports the ad as watched.
    /// </summary>
    private static Widget Done(HouseAd ad) =>
        Button.Primary(Say(ad.IsRewarded ? Collect : Continue), ad.OnCloseClick).Large().PopsIn();

    /// <summary>
    /// Assigns the row, the ring and the seconds label, all of which HouseAd.Refresh writes to
    /// without a null check. It shares a stack with the done button, and Refresh shows one or the
    /// other.
    /// </summary>
    private static Widget Countdown(HouseAd ad) => ad.Countdown = Row(
        Stack(ad.Ring = new TimerRing().Cover(), ad.SecondsText = Heading()).Background(Skins.Pill).Size(130),
        Text(Say(ad.IsRewarded ? WatchToTheEnd : BackInAMoment)));
}
