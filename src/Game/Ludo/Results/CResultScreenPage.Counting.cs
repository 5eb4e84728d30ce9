namespace LudoBrixoPelgo;

// What moves once the screen is in: the prize counts into the balance, the match's experience fills the level's bar,
// and a win bursts.
public sealed partial class CResultScreenPage
{
    private const float CountSeconds = 1.2f;
    private const int BurstPieces = 24;

    public Widget m_WinRays = null!;
    public Image m_WinMascot = null!, m_LoseMascot = null!;
    public CurrencyPill m_Coins = null!;
    public ProgressBar m_XpBar = null!;

    private ProfileFigures Figures => new(Profile, Data.LevelProgesion.ListOfLevel);

    /// <summary>The balance and the bar as they stood before the match paid, which the entry then counts on from.</summary>
    private void ShowBeforeTheMatch()
    {
        m_Coins.Jump(Math.Max(0, Profile.m_Coins - currentMatchReward));
        ShowExperience(Profile.m_XP - GameSettings.CurrentMatchXP);
    }

    protected override void OnEntryOver()
    {
        m_Coins.Amount = Profile.m_Coins;
        int from = Profile.m_XP - GameSettings.CurrentMatchXP, to = Profile.m_XP;
        Tween.Cancel(m_XpBar);
        Tween.Value(m_XpBar, from, to, CountSeconds, xp => ShowExperience((int)MathF.Round(xp))).Eased(Ease.OutCubic);
        if (!GameFSM.playerWon)
            return;

        Celebrate.Confetti();
        Celebrate.Burst(m_ResultState.CanvasPoint, pieces: BurstPieces);
    }

    /// <summary>The bar of the level now held, at some amount of experience; a level the table does not list keeps its bar.</summary>
    private void ShowExperience(int xp)
    {
        if (Figures.ExperienceAt(xp) is var (fill, text))
            (m_XpBar.Value, m_XpBar.Label.Text) = (fill, text);
    }
}
