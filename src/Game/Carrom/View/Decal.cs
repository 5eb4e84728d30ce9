namespace Carrom;

/// <summary>A picture lying on the board, its top towards positive z. The layers say what covers what.</summary>
public sealed class Decal : Sprite
{
    private const float Height = 0.03f;

    public Decal(Picture? picture, float size, Layers layer) : base(picture)
    {
        (Size, SortOrder) = (new Vector2(size), (int)layer);
        Place(Vector2.Zero);
    }

    public enum Layers { Board, UnderDiscs, Shadows, Coins, Aim, Striker, OverDiscs }

    public void Place(Vector2 point, float yaw = 0, float scale = 1)
    {
        Position = point.InWorld(Height);
        EulerAngles = new Vector3(90, yaw, 0);
        Scale = new Vector3(scale);
    }
}
