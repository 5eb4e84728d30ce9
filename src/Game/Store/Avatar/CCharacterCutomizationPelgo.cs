namespace ZuvoGamesTavrine;

/// <summary>A dressed avatar whose parts can be changed one by one. <see cref="AvatarArt"/> makes pictures of it.</summary>
public sealed class CCharacterCutomizationPelgo
{
    public AvatarLayer Head;
    public AvatarLayer Helmet;
    public AvatarLayer Eyes;
    public AvatarLayer Ears;
    public AvatarLayer Hair;
    public AvatarLayer Lash;
    public AvatarLayer Mouth;

    /// <summary>The ears that a hair style hides, kept so that they can come back.</summary>
    private AvatarSprite? prevEars;

    public CCharacterCutomizationPelgo(CCharacterCustomizationData? record = null) => Draw(record);

    /// <summary>Whether a helmet cuts the hair to the outline of the head.</summary>
    public bool HairMasked { get; private set; }

    /// <summary>Dresses the avatar afresh; without a record it is left bare.</summary>
    public void Draw(CCharacterCustomizationData? record)
    {
        record ??= CCharacterCustomizationData.Bare();
        prevEars = null;
        Tint(record);
        foreach (var category in AvatarCategory.All)
            LayerOf(category).Sprite = category.SpriteOf(record.IdOf(category));
        HandleHairMask();
    }

    /// <summary>Changes one part, as the editor's preview does.</summary>
    public void Wear(AvatarCategory category, int id)
    {
        if (category == AvatarCategory.Ears)
            prevEars = null;
        LayerOf(category).Sprite = category.SpriteOf(id);
        HandleHairMask();
    }

    /// <summary>Gives each part its colour from the record, or its default where that does not parse.</summary>
    public void Tint(CCharacterCustomizationData record)
    {
        Ears.Color = Hue.Parse(record.ErC) ?? AvatarColours.Ears[0];
        Eyes.Color = Hue.Parse(record.EC) ?? AvatarColours.Eyes[0];
        Hair.Color = Hue.Parse(record.HrC) ?? AvatarColours.Hair[0];
        Head.Color = Hue.Parse(record.HC) ?? AvatarColours.Skin[0];
        Lash.Color = Hue.Parse(record.XV) ?? AvatarColours.Lash[0];
        Mouth.Color = Hue.Parse(record.MC) ?? AvatarColours.Mouth[0];
    }

    /// <summary>Tucks the hair under the helmet, and hides the ears under hair that falls over them.</summary>
    public void HandleHairMask()
    {
        HairMasked = Helmet.Sprite is { LeavesFullHair: false };
        if (Hair.Sprite is { HidesEars: true } && !HairMasked)
            (prevEars, Ears.Sprite) = (Ears.Sprite ?? prevEars, null);
        else if (prevEars != null)
            (Ears.Sprite, prevEars) = (prevEars, null);
    }

    public ref AvatarLayer LayerOf(AvatarCategory category) =>
        ref category.Of(ref Ears, ref Eyes, ref Helmet, ref Mouth, ref Lash, ref Hair);
}
