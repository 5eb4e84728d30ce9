using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>Asks whether to leave the running match.</summary>
public sealed class CExitScreenPage : LeavePage
{
    /// <summary>No's place under the cursor: the layout adds Yes, then No.</summary>
    private const int No = 1;

    public readonly KeyCursor Cursor = new(Key.Left, Key.Right);
    public const string MatchTitle = "QUIT MATCH?", MatchQuestion = "Do you want to leave this match?";

    public Label m_exitText = null!;
    public Label Title = null!, Question = null!;
    public Button YesButton = null!, NoButton = null!;

    public override Action BackKey => OnNoClick;

    protected override bool QuitsTheMatch => true;

    /// <summary>
    /// Nothing is lost by leaving pass-and-play, a match that one only watches, or one in which one has a place.
    /// </summary>
    public static void ShowWarning(Label label, CGameFSM game)
    {
        label.Text = Phone.Localisation.Get(LudoTerms.QuitWarning);
        label.Active =
            !game.IsPassAndPlay && !game.IsSpectator && !(game.IsBidMatch && game.Players is [{ m_AllPawnReach: true }, ..]);
    }

    public override void Init()
    {
        base.Init();

        // A confirm pressed by habit keeps the player in the match, or in the app.
        Cursor.Select(No);
        ShowWarning(m_exitText, GameFSM);

        // Asked from a menu's button, no match is running: the question is the main menu's own, about leaving the app.
        if (IsAskedFromMenu)
        {
            (Title.Text, Question.Text) = (LudoMenuPage.Term("QuitTitleText"), LudoMenuPage.Term("QuitText"));
            m_exitText.Active = false;
        }
        else
            (Title.Text, Question.Text) = (MatchTitle, MatchQuestion);
        (YesButton.Text, NoButton.Text) = (LudoMenuPage.Term("YesText"), LudoMenuPage.Term("NoText"));
    }

    private bool IsAskedFromMenu => GameFSM.CurrentStateId == CGameState.StateEvents.EXITSCREENPAGE;

    public override void OnGameUpdate(float deltaTime) => Cursor.ReadKeys();

    public void OnYesClick() => Depart();

    public void OnNoClick()
    {
        if (IsLeaving)
            return;

        // Asked from a menu's Play button, the question goes back to that menu; in a match, to the pause menu.
        if (IsAskedFromMenu && GameFSM.PreviousState is { } menu)
        {
            GameFSM.TransitionTo(menu.m_stateEvent);
            return;
        }
        HidePage();
        Pages.ShowPage(EUIPageId.PAUSE_PAGE);
    }
}
