using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace ZuvoGamesTavrine;

/// <summary>The avatar editor. What the player owns is worn at a tap; the rest is only tried on until it is bought.</summary>
public sealed partial class CCharacterCustomization_UIPage : StorePage
{
    private const int NoItem = CCharacterCustomizationData.NoItem;

    public static readonly ImmutableArray<AvatarCategory> TabCategories =
    [
        AvatarCategory.Eyes, AvatarCategory.Hair, AvatarCategory.Helmet,
        AvatarCategory.Lash, AvatarCategory.Ears, AvatarCategory.Mouth,
    ];

    public CCharacterCutomizationUIPelgo Portrait = null!;
    public Label ItemNameText = null!;
    public ToggleGroup Tabs = null!;
    public ScrollView Wardrobe = null!;
    public Widget Cells = null!;
    public Button OwnedButton = null!;
    public Button PurchaseButton = null!;
    public CCharacterCustomizationPurchasePopUp PurchasePopup = null!;

    private readonly List<CCharacterCustomizationInventoryItemElement> elements = [];
    private string charCustomizationOnInit = "";
    private AvatarCategory category = AvatarCategory.Eyes;

    /// <summary>The avatar on show: the saved one, and whatever is being tried on.</summary>
    private CCharacterCustomizationData draft = CCharacterCustomizationData.Bare();

    private static CCharacterCustomizationState State => Hub.GetCharacterCutomizationState();

    private static CCharacterCustomizationData Saved
    {
        get => CCharacterCustomizationData.Parse(Net.PlayerProfile.playerAvatarURL) ?? CCharacterCustomizationData.Bare();
        set => Net.PlayerProfile.playerAvatarURL = value.ToJson();
    }

    private int CurrentItemId => draft.IdOf(category);

    private CCharacterCustomizationItem? CurrentItem => State.GetItem(category.Name, CurrentItemId);

    public override void Init()
    {
        TitleTopBar("Avatar");
        charCustomizationOnInit = Net.PlayerProfile.playerAvatarURL;
        PurchasePopup.Node.Active = false;
        OnTabClick(0);
    }

    public override void DeInit()
    {
        // The launch of a match hides this page again, long after the avatar was last compared.
        if (!Active)
            return;

        if (Net.PlayerProfile.playerAvatarURL != charCustomizationOnInit)
            Hub.SetUpdateProfileOnMenu();
        Hub.SetupSelfPlayerCharacter();
        Hub.HudPageRef.SetActiveProfileObj(true);
    }

    /// <summary>Opens a category, and takes off what was only being tried on.</summary>
    public void OnTabClick(int tab)
    {
        (Tabs.Selected, category, draft) = (tab, TabCategories[tab], Saved);
        FillGrid();
        Wardrobe.ScrollPosition = 0;
        EndColourEditing();
    }

    public void OnItemPreview(int id)
    {
        HubSounds.BigButton();
        bool isOtherItem = Saved.IdOf(category) != id;
        draft = Saved;
        draft.IdOf(category) = id;
        if (isOtherItem && HasOwnColour)
        {
            ColourCode = Presets[0].Code;
            LogEvent("CHARACTER_COLOR_0");
        }
        if (CanWear(id))
            Saved = draft;
        EndColourEditing();
        Portrait.Bump(1.06f);
    }

    public void OnEquipClick()
    {
        Hub.SetUpdateProfileOnMenu();
        HubSounds.SmallButton();
        Celebrate.Burst(Portrait.CanvasPoint);
        Toast.Show("Looking good! Your avatar is saved.", Icons.Success);
    }

    public void OnPurchaseClick()
    {
        if (CurrentItem is { } item)
            PurchasePopup.Init(category.Name, item, AvatarArt.Portrait(draft));
    }

    /// <summary>Keeps on the item that was being tried, in the colour that it was tried in.</summary>
    public void OnItemBought()
    {
        Saved = draft;
        FillGrid();
        Wardrobe.ScrollPosition = 0;
        Redraw();
        Celebrate.Burst(Portrait.CanvasPoint);
    }

    /// <summary>"Falcon Iron Helm" for "FalconIronHelm".</summary>
    private static string InWords(string name) => Regex.Replace(name.Trim(), "(?<=[a-z])(?=[A-Z0-9])", " ");

    private bool Owns(int id) => State.GetPurchasedItemFromPurchasedData(category.Name, id);

    private bool CanWear(int id) => id == NoItem || Owns(id) || Saved.IdOf(category) == id;

    /// <summary>No item comes first, then the player's own, the last of them first. The pass's item is never on sale.</summary>
    private void FillGrid()
    {
        var items = State.GetItems(category.Name)!;
        string passItem = CServerValues.Instance.READERJSON3.aP.hI;
        CCharacterCustomizationItem?[] shown =
        [
            null,
            .. items.Where(item => CanWear(item.id)).Reverse(),
            .. items.Where(item => !CanWear(item.id) && item.name != passItem),
        ];
        elements.Clear();
        elements.AddRange(shown.Select(item => new CCharacterCustomizationInventoryItemElement(item, OnItemPreview)));
        Cells.DestroyChildren();
        Cells.With(elements);
    }

    private void Redraw()
    {
        int worn = Saved.IdOf(category);
        foreach (var cell in elements)
            cell.Show(isOwned: Owns(cell.itemID), isWorn: cell.itemID == worn, isChosen: cell.itemID == CurrentItemId);

        ItemNameText.Text = CurrentItem is { name: var name } ? InWords(name) : "None";
        OwnedButton.Active = CanWear(CurrentItemId);
        PurchaseButton.Active = !OwnedButton.Active;
        if (CurrentItem is { } item)
            (PurchaseButton.Text, PurchaseButton.Icon!.Picture) = ($"{item.Cost}", Hub.CurrencyIcons[item.currency]);
        DrawAvatar();
    }

    private void DrawAvatar()
    {
        CCharacterCustomizationManager.Instance.SelfPlayer.Draw(draft);
        Portrait.Setup(draft);
    }
}
