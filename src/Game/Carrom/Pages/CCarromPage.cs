namespace Carrom;

/// <summary>A page of the carrom scene, which is open while its node is active.</summary>
public abstract class CCarromPage(CCarromPage.pages id) : Component
{
#pragma warning disable CS8981 // The lower-case name is no keyword.
    public enum pages { None, StartPage, MatchMaking, InGame, PlayersMode, GameOver, ExitPage, EmojiPage, Carrom2DPage }
#pragma warning restore CS8981

    public pages CurrPage => id;

    public void HidePage() => Node.Active = false;
}
