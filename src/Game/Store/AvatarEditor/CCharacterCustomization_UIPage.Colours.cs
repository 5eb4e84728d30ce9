/*
 * Lets the player recolour the open category's part or the skin. ColourIn picks the record field
 * from isCustomizingSkinTone and category, for reading and writing alike, so the flag must not
 * change between starting an edit and undoing it. Opening a panel remembers the current colour,
 * SetCurrentSpriteColor applies each choice at once to the draft and perhaps to the saved record,
 * and accepting or cancelling ends in EndColourEditing, which drops the flag and redraws.
 */
namespace ZuvoGamesTavrine;

// The colour of the open category's part, or of the skin.
public sealed partial class CCharacterCustomization_UIPage
{
    public SwatchRow Swatches = null!;
    public Widget FixedColourNote = null!;
    public ColourPicker ColorPicker = null!;

    /// <summary>Covers the wardrobe while a colour is being chosen, with one of the two panels on it.</summary>
    public Widget BlackOut = null!;
    public Widget PickerPanel = null!;
    public Widget SkinTonePanel = null!;

    /// <summary>The avatar in each of the preset skin tones.</summary>
    public readonly List<AvatarFrame> SkinTones = [];

    private bool isCustomizingSkinTone;
    private string colorBeforeCustomization = "";

    /// <summary>
    /// Helmets and mouths fall through to the hair's field in ColourIn; without this test, trying
    /// on another helmet would reset the hair colour.
    /// </summary>
    private bool HasOwnColour => category != AvatarCategory.Helmet && category != AvatarCategory.Mouth;

    private bool CanRecolour => isCustomizingSkinTone
        || category == AvatarCategory.Eyes
        || category == AvatarCategory.Ears
        || (category == AvatarCategory.Hair && !State.AvoidHairColorCustomizationIDs.Contains(CurrentItemId));

    private IReadOnlyList<Hue> Presets => isCustomizingSkinTone ? AvatarColours.Skin
        : category == AvatarCategory.Eyes ? AvatarColours.Eyes
        : category == AvatarCategory.Ears ? AvatarColours.Ears
        : category == AvatarCategory.Lash ? AvatarColours.Lash
        : AvatarColours.Hair;

    private ref string ColourCode => ref ColourIn(draft);

    private Hue Colour => Hue.Parse(ColourCode) ?? Presets[0];

    public void OnColorSelectClick(int index)
    {
        // The preset also becomes the colour that cancelling returns to.
        SetCurrentSpriteColor(colorBeforeCustomization = Presets[index].Code);
        ShowColourControls(picking: false);
        LogEvent($"CHARACTER_COLOR_{index}");
    }

    public void OnResetCustomColorClick() => OnColorSelectClick(0);

    public void OnSetCustomColorClick()
    {
        // A second tap would replace the remembered colour with a half-chosen one.
        if (PickerPanel.Active)
            return;

        colorBeforeCustomization = ColourCode;
        ColorPicker.Colour = Colour;
        ShowColourControls(picking: true);
    }

    public void OnColourPicked(Color colour) => SetCurrentSpriteColor(new Hue(colour).Code);

    public void OnSkinToneClick()
    {
        // An open edit is undone first, while the flag still points at the field that it changed.
        if (BlackOut.Active)
            OnCancelCustomColorClick();
        isCustomizingSkinTone = true;
        colorBeforeCustomization = ColourCode;
        ShowColourControls(picking: false);

        var model = new CCharacterCutomizationPelgo(draft);
        foreach (var (frame, tone) in SkinTones.Zip(AvatarColours.Skin))
        {
            model.Head.Color = tone;
            frame.Portrait = AvatarArt.Portrait(model);
        }
    }

    public void OnAcceptCustomColorClick()
    {
        EndColourEditing();
        Hub.HudPageRef.SetProfilePic();
    }

    public void OnCancelCustomColorClick()
    {
        // Restored before the flag is cleared, or a skin tone would land in the category's field.
        SetCurrentSpriteColor(colorBeforeCustomization);
        EndColourEditing();
    }

    private ref string ColourIn(CCharacterCustomizationData record) =>
        ref isCustomizingSkinTone ? ref record.HC
        : ref category == AvatarCategory.Eyes ? ref record.EC
        : ref category == AvatarCategory.Ears ? ref record.ErC
        : ref category == AvatarCategory.Lash ? ref record.XV
        : ref record.HrC;

    /// <summary>The colour of an item that is only being tried on is not saved.</summary>
    private void SetCurrentSpriteColor(string code)
    {
        ColourCode = code;
        if (isCustomizingSkinTone || CanWear(CurrentItemId))
        {
            // Saved parses a new record on each read, so the change is made on a local and
            // assigned back. Only the colour is carried over: a new skin tone is saved while an
            // unowned helmet stays in the draft alone.
            var record = Saved;
            ColourIn(record) = code;
            Saved = record;
        }
        DrawAvatar();
    }

    private void EndColourEditing()
    {
        isCustomizingSkinTone = false;
        ShowColourControls(picking: false);
        Redraw();
    }

    private void ShowColourControls(bool picking)
    {
        (Swatches.Active, FixedColourNote.Active) = (CanRecolour, !CanRecolour);
        // Null matches no preset, so the custom swatch is marked while the picker is open.
        Swatches.Show(Presets, picking ? null : Colour);
        BlackOut.Active = picking || isCustomizingSkinTone;
        (PickerPanel.Active, SkinTonePanel.Active) = (picking, !picking);
        OwnedButton.Interactable = PurchaseButton.Interactable = !BlackOut.Active;
    }
}
