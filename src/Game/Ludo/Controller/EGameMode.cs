namespace LudoBrixoPelgo;

/// <summary>What the Ludo scene is doing. The speed rule is no mode: it goes with any of them.</summary>
public enum EGameMode
{
    None, COMPUTER, LOCAL_PLAYER, MULTI_PLAYER, PLAY_WITH_FRIEND, DOUBLE_DICE, MULTI_PLAYER_COMPUTER_AI, LOAD_DATA, WEEKTOUR,
    DOUBLEDICE, SETTING, EDITPROFILE, RULE, INFORMATION, MORECOINS, MOREBOARDS, HOURLYBONUS, PLAY, SPEEDLUDO, TOURNAMENT,
}
