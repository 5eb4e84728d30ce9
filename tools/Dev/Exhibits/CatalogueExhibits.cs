/*
 * Lays out the game's art in captioned or plain grids, and opens the pages of points, achievements
 * and badges with staged progress. A sheet starts on a new device and puts a canvas of its own on
 * screen, while the pages start from the menu. Both go through Staged, which runs the set-up on
 * the device and hands the device back. Skins and avatar parts pass through Named, which pairs a
 * caption with an icon.
 */
using Zuvo.Kit;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Zuvo.Dev;

/// <summary>Sheets of every skin, avatar part and badge, and the pages of points and achievements.</summary>
internal sealed class CatalogueExhibits : IExhibits
{
    /// <summary>
    /// The dice lie six to a row to match the faces 1 to 6, so each skin of dice fills one row; a
    /// different column count would break the skins across rows.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        Sheet("ludo-boards", () => Skins(2, 500, LudoSkins.Boards)),
        Sheet("ludo-pieces", () => Column(
            Pictures(8, 116, Enum.GetValues<LudoColour>()
                .SelectMany(colour => LudoSkins.Pawns.Select(skin => LudoPawnArt.Pawn(skin, colour)))),
            Pictures(6, 130, LudoSkins.Dice.SelectMany(skin => Enumerable.Range(1, 6)
                .Select(number => LudoDieArt.Face(skin, number)))))),
        Sheet("carrom-boards", () => Skins(2, 500, CarromSkins.Boards)),
        Sheet("carrom-discs", () =>
            Skins(4, 220, [.. CarromSkins.Strikers, .. CarromSkins.Coins, CarromSkins.Black, CarromSkins.Queen])),
        Sheet("cricket", () => Skins(3, 250, [.. CricketSkins.Jerseys, .. CricketSkins.Bats, .. CricketSkins.Balls])),
        Sheet("packs", () => Named(4, 230, new CStoreAttributes().GameList.SelectMany(game => game.Items)
            .Where(item => item.IsPackObject || item.ObjectID.Contains("pawn") || item.ObjectID.Contains("dice"))
            .Select(item => (item.ObjectName, item.ObjectIcon)))),
        .. new[] { "Ears", "Lash", "Eyes", "Hair", "Helmet", "Mouth" }.Select(Parts),
        Sheet("avatars", () => Faces(CCharacterCustomizationData.Random)),
        Sheet("avatars-new", () => Faces(CCharacterCustomizationData.RandomStarter)),
        Sheet("badges", () => Named(5, 196, Badges.All.Select(badge => (badge.PanelName, BadgeArt.Of(badge))))),
        new("catalogue/achievements", lab => Veteran(lab).Enter(StateEvents.ACHIEVEMENT_STATE).Taps("LIFETIME"))
        {
            Moments = [("claimed", device => device.Do(() => AchievementScript.Instance.OnClaimClick(Achievements.All[16])))],
        },
        new("catalogue/new-badge", lab => Staged(Veteran(lab), () => AchievementScript.Instance.processBadges())),
        new("catalogue/notice", lab => Staged(Veteran(lab), () => AchievementScript.Instance.SetNotificationPopup(16))),
        Sheet("badge-tiers", () => Column(Enum.GetValues<BadgeTier>().Select(Tier)).Width(1000)),
        Points("LUDO"),
        Points("CARROM"),
    ];

    /// <summary>
    /// The content comes as a function because it must be built inside the device's Do: Tier, for
    /// one, sets Prefs while it builds its widget.
    /// </summary>
    private static Exhibit Sheet(string name, Func<Widget> content) => new($"catalogue/{name}", lab =>
        Staged(lab.NewDevice(), () => Scenes.Lasting.Add(new Canvas().With(Backdrop(), content().At(0, 0)))));

    /// <summary>
    /// The category is looked up by the name as written, and only the exhibit's name is lowered:
    /// "Ears" gives catalogue/avatar-ears.
    /// </summary>
    private static Exhibit Parts(string name) => Sheet($"avatar-{name.ToLowerInvariant()}", () =>
    {
        var category = AvatarCategory.Named(name)!;
        // The id is the sprite's position in the category, so filtering or sorting the sprites
        // before this Select would put icons under the wrong captions.
        return Named(5, 190, category.Sprites.Select((sprite, id) =>
            (CCharacterCustomizationState.CorrectNames(sprite.Name), AvatarArt.Icon(category, id))));
    });

    /// <summary>
    /// The page is shown before SetupPage fills it for the game, whose name goes in as given, in
    /// capitals.
    /// </summary>
    private static Exhibit Points(string game) => new($"catalogue/points-{game.ToLowerInvariant()}", lab =>
        Staged(lab.AtMenu().Show(EUIPageId.POINTS_DISPLAY_PAGE), () => UIManager.Page<CPointsDisplayUIPage>().SetupPage(game)));

    private static Device Veteran(Lab lab) => Staged(lab.AtMenu(), () =>
    {
        // The wins by game below add up to this total, 8 + 4 = 12, so change them together.
        Prefs.SetInt(Counters.TotalWins, 12);
        Prefs.SetInt(Counters.WinsKey("Ludo", "QP"), 8);
        Prefs.SetInt(Counters.WinsKey("Carrom", "FO"), 4);
        Prefs.SetInt(Counters.RivalStates, 2);
    });

    private static Device Staged(Device device, Action stage)
    {
        device.Do(stage);
        return device;
    }

    private static Widget Tier(BadgeTier tier)
    {
        // The sheet of tiers starts on a new device without Veteran's counters, so they are set
        // here; each tier writes the same values again, which changes nothing.
        Prefs.SetInt(Counters.TotalWins, 12);
        Prefs.SetInt(Counters.CoinsEarned, 7400);
        var grid = new CBadgesTypeElement(tier);
        // Gold gets an empty list, so that the sheet also shows a grid without badges beside the
        // filled ones.
        if (tier == BadgeTier.Gold)
            grid.SetUpBadges([]);
        else
            grid.Show(Badges.IdsOf(tier).Select(id => CBadgeData.Own(Badges.All[id])), "");
        return grid;
    }

    /// <summary>
    /// Forty portraits in five columns make eight rows. pick runs once for each portrait, and the
    /// remainder starts the palette over when its colours run out.
    /// </summary>
    private static Widget Faces(Func<CCharacterCustomizationData> pick) => Grid(5, 12, Enumerable.Range(0, 40).Select(index =>
        Avatar(AvatarArt.Portrait(pick()), 200, Palette.Festive[index % Palette.Festive.Count])));

    private static Widget Skins(int columns, float size, IEnumerable<ItemSkin> skins) =>
        Named(columns, size, skins.Select(skin => (skin.Name, skin.Icon)));

    /// <summary>
    /// The height follows the picture's own proportions: at size 116, one of 200 by 100 becomes 116
    /// by 58. The float size comes first in the product, so the division drops no fraction.
    /// </summary>
    private static Widget Pictures(int columns, float size, IEnumerable<Picture> pictures) =>
        Grid(columns, 12, pictures.Select(picture => Image(picture).Size(size, size * picture.Height / picture.Width)));

    private static Widget Named(int columns, float size, IEnumerable<(string Name, Picture Picture)> items) =>
        Grid(columns, 10, items.Select(item => Column(0, Icon(item.Picture, size), Caption(item.Name).FontSize(24).Width(size))));
}
