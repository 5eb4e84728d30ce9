/*
 * Builds every tutorial panel at once and stores the panels, labels and buttons that the page
 * works with in the page's fields. The step panels start hidden, and CTournamentHowtoplayStepPAGE
 * then shows a step by switching Active on its panels, so a field left unassigned here would fail
 * there as null. Up to Step6 a field's number is one ahead of its text's: Step2 shows the texts of
 * step 1 and Step6 those of step 5. From Step7b on the two agree.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The tutorial's panels on one sheet, each a picture, a heading, a few words and its buttons; the pages that own a
/// step switch its panel on. The first visit's back and skip stand above them.
/// </summary>
public static class TutorialLayout
{
    /// <summary>
    /// Other sizes derive from this: 1.8 times for the shine, 414, 1.2 times for the boxes of Step4
    /// and Step11, 276, and half for the small gem, 115.
    /// </summary>
    private const float ArtSize = 230;

    public static Widget Build(CTournamentHowtoplayStepPAGE page)
    {
        // Both arrays must be made before the popup, whose Prizes call receives them while the
        // panels are built. The page later hands the same arrays to TournamentPrizes.Show.
        page.m_Reward_Rank = new Label[CShephertzDataManager.RewardBands];
        page.m_MoneyReward_Rank = new Label[CShephertzDataManager.RewardBands];
        // The popup gets no close action of its own, so the way out is the page's back, skip or
        // step buttons. Nested panels need each level switched on: Step3 alone shows only the
        // prizes, as the fourth step does above Step5, and Step3_Text adds the second step's
        // words. Step7 likewise holds 7a for a win and 7b for a loss, with a back button of its
        // own because the result step turns the top one off. 7a has no numbered texts, since its
        // words include the cash-back amount and are written when it shows.
        var popup = Popup("", null,
            Row(
                page.m_1stTournamentbackButt = Button.Back(page.OnStepBackClick).Named("tutorial back"),
                Spacer(),
                page.m_skipButt = page.Term(Button.Quiet("", page.OnSkipButtClick).Small(), "TourSkipText").Named("skip"))
                .FillX(),
            page.Step2 = Panel(page, Shining(Icon(Icons.Trophy, ArtSize).Floating(10), ArtSize * 1.8f), 1, Ok(page)),
            // The prizes, and under them the second step's words, which leave with them.
            page.Step3 = Column(20,
                WeekTourLayout.Prizes(page.m_Reward_Rank, page.m_MoneyReward_Rank),
                page.Step3_Text = Panel(page, null, 2, Ok(page))).FillX().Hidden(),
            page.Step4 = Panel(page, Stack(Icon(Icons.Gem, ArtSize)).Background(Skins.Halo(Palette.Pink)).Size(ArtSize * 1.2f), 3,
                Row(16,
                    Pill(page.m_GameModeText = Text("").FontSize(32)).Padding(20, 6),
                    Pill(page.m_NoOfPlayersText = Text("").FontSize(32)).Padding(20, 6)),
                page.m_EndTime = Heading("").FontSize(40),
                Ok(page)),
            page.Step5 = Panel(page, Icon(Icons.Podium, ArtSize), 4, Ok(page)),
            page.Step6 = Panel(page, Shining(Icon(Icons.Ludo, ArtSize), ArtSize * 1.8f), 5,
                Row(20,
                    page.Term(Button.Quiet("", page.OnOKClick), "OkText").Named("later"),
                    page.Term(Button.Primary("", page.onPlayClick), "TourPlayText").Named("tutorial play"))),
            page.Step7 = Column(24,
                page.m_ResultbackButt = Button.Back(page.OnResultBackclick).Named("result step back").Align(Anchor.Left),
                page.Step7a = Column(24,
                    Shining(Icon(Icons.CoinBag, ArtSize), ArtSize * 1.8f),
                    page.m_7aStepText = Paragraph(""),
                    page.Term(Button.Reward("", page.OnResultReedemclick), "TourRedeemText").Large().Named("tutorial redeem")),
                page.Step7b = Panel(page, Icon(Icons.Target, ArtSize), 7,
                    page.Term(Button.Primary("", page.OnResultTryAgainclick), "TourTryAgainText").Large().Named("try again")))
                .FillX().Hidden(),
            page.Step8 = Panel(page, Icon(Icons.Phone, ArtSize), 8, NumberBack(page)),
            page.Step9 = Panel(page, Icon(Icons.Key, ArtSize), 9, NumberBack(page)),
            page.Step10 = Panel(page, Icon(Icons.Success, ArtSize), 10, Ok(page, page.Step10Onclick)),
            page.Step11 = Panel(page, Stack(Icon(Icons.Video, ArtSize), Stack(Icon(Icons.Gem, ArtSize / 2)).At(Anchor.BottomRight, 0, 0))
                    .Size(ArtSize * 1.2f), 11,
                Row(20,
                    page.Term(Button.Quiet("", page.Step11Onclick), "TourLaterText").Named("not now"),
                    page.Term(Button.Reward("", page.OnWatchAdClick, Icons.Video), "TourWatchAdText").Named("tutorial watch ad"))),
            page.Step12 = Panel(page, Shining(Icon(Icons.Podium, ArtSize), ArtSize * 1.8f), 12,
                page.Term(Button.Reward("", page.Step12Onclick), "TourRedeemText").Large().Named("result redeem")))
            .Themed(Palette.Violet);
        // The how-to-play page binds its title to this key too, so a change of its text shows on
        // both.
        page.Term(popup.TitleLabel, "TourHowToPlayTitleText");
        return popup;
    }

    /// <summary>One step's panel: its picture, its heading and words by the step's number, and what follows. Hidden at first.</summary>
    private static Column Panel(LudoMenuPage page, Widget? art, int step, params Widget[] more) => Column(20,
        [
            art,
            page.Term(Heading("").FontSize(52), $"TourStep{step}Title"),
            page.Term(Paragraph(""), $"TourStep{step}Text", LudoFont.Medium),
            .. more,
        ]).FillX().Hidden();

    /// <summary>
    /// Without a handler the button runs OnOKClick, which moves the first visit on by one step.
    /// Step10 passes its own, because it has to confirm the accepted redemption instead.
    /// </summary>
    private static Button Ok(CTournamentHowtoplayStepPAGE page, Action? onClick = null) =>
        page.Term(Button.Primary("", onClick ?? page.OnOKClick), "OkText").Large().Named("next");

    /// <summary>
    /// Step8 and Step9 each get a button of their own, but both run the same handler, which
    /// switches off both panels and closes the sheet.
    /// </summary>
    private static Button NumberBack(CTournamentHowtoplayStepPAGE page)
    {
        var back = page.Term(Button.Quiet("", page.OnNumberStepsBackClick), "OkText");
        // The field is a Widget, so the button stays in a local to be returned as a Button.
        page.m_Step8_9_backButt = back;
        return back;
    }
}
