namespace LudoBrixoPelgo;

/// <summary>The moments of the Ludo scene that ask for a sound.</summary>
public enum SoundType
{
    None, InGame_Music, MainMenu_Music, Pawn_Move_SFX, Killed_By_Other_SFX, Kill_By_Player_SFX, Home_Reach_Afer_Kill_SFX,
    Safe_Tile_Reach_SFX, DiceRoll_SFX, SixRolled, Abandoned, ButtonPressed, CoinsReceived, Defeat, LifeConsumed,
    PlayersTurnGratification, Reward, TimeRunsOut, TimesRunningOut, Victory, PopUpTransition, ButtonPressed_01, Final_Reach,
    POP_UP_TRASITION, SPLASH_SCREEN, Kill_TRAIL, QUOMA_VO,
}
