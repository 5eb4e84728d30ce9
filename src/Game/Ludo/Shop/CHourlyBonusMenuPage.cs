namespace LudoBrixoPelgo;

/// <summary>The hourly bonus, over the menu that opened it.</summary>
// TODO(ludo-shop): the bonus of the hour from the bonus table, its countdown, the collect and the watch-an-ad double.
public sealed class CHourlyBonusMenuPage : LudoMenuPage
{
    public override Action BackKey => OnCloseClick;

    public void OnCloseClick() => Leave(GameFSM.ChangeToOriginMenu);
}
