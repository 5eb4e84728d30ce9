namespace Carrom;

/// <summary>The panel of emoji, which sends the one chosen and closes by itself.</summary>
public sealed class CCarromEmojiPage() : CCarromPage(pages.EmojiPage);
