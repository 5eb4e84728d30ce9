namespace LudoBrixoPelgo;

// Where the queue of tournament notices stands, and which screens count as the main menu for them.
public sealed partial class CGameFSM
{
    /// <summary>The index of the next notice of the data store's queue to show; it only grows.</summary>
    public int currPendingNotificationId;

    /// <summary>All the notices of the queue have been shown.</summary>
    public bool AllNoticesShown => currPendingNotificationId >= DataManager.m_lstOfPayoutPendingNotification.Count;

    /// <summary>
    /// The notices and their redemption come up over any of the three main menus, and each must close or lead on there
    /// as it does over the main one.
    /// </summary>
    /// <summary>
    /// The screens whose redemption returns to the queue of notices: all but the result, which leads to the lobby, and the
    /// profile, whose number change is no notice's.
    /// </summary>
    public bool RedeemsFromNotices => CurrentStateId is not (CGameState.StateEvents.RESULT or CGameState.StateEvents.PROFILE);

    public bool IsOnAMainMenu => CurrentStateId is CGameState.StateEvents.MAINMENU or CGameState.StateEvents.CLASSICMAINMENU
        or CGameState.StateEvents.SPEEDMAINMENU;
}
