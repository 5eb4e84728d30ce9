/*
 * Declares states that need no code of their own beyond passing an id, and sometimes a page, to
 * their base class. The base registers each with the hub's machine when it wakes.
 */
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

// The states that leave all the work to their page, or to whoever enters them.

public sealed class CNone() : CGameState(NONE_STATE);

/// <summary>
/// Without a page in the base call, entering and leaving show and hide nothing.
/// </summary>
public sealed class CGameplayState() : CGameState(GAMEPLAY_STATE);

public sealed class CTeamSelectionState() : CGameState(TEAM_SELECTION_STATE);

public sealed class CZuvoPassState() : CGameState(ZUVO_PASS_STATE);

/// <summary>
/// From here on CPageState shows the named page on entry and hides it on exit.
/// </summary>
public sealed class CLeagueState() : CPageState(LEAGUE_STATE, LEAGUE_PAGE);

public sealed class CPlayWithFriendsState() : CPageState(PLAY_WITH_FRIENDS_STATE, PLAY_WITH_FRIENDS_PAGE);

public sealed class CStoreState() : CPageState(STORE_STATE, STORE_PAGE);

public sealed class CAchievementState() : CPageState(ACHIEVEMENT_STATE, ACHIEVEMENTS_PAGE);

public sealed class CSpinState() : CPageState(SPIN_STATE, SPIN_PAGE);

public sealed class CInventoryState() : CPageState(INVENTORY_STATE, INVENTORY_PAGE);

public sealed class CMelvikPollState() : CPageState(MELVIK_POLL_STATE, MELVIK_POLL_PAGE);
