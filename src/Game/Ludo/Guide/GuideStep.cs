namespace LudoBrixoPelgo;

/// <summary>What the first-time guide explains, numbered as its preference keys are.</summary>
public enum GuideStep { Die = 1, Reroll, Pawn, Words, Emoji }
