namespace ZuvoGamesCricket;

/// <summary>
/// Chooses far or near meshes by how large something looks. The two thresholds lie apart, so that a size that wavers
/// about either one does not flicker between the two.
/// </summary>
public sealed class DetailSwitch(float nearFromPixels, float farBelowPixels)
{
    public bool IsFar { get; private set; }

    /// <returns>Whether the choice changed.</returns>
    public bool See(float pixels)
    {
        var far = pixels < (IsFar ? nearFromPixels : farBelowPixels);
        if (far == IsFar)
            return false;
        IsFar = far;
        return true;
    }
}
