using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>The flat view: the board and its discs as pictures, seen from straight above.</summary>
public sealed class CCarrom2DCoinsManager() : CCarromPage(pages.Carrom2DPage)
{
    private const float ShadowSpread = 1.5f;
    private const float BoardShadowInset = 0.3f;
    private const float SunkScale = 0.72f;

    /// <summary>Shadows fall down the screen and a little to the right, from whichever side the board is seen.</summary>
    private static readonly Vector2 ShadowPivot = new(0.47f, 0.57f);
    private static readonly Color SunkShade = new(0.62f, 0.6f, 0.64f);

    private readonly Decal BoardImage = Facing(null, 2 * CarromBoardArt.Half, Decal.Layers.Board);
    private readonly List<CCarrom2DCoins> Coins2DList = [];
    private CarromBoardSkin? boardSkin;

    /// <summary>
    /// Lays the board, the discs and their shadows, dressed as the match begins, while the scene is built: the window
    /// makes their pictures before the scene's first frame, which made them itself in 10 to 30 ms.
    /// </summary>
    public void Lay()
    {
        var boardShadow = Facing(MarkArt.BoardShadow, 1, Decal.Layers.Board);
        boardShadow.Size = MarkArt.BoardShadow.Size * (2.2f * CarromBoardArt.Half / MarkArt.BoardShadow.Width);
        boardShadow.Pivot = new Vector2(0.5f, 0.5f + (CarromBoardArt.Half - BoardShadowInset) / boardShadow.Size.Y);
        Node.Add(boardShadow, BoardImage);
        foreach (var disc in Physics.PhyObj)
        {
            var face = Facing(null, 2 * disc.Radius, disc.IsStriker ? Decal.Layers.Striker : Decal.Layers.Coins);
            var shadow = Facing(CarromDiscArt.Shadow, 2 * disc.Radius * ShadowSpread, Decal.Layers.Shadows);
            shadow.Pivot = ShadowPivot;
            Coins2DList.Add(new CCarrom2DCoins(disc, Node.Add(face), Node.Add(shadow)));
        }

        Dress();
    }

    protected override void OnLateFrame()
    {
        Dress();
        foreach (var coin in Coins2DList)
            coin.Update();
    }

    /// <summary>Gives the board and each disc the picture of its skin, which changes when the match sets the skins.</summary>
    private void Dress()
    {
        if (boardSkin != Game.Customization.BoardSkin)
            BoardImage.Picture = (boardSkin = Game.Customization.BoardSkin).Icon;
        foreach (var coin in Coins2DList)
            coin.Dress();
    }

    private static Decal Facing(Picture? picture, float size, Decal.Layers layer) =>
        new(picture, size, layer) { Billboard = true };

    private sealed class CCarrom2DCoins(CCarromPhysicsObjects disc, Decal face, Decal shadow)
    {
        private CarromDiscSkin? skin;

        public void Dress()
        {
            if (skin != Game.Customization.SkinOf(disc))
                face.Picture = (skin = Game.Customization.SkinOf(disc)).Icon;
        }

        public void Update()
        {
            var pose = Game.Pockets.PoseOf(disc);
            face.Place(pose.Position, scale: float.Lerp(1, SunkScale, pose.Sunk));
            face.Tint = Color.Lerp(Color.White, SunkShade, pose.Sunk).WithAlpha(pose.Alpha);
            shadow.Place(pose.Position);
            shadow.Alpha = pose.Alpha * (1 - pose.Sunk);
        }
    }
}
