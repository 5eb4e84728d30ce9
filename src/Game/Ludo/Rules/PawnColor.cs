namespace LudoBrixoPelgo;

/// <summary>A player's colour, numbered as match records store it.</summary>
public enum PawnColor { None, Red, Yellow, blue, green }
