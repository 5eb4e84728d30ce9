/*
 * Puts together a random display name in one of three styles: a guest label, a ready-made gamer
 * tag, or a given name with an initial. Any first decides between a guest and a signed-in name,
 * and SignedIn then decides between the other two, so by way of Any about 39 names in 100 are
 * guests, 40 are given names and 21 are gamer tags. Nothing is remembered between calls, so two
 * opponents can receive the same name, and a caller that needs distinct ones must check for
 * itself.
 */
using System.Collections.Immutable;
namespace ZuvoGamesTavrine;

/// <summary>Makes up the names under which computer opponents pass for people.</summary>
public static class BotNames
{
    /// <summary>
    /// With the prefix of six characters, a guest name is 16 characters long.
    /// </summary>
    private const int GuestSuffixLength = 10;
    /// <summary>
    /// Each of the 16 letters is listed once, so they are equally likely. Repeating one here would
    /// favour it, as in GuestSymbols.
    /// </summary>
    private const string Initials = "ABCDGHJKLMNPRSTY";

    // A symbol listed twice is drawn twice as often.
    private const string GuestSymbols = "aCD1bG251Z9mN64rlPtzVu03YjgQSs1234567890";

    /// <summary>
    /// An entry is followed by a space and one initial, as in "Asha K", so it should hold a first
    /// name alone. The 57 names and 16 initials allow 912 combinations.
    /// </summary>
    private static readonly ImmutableArray<string> GivenNames =
    [
        "Aarav", "Aditi", "Ajay", "Akash", "Amit", "Ananya", "Anil", "Anjali", "Arjun", "Asha", "Bhavna", "Chetan", "Deepa",
        "Dev", "Divya", "Farhan", "Gaurav", "Geeta", "Harpreet", "Imran", "Isha", "Jatin", "Jyoti", "Kabir", "Karan",
        "Kavya", "Kiran", "Lakshmi", "Manish", "Meera", "Mohan", "Nandini", "Naveen", "Neha", "Nikhil", "Pooja", "Pranav",
        "Priya", "Rahul", "Rajesh", "Ravi", "Riya", "Rohan", "Sameer", "Sana", "Sanjay", "Shreya", "Simran", "Sneha",
        "Suresh", "Tanvi", "Tara", "Uday", "Varun", "Vikram", "Yash", "Zoya",
    ];

    /// <summary>
    /// An entry is used exactly as it stands, with no initial or number added, so each must read as
    /// a whole name. SignedIn comes here for draws of 66 to 100, which is 35 of its 101 possible
    /// values.
    /// </summary>
    private static readonly ImmutableArray<string> GamerTags =
    [
        "Riot Gremlins", "Crazed Toothpick", "Feral Sorcerer", "Fire Crest", "Cyberdemons", "Hell Razer", "Sonic Boom",
        "Crypto Bronco", "Solid Pythons", "Crooked Logics", "Mighty Racketeer", "Speed Baller", "Liquid Tommy Gun",
        "Blinding Spear", "Solid Hollow", "Nasty Dragon", "Turbo Demon", "Vile Bull", "Hyper Bow", "Grim Owl",
        "Night Spirit", "Rotten Bull", "Reckless Axe", "Hyper Titan", "Twisted Monster", "Fire Capstan", "Epic Wang",
        "PlasticTiger", "GamaBurst", "MetallicTroll", "InfectedCorruption", "Ninja Swami", "Indian Gamer", "One men army",
        "BABUSONA", "LegendMegaflex", "The Boss", "SENSEI", "ReverseGod", "Eternal Darkness", "Royal Legend", "ManRevenant",
        "SolinMowgli", "MampMajnu", "SriniSriracha", "AspiringMicklyin", "Srumboy", "Patelhalf pint", "Itsmatene",
        "HomeGirl", "Daringdarrel", "Genexastr", "PrasadUproar", "ArchlBigArms", "SocialAnclisoc", "Andinathr",
        "WhatowWheels", "InventiveSaanvi", "AndaFriendest", "SassyMrids", "RaviH2Oman", "Evermightl", "ShrimpySantosh",
        "MonkeyToes", "GeetaSuperstar", "RameshRuthless", "DeterminedRami", "MonlyMooky", "RekhaPunkHaole", "HyderJekyll",
        "DeepBlueprint", "Van DaSpyder", "ManjuManMan", "SpicyLowspedu", "MajesticMana", "ManneManofMyLife", "SumanGummy",
        "BeardMan", "SugarBaby", "FreshDinesh", "Simaskydiver", "ArunHungry", "UndieDice", "AriskMissVirus", "MayaDoomsday",
        "SmartyKamal", "PsychoPraful", "BanyanMallu", "GhodaPower", "HeadShotKalu", "KakeSingh", "KulliChitti24",
        "Pappu dance", "ArreOKalia", "Chhabistapri", "IshiTashi", "JackyJay", "AnjelAnjali", "Milindrex", "IHasShoulders",
        "Vaidik Mean Shoulders", "Trijalasaurus Rex", "EvakUgly Eyebrows", "Yash Indian", "Uber Mean Snake",
        "Disguised Snake", "MeanShouldersOMG", "UglyShouldersLOL", "SmartShouldersOMG", "MeanEyebrowsLOL", "UglyEyebrowsOMG",
        "SmartEyebrowsLMAO", "Iammean", "Iamugly", "Iamsmart", "IamDilip", "SnakeMilk", "Baasu Smart Snake", "MindOfMannu",
        "Gamersnake", "The Mean Gamer", "The Ugly Gamer", "The Smart Gamer", "DrMean", "IshaanShoulderspopper",
        "BigMeanSnake", "ItIsYeSnake", "Ms Game Snake", "Snake Boy", "Snake Girl", "Snake Person", "Captain Mean",
        "IHasEyebrows", "Total Snake", "The Mean Indian Dude", "The Gaming Snake", "Mr Game Snake",
    ];

    /// <summary>A guest name about four times in ten, otherwise a <see cref="SignedIn"/> one.</summary>
    public static string Any() => Rng.Range(0, 100) > 60 ? Guest() : SignedIn();

    /// <summary>A gamer tag about one time in three, otherwise a given name and an initial.</summary>
    public static string SignedIn() =>
        Rng.Range(0, 101) > 65 ? Rng.Pick(GamerTags) : $"{Rng.Pick(GivenNames)} {Draw(Initials)}";

    /// <summary>
    /// Every character is a separate draw, so symbols may recur within one suffix. GuestSymbols has
    /// 40 places, 19 of them digits, which makes nearly half of a typical suffix numeric; the digit
    /// 1 stands there three times and so comes up in 3 draws of 40.
    /// </summary>
    private static string Guest() =>
        "Guest_" + string.Concat(Enumerable.Range(0, GuestSuffixLength).Select(_ => Draw(GuestSymbols)));

    /// <summary>
    /// Picks by position, not by distinct symbol, which is what gives a repeated symbol its extra
    /// weight. The upper bound is exclusive, so the last index is Length - 1; the string must not
    /// be empty, as there would be no character to return.
    /// </summary>
    private static char Draw(string symbols) => symbols[Rng.Range(0, symbols.Length)];
}
