namespace LudoBrixoPelgo;

/// <summary>The menu of speed Ludo, where one pawn home wins: against the computer, on one device, or online.</summary>
public sealed class CSpeedMainMenuPage : LudoVariantMenuPage;
