namespace Carrom;

/// <summary>A page of the carrom scene, which is open while its node is active.</summary>
public abstract class CCarromPage(CCarromPage.pages id) : Component
{
    public enum pages { None, StartPage, MatchMaking, InGame, PlayersMode, GameOver, ExitPage, EmojiPage, Carrom2DPage }

    public pages CurrPage => id;

    public void HidePage() => Node.Active = false;
}
