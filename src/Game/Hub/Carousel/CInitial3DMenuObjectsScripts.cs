namespace ZuvoGamesTavrine;

/// <summary>The games' 3D objects as a group: all in their places, or one kept and the others sent off.</summary>
public sealed class CInitial3DMenuObjectsScripts(List<CMenuColliderObjects> menuColliderObjects)
{
    public void EnableAllMenuObjects() => menuColliderObjects.ForEach(item => item.ReverseHorizontalAnim());

    /// <summary>Those listed before the game's object leave to the left, those after it to the right.</summary>
    public void EnableMenuObjectofType(int gameId)
    {
        var isBefore = true;
        foreach (var item in menuColliderObjects)
        {
            if (item.CurrGametype == gameId)
                isBefore = false;
            else
                item.SetShoulAnimateTowardsLeft(isBefore);
        }
    }
}
