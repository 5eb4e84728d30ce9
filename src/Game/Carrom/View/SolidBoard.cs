/*
 * Shows the match in 3D by copying the game's state onto models. OnWake builds the fixed scene and
 * a face, body and shadow per disc; OnLateFrame then swaps materials where a skin has changed, and
 * Update poses each disc from the pocket manager's PoseOf. Physics.PhyObj must list the discs in
 * order of m_ID, as the discs list is filled in that order and read by ID.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>The 3D view: a board with a raised frame on its stand, and discs with a thickness.</summary>
public sealed class SolidBoard : Component
{
    private const int HighQualityTier = 2;
    private const float DiscGloss = 0.55f;
    private const float SunkScale = 0.75f;

    private readonly Model surface = new(SolidArt.Surface);
    private readonly Model frame = new(SolidArt.Frame);
    private readonly Trail trail = new() { Width = Board.CoinRadius, Seconds = 1, Tint = Palette.Gold.Light, Active = false };
    private readonly List<(Model Face, Model Body, ContactShadow Shadow)> discs = [];
    private readonly CarromDiscSkin?[] skins = new CarromDiscSkin?[Board.DiscCount];
    private CarromBoardSkin? boardSkin;

    protected override void OnWake()
    {
        var isDetailed = CTavrineDeviceQuality.GetCurrentDeviceQualityLevel() >= HighQualityTier;
        Node.Add(surface, frame, trail, new Model(SolidArt.Surroundings(isDetailed)));
        foreach (var disc in Physics.PhyObj)
        {
            var face = Node.Add(new Model(SolidArt.DiscFace));
            var shadow = new ContactShadow(disc.Radius * 1.7f) { GroundHeight = 0.02f };
            // Body and shadow are children of the face, so moving or scaling the face carries them
            // along.
            discs.Add((face, face.Add(new Model(SolidArt.DiscBody)), face.Add(shadow)));
        }
    }

    protected override void OnLateFrame()
    {
        if (boardSkin != Game.Customization.BoardSkin)
        {
            boardSkin = Game.Customization.BoardSkin;
            surface.Material = new Material { Texture = boardSkin.Icon, Unlit = true };
            frame.Material = new Material { Color = boardSkin.Frame, Gloss = 0.4f };
        }
        foreach (var disc in Physics.PhyObj)
            Update(disc);
        trail.Active = Game.CutScenes.FilmedCoin is not null;
        if (Game.CutScenes.FilmedCoin is { } coin)
            trail.Position = Game.Pockets.PoseOf(coin).Position.InWorld();
    }

    private void Update(CCarromPhysicsObjects disc)
    {
        var (face, body, shadow) = discs[disc.m_ID];
        // The last skin is remembered so that materials are made on a change, not in every frame.
        // At first it is null, which dresses the disc.
        if (Game.Customization.SkinOf(disc) is var skin && skins[disc.m_ID] != skin)
        {
            skins[disc.m_ID] = skin;
            face.Material = new Material { Texture = skin.Icon, Unlit = true };
            body.Material = new Material { Color = skin.Body.Dark(0.15f), Gloss = DiscGloss };
        }
        var pose = Game.Pockets.PoseOf(disc);
        var radius = disc.Radius * float.Lerp(1, SunkScale, pose.Sunk);
        // Fully sunk, the disc drops by 0.26 - 0.03 = 0.23, which leaves its top 0.03 above the
        // playing surface.
        face.Position = pose.Position.InWorld(-pose.Sunk * (SolidArt.DiscHeight - 0.03f));
        face.Scale = new Vector3(radius, 1, radius);
        face.Tint = body.Tint = Color.White.Darker(0.55f * pose.Sunk);
        face.Alpha = pose.Alpha;
        shadow.Alpha = 1 - pose.Sunk;
    }
}
