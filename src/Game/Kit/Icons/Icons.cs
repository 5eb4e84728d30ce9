/*
 * Holds the shared illustrations as static pictures. Each field passes a file name to Load, which
 * builds the path and asks Assets for the SVG. The initialisers run together, no later than the
 * first use of a field, so touching one icon runs Load for them all, and an exception in any one
 * makes the whole class unusable. Medal only picks among fields that are already set.
 */
namespace Zuvo.Kit;

/// <summary>The full-colour illustrations that every page shares. Each is square and sharp at any size.</summary>
public static class Icons
{
    public static readonly Picture Ball = Load("ball");
    public static readonly Picture Bat = Load("bat");
    /// <summary>
    /// Glyphs has a Bell too, as it has a Chat, Clock, Globe, Lock, Mail, Star and Trophy. Those
    /// are white line symbols drawn in code, while these come from files, so keep the class name in
    /// front when using either.
    /// </summary>
    public static readonly Picture Bell = Load("bell");
    public static readonly Picture Bolt = Load("bolt");
    public static readonly Picture Calendar = Load("calendar");
    public static readonly Picture Carrom = Load("carrom");
    public static readonly Picture Chat = Load("chat");
    public static readonly Picture Chest = Load("chest");
    /// <summary>
    /// File names are in lower case with a hyphen between words, while the field drops the hyphen:
    /// ChestOpen loads chest-open.
    /// </summary>
    public static readonly Picture ChestOpen = Load("chest-open");
    public static readonly Picture Clock = Load("clock");
    public static readonly Picture Coin = Load("coin");
    public static readonly Picture CoinBag = Load("coin-bag");
    public static readonly Picture CoinPile = Load("coin-pile");
    public static readonly Picture Coins = Load("coins");
    public static readonly Picture Cricket = Load("cricket");
    /// <summary>
    /// TopBarLayout lays this over the corner of the profile picture as the pass icon, so a change
    /// to the drawing shows there too.
    /// </summary>
    public static readonly Picture Crown = Load("crown");
    public static readonly Picture Die = Load("die");
    public static readonly Picture DiscBlack = Load("disc-black");
    public static readonly Picture DiscQueen = Load("disc-queen");
    public static readonly Picture DiscWhite = Load("disc-white");
    public static readonly Picture EmptyBox = Load("empty-box");
    public static readonly Picture Failure = Load("failure");
    public static readonly Picture Flame = Load("flame");
    public static readonly Picture Friends = Load("friends");
    public static readonly Picture Gem = Load("gem");
    public static readonly Picture GemBag = Load("gem-bag");
    public static readonly Picture GemChest = Load("gem-chest");
    public static readonly Picture GemPile = Load("gem-pile");
    public static readonly Picture Gems = Load("gems");
    public static readonly Picture Gift = Load("gift");
    public static readonly Picture Globe = Load("globe");
    public static readonly Picture Hand = Load("hand");
    public static readonly Picture Heart = Load("heart");
    public static readonly Picture Hourglass = Load("hourglass");
    public static readonly Picture Key = Load("key");
    public static readonly Picture Lock = Load("lock");
    public static readonly Picture Ludo = Load("ludo");
    public static readonly Picture Mail = Load("mail");
    public static readonly Picture MapPin = Load("map-pin");
    /// <summary>
    /// The three medals stand in alphabetical order, not in order of rank. Go through Medal to get
    /// from a place to a picture; it gives null for 0 or 4, so callers need a case for no medal.
    /// </summary>
    public static readonly Picture MedalBronze = Load("medal-bronze");
    public static readonly Picture MedalGold = Load("medal-gold");
    public static readonly Picture MedalSilver = Load("medal-silver");
    public static readonly Picture Megaphone = Load("megaphone");
    public static readonly Picture NoAds = Load("no-ads");
    public static readonly Picture NoWifi = Load("no-wifi");
    public static readonly Picture PawnBlue = Load("pawn-blue");
    public static readonly Picture PawnGreen = Load("pawn-green");
    public static readonly Picture PawnRed = Load("pawn-red");
    public static readonly Picture PawnYellow = Load("pawn-yellow");
    public static readonly Picture Phone = Load("phone");
    public static readonly Picture Player = Load("player");
    public static readonly Picture Podium = Load("podium");
    public static readonly Picture Points = Load("points");
    public static readonly Picture Question = Load("question");
    public static readonly Picture Robot = Load("robot");
    public static readonly Picture Rocket = Load("rocket");
    public static readonly Picture Shield = Load("shield");
    public static readonly Picture Shop = Load("shop");
    public static readonly Picture Smiley = Load("smiley");
    public static readonly Picture Star = Load("star");
    public static readonly Picture StarEmpty = Load("star-empty");
    public static readonly Picture Striker = Load("striker");
    public static readonly Picture Stumps = Load("stumps");
    public static readonly Picture Success = Load("success");
    public static readonly Picture Target = Load("target");
    public static readonly Picture Tasks = Load("tasks");
    public static readonly Picture Ticket = Load("ticket");
    public static readonly Picture Tools = Load("tools");
    public static readonly Picture Trophy = Load("trophy");
    public static readonly Picture Video = Load("video");
    public static readonly Picture Warning = Load("warning");
    public static readonly Picture Wheel = Load("wheel");

    /// <summary>The medal for places 1 to 3, or null for any other.</summary>
    public static Picture? Medal(int place) => place switch { 1 => MedalGold, 2 => MedalSilver, 3 => MedalBronze, _ => null };

    /// <summary>
    /// Takes the bare name, without folder or extension: "coin-bag" becomes Kit/Icons/coin-bag.svg.
    /// Assets looks in its own assembly, so a new drawing has to be built into it. The compiler
    /// does not check the name against the files, so rename a file and its string together.
    /// </summary>
    private static Picture Load(string name) => Assets.Svg($"Kit/Icons/{name}.svg");
}
