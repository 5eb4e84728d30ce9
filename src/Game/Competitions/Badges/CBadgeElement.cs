namespace ZuvoGamesTavrine;

/// <summary>One badge on a profile. An unfinished one of the player's own is faded and shows how far it has come.</summary>
public sealed class CBadgeElement : Widget
{
    private const float UnfinishedAlpha = 0.5f;

    public Image BadgeIcon = null!;
    public Label PercentageText = null!;

    public CBadgeElement(CBadgeData data)
    {
        this.With(BadgeLayout.Cell(this).Named(data.BadgeName));
        BadgeData = data;
        bool complete = data.PercentageValue >= 100 || data.IsOpponent;
        BadgeIcon.Picture = data.BadgeImage;
        BadgeIcon.Alpha = complete ? 1 : UnfinishedAlpha;
        PercentageText.Text = $"{data.PercentageValue:0.#}%";
        PercentageText.Active = !complete;
    }

    public CBadgeData BadgeData { get; }

    public void OnClickMe()
    {
        UIManager.Instance.ShowPage(EUIPageId.BADGE_POPUP_PAGE);
        UIManager.Page<CProfileBadgePopUp_UIPage>().InitBadgeData(BadgeData);
    }
}
