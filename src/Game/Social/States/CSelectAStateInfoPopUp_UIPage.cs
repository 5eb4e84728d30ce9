namespace ZuvoGamesTavrine;

/// <summary>Explains why a player chooses a state.</summary>
public sealed class CSelectAStateInfoPopUp_UIPage : ChimingPopup;
