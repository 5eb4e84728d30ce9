namespace ZuvoGamesTavrine;

/// <summary>The hub's first state: once the mobile backend has answered, fetches or registers the player.</summary>
public sealed class CRegistrationState() : CGameState(StateEvents.REGISTRATION_STATE)
{
    private bool doOnceOnFirebaseInitialized;

    public override void OnEnter() => Pages.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);

    public override void GameUpdate(float deltaTime)
    {
        if (doOnceOnFirebaseInitialized || !Hub.GetFirebaseResponseStatus())
            return;

        doOnceOnFirebaseInitialized = true;
        if (Prefs.Has(HubPrefs.RegisteredUserId))
            Net.CallGetProfile();
        else
            Hub.OnNoProfileFound();
    }

    public override void OnExit() => Pages.HidePage(EUIPageId.REGISTRATION_PAGE);
}
