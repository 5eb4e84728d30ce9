/*
 * Builds three popups of the tournament, which TournamentScreens registers as the builders of
 * their pages. Each method wires the page's own click handlers into the widgets and binds the
 * texts by key through page.Term. Information also stores its text panel in the page's fields,
 * since CHowroplayinfoPage fills and shows that panel when an entry is tapped.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The tournament's how-to-play, its short word, and the lobby's information with its entries.</summary>
public static class TournamentInfoLayout
{
    private const float TipArt = 110;

    /// <summary>The ways of the tournament, one picture and line each.</summary>
    private static readonly ImmutableArray<(Picture Art, string Key)> Tips =
    [
        (Icons.Gem, "TourTip1Text"), (Icons.Ludo, "TourTip2Text"), (Icons.Podium, "TourTip3Text"),
        (Icons.CoinBag, "TourTip4Text"), (Icons.Calendar, "TourTip5Text"),
    ];

    public static Widget HowToPlay(CTournamentInfoPage page)
    {
        // The rows come from Tips in the table's order, so a further tip takes one more pair there
        // and a text under its key.
        var popup = Popup("", page.OnCloseClick,
            Column(18, Tips.Select(tip => ListRow(Icon(tip.Art, TipArt), page.Term(Text("").Left().Wrapped(), tip.Key,
                LudoFont.Medium).Grow()))).FillX(),
            page.Term(Button.Primary("", page.OnCloseClick), "OkText").Named("got it"))
            .Themed(Palette.Blue);
        // The popup is made with an empty title, because its TitleLabel can be bound to a key only
        // once the popup exists.
        page.Term(popup.TitleLabel, "TourHowToPlayTitleText");
        return popup;
    }

    public static Widget PopUp(CTournamentPopUpPage page)
    {
        var popup = Popup("", page.OnBackClick,
            Shining(Icon(Icons.Trophy, 240).Floating(10), 460),
            page.Term(Paragraph(""), "TourPopUpText", LudoFont.Medium),
            page.Term(Button.Primary("", page.OnBackClick), "OkText"))
            .Themed(Palette.Gold);
        page.Term(popup.TitleLabel, "WeekTourText");
        return popup;
    }

    public static Widget Information(CHowroplayinfoPage page)
    {
        // The four text entries share one panel, so opening another replaces the words of the
        // last. How to play leaves the panel alone and opens a page of its own.
        var popup = Popup("", page.OnBackClick,
            Column(14,
                Entry(page, Icons.Question, "how to play", "TourInfoHowText", page.OnHowToPlayClick),
                Entry(page, Glyphs.Document, "terms", "TourInfoTermsTitle", page.OnTermsConditionClick),
                Entry(page, Glyphs.Lock, "privacy", "TourInfoPrivacyTitle", page.OnPrivacyPolicyClick),
                Entry(page, Icons.Shield, "conduct", "TourInfoConductTitle", page.OnCodeofConductClick),
                Entry(page, Glyphs.Help, "questions", "TourInfoQuestionsTitle", page.OnFAQClick)).FillX(),
            page.EntryPanel = Well(page.EntryText = Paragraph("")).Padding(28, 20).FillX().Hidden())
            .Themed(Palette.Teal);
        page.Term(popup.TitleLabel, "TourInfoTitleText");
        return popup;
    }

    /// <summary>
    /// The name only identifies the button; what the player reads comes from the key. That key is
    /// the entry's title, as "TourInfoTermsTitle", while the page finds the body under
    /// "TourInfoTermsText".
    /// </summary>
    private static Widget Entry(LudoMenuPage page, Picture art, string name, string key, Action onClick) =>
        Button.Line(onClick, Icon(art, 72), page.Term(Text("").Left(), key).Grow(), Icon(Glyphs.Forward, 48))
            .Named(name).MinHeight(120);
}
