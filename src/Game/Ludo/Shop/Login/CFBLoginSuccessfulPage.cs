namespace LudoBrixoPelgo;

/// <summary>Confirms a social sign-in under the account's name, with the reward of a profile's first one.</summary>
public sealed class CFBLoginSuccessfulPage : LudoMenuPage
{
    public Label m_NameText = null!, m_RewardText = null!;
    public Widget m_RewardObject = null!;

    public override Action BackKey => GiveRewards;

    /// <summary>
    /// It comes when the sign-in answers, over whichever screen the prompt went on to. A name from the social account
    /// stays in the Latin face.
    /// </summary>
    protected override void OnShow()
    {
        Write(m_NameText, Prefs.GetString(CPlayerProfile.SocialNameKey), alwaysEnglish: true);
        m_RewardObject.Active = Data.LastLoginReward > 0;
        Write(m_RewardText, $"+{Data.LastLoginReward:n0}", alwaysEnglish: true);
    }

    /// <summary>Keeps the profile with the reward that the sign-in added, and closes.</summary>
    public void GiveRewards()
    {
        PlayButtonSound();
        Data.SaveProfile();
        Pages.HidePage(m_PageId);
    }
}
