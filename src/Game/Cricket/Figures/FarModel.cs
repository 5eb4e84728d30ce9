namespace ZuvoGamesCricket;

/// <summary>
/// A model that draws a coarser mesh while it is small on screen, and may have a finer one for close-ups. All its meshes
/// are built beforehand.
/// </summary>
public sealed class FarModel : Model
{
    private readonly Mesh near, far;
    private readonly Mesh? close;

    /// <param name="close">The mesh for close-ups, which it starts with; without one, the near mesh serves.</param>
    public FarModel(Mesh near, Mesh far, Material? material = null, string name = "", Mesh? close = null)
        : base(close ?? near, material, name) => (this.near, this.far, this.close) = (near, far, close);

    public void ShowFar(bool isFar) => Mesh = isFar ? far : near;

    public void Show(Detail detail) => Mesh = detail switch
    {
        Detail.Far => far,
        Detail.Close => close ?? near,
        _ => near,
    };
}
