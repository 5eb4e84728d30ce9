namespace LudoBrixoPelgo;

/// <summary>
/// The choice between this device's profile and a server copy that is ahead of it: the one chosen becomes the live
/// profile, with a fresh five gems, and is uploaded.
/// </summary>
public sealed class CRestoreProfilePage : LudoMenuPage
{
    /// <summary>The gems that a restored profile starts with, whichever one is kept.</summary>
    public const int RestoredGems = 5;

    /// <summary>The live profile and the server's copy; both are set before the page shows.</summary>
    public CPlayerProfile? m_profile1, m_profile2;

    public bool m_profile1_Select = true, m_profile2_Select;

    public Label m_Profile01_XP = null!, m_Profile02_XP = null!, m_Profile01_Level = null!, m_Profile02_Level = null!;
    public Label m_CProfile01_oins = null!, m_Profile02_Coins = null!;
    public AvatarFrame m_Profile01_pic = null!, m_Profile02_pic = null!;
    public Widget m_profile1_Select_Image = null!, m_profile2_Select_Image = null!, greenObj01 = null!, greenObj02 = null!;

    public override Action BackKey => OnOKClick;

    protected override void OnShow()
    {
        Choose(first: true);
        Fill(m_profile1, m_Profile01_XP, m_Profile01_Level, m_CProfile01_oins, m_Profile01_pic);
        Fill(m_profile2, m_Profile02_XP, m_Profile02_Level, m_Profile02_Coins, m_Profile02_pic);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (MenuKeys.Confirm && !ChangePage)
            OnOKClick();
    }

    public void profile1Selected()
    {
        PlayButtonSound();
        Choose(first: true);
    }

    public void profile2Selected()
    {
        PlayButtonSound();
        Choose(first: false);
    }

    public void OnOKClick()
    {
        PlayButtonSound();
        if ((m_profile1_Select ? m_profile1 : m_profile2) is { } chosen)
        {
            chosen.m_Gems = RestoredGems;
            Profile.setProfileData(chosen);

            // Saved at once: a start reads the device's copy first, and would otherwise upload the one not chosen over it.
            Data.SaveProfile();
        }
        Pages.HidePage(m_PageId);
        Data.m_profileStatus = CShephertzDataManager.profileStatus.Pending;
        Data.UploadUserProfile();
    }

    private void Choose(bool first)
    {
        (m_profile1_Select, m_profile2_Select) = (first, !first);
        m_profile1_Select_Image.Active = greenObj01.Active = first;
        m_profile2_Select_Image.Active = greenObj02.Active = !first;
    }

    /// <summary>The level as every other page shows it: the stored level counts from nothing.</summary>
    private void Fill(CPlayerProfile? profile, Label xp, Label level, Label coins, AvatarFrame picture)
    {
        if (profile is null)
            return;

        Write(xp, $"{profile.m_XP}", alwaysEnglish: true);
        Write(level, $"{profile.m_Level + 1}", alwaysEnglish: true);
        Write(coins, $"{profile.m_Coins}", alwaysEnglish: true);
        picture.Portrait = GameFSM.GetProfilePicForID(profile.m_ProfilePictureID);
        picture.Level = profile.m_Level + 1;
    }
}
