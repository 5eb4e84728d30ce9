namespace ZuvoGamesCricket;

/// <summary>A model that draws a coarser mesh while it is small on screen. Both meshes are built beforehand.</summary>
public sealed class FarModel : Model
{
    private readonly Mesh near, far;

    public FarModel(Mesh near, Mesh far, Material? material = null, string name = "") : base(near, material, name) =>
        (this.near, this.far) = (near, far);

    public void ShowFar(bool isFar) => Mesh = isFar ? far : near;
}
