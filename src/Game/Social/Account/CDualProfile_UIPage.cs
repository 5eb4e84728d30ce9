using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>An account turned out to belong to another profile: the player keeps that one, or this device's.</summary>
public sealed class CDualProfile_UIPage : UIPage
{
    public ToggleGroup Choice = null!;
    public CProfileElementScript ExistingProfileElement = null!, CurrentProfileElement = null!;
    public Button UseSelectedProfileButton = null!;

    private bool isPreviousProfileFromServerSelected;

    public void SetUp(CPlayerProfile linked, CPlayerProfile current)
    {
        Net.ExistingProfile = linked;
        Hub.HudPageRef.blackOutEditorObj.Active = false;
        ExistingProfileElement.Show(linked);
        CurrentProfileElement.Show(current);
        Choice.Selected = -1;
        UseSelectedProfileButton.Interactable = false;
        ShowPage();
    }

    public void OnExistingProfileClick() => isPreviousProfileFromServerSelected = UseSelectedProfileButton.Interactable = true;

    public void OnCurrentProfileClick() =>
        (isPreviousProfileFromServerSelected, UseSelectedProfileButton.Interactable) = (false, true);

    public void OnUseSelectedProfileClick()
    {
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        if (isPreviousProfileFromServerSelected)
            ChangeTo(Net.ExistingProfile!);
        else
            TakeAccountFrom(Net.ExistingProfile!);
        HidePage();
    }

    /// <summary>Leaves both profiles as they are, so the account cannot stay signed in here.</summary>
    public override void OnBackClick()
    {
        SocialAccounts.SignOut(Hub.CurrentLoginType);
        HidePage();
    }

    private static void ChangeTo(CPlayerProfile existing)
    {
        var (facebookId, googleId) = (Prefs.GetString(CFacebookHelper.IdKey), Prefs.GetString(CGooglePlayGamesHelper.IdKey));
        Prefs.DeleteAll();
        // Id and progress go back at once: if the upload fails, the device still belongs to a whole profile.
        Prefs.SetString(HubPrefs.RegisteredUserId, existing.userID);
        Prefs.SetString(CFacebookHelper.IdKey, facebookId);
        Prefs.SetString(CGooglePlayGamesHelper.IdKey, googleId);
        CServerValues.Instance.SetPrefs();
        Net.AdoptProfile(existing);
        Hub.SetProfileData(existing.ReadProgress());
        Net.CallUpdateProfileOnDualProfile();

        // Both still know the player by the profile that was given up.
        Net.GetEncryptionKey();
        CLumbraChatController.Instance.ConnectToLumbraChat();
    }

    private static void TakeAccountFrom(CPlayerProfile existing)
    {
        Net.PlayerProfile.EditProgress(progress => SocialAccounts.Link(Hub.CurrentLoginType, Net.PlayerProfile, progress));
        Net.UnlinkSocialID(existing, Hub.CurrentLoginType);
    }
}
