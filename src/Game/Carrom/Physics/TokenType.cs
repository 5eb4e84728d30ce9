namespace Carrom;

/// <summary>The colour of a disc, and the colour that a player pockets. The queen is red.</summary>
public enum TokenType { WHITE, BLACK, RED, STRIKER }
