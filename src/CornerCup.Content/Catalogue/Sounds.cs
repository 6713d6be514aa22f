/*
 * Gives each sound a typed name, so that callers don't write paths themselves. A clip is made from
 * a path of folder and name without an extension, and the folder mostly matches the group it is
 * listed under. Sounds with several recordings are arrays filled by Takes, which adds a number to
 * a shared stem; Voices uses the same method for speech, so a change to that numbering affects
 * both. The fields are set once, when the class is first used.
 */
using CornerCup.Engine.Audio;

namespace CornerCup.Content.Catalogue;

/// <summary>Every sound effect and piece of music. The <c>sounds</c> tool renders the files.</summary>
public static class Sounds
{
    // The interface.
    public static readonly SoundClip Click = new("ui/click");
    /// <summary>
    /// Paths join words with hyphens and are typed by hand, not derived from the field. Renaming a
    /// field leaves its path alone, and renaming a file means editing the string here.
    /// </summary>
    public static readonly SoundClip ClickSoft = new("ui/click-soft");
    public static readonly SoundClip Hover = new("ui/hover");
    public static readonly SoundClip Confirm = new("ui/confirm");
    public static readonly SoundClip Back = new("ui/back");
    public static readonly SoundClip Error = new("ui/error");
    public static readonly SoundClip Popup = new("ui/popup");
    public static readonly SoundClip NewObjective = new("ui/new-objective");
    public static readonly SoundClip Success = new("ui/success");
    public static readonly SoundClip LevelUp = new("ui/level-up");
    public static readonly SoundClip EndOfDay = new("ui/end-of-day");
    public static readonly SoundClip Buy = new("ui/buy");
    public static readonly SoundClip Clear = new("ui/clear");
    public static readonly SoundClip Dismiss = new("ui/dismiss");
    public static readonly SoundClip ZoomIn = new("ui/zoom-in");
    public static readonly SoundClip ZoomOut = new("ui/zoom-out");

    // Hands and feet.
    public static readonly SoundClip Grab = new("hands/grab");
    public static readonly SoundClip Drop = new("hands/drop");
    public static readonly SoundClip Bump = new("hands/bump");
    public static readonly SoundClip Throw = new("hands/throw");
    public static readonly SoundClip Swish = new("hands/swish");
    public static readonly SoundClip Paper = new("hands/paper");
    public static readonly SoundClip Glass = new("hands/glass");
    public static readonly SoundClip Metal = new("hands/metal");
    public static readonly SoundClip SignFlip = new("hands/sign-flip");
    public static readonly SoundClip Ladder = new("hands/ladder");
    public static readonly SoundClip HatchOpen = new("hands/hatch-open");
    public static readonly SoundClip HatchClose = new("hands/hatch-close");
    /// <summary>
    /// Takes counts from 1, so this holds steps/floor-1 to steps/floor-4. The count has to agree
    /// with the recordings: raising it to 5 adds the path steps/floor-5 whether or not there is
    /// such a file.
    /// </summary>
    public static readonly SoundClip[] StepsOnFloor = Takes("steps/floor", 4);
    /// <summary>
    /// Sand, puddle and water have two takes where the floor has four, so an index must be drawn
    /// from the length of the array in use: 2 is valid for the floor and out of range here.
    /// </summary>
    public static readonly SoundClip[] StepsOnSand = Takes("steps/sand", 2);
    public static readonly SoundClip[] StepsInPuddle = Takes("steps/puddle", 2);
    public static readonly SoundClip[] StepsInWater = Takes("steps/water", 2);

    // The bar.
    public static readonly SoundClip MachineButton = new("bar/button");
    public static readonly SoundClip BeepStart = new("bar/beep-start");
    public static readonly SoundClip BeepEnd = new("bar/beep-end");
    public static readonly SoundClip Grinder = new("bar/grinder");
    public static readonly SoundClip Pump = new("bar/pump");
    public static readonly SoundClip Brewing = new("bar/brewing");
    public static readonly SoundClip DripBrewer = new("bar/drip-brewer");
    public static readonly SoundClip SteamValve = new("bar/steam-valve");
    public static readonly SoundClip Steaming = new("bar/steaming");
    public static readonly SoundClip PourShort = new("bar/pour-short");
    public static readonly SoundClip PourLong = new("bar/pour-long");
    /// <summary>
    /// Loop appears only in the field name. The clip is given nothing but its path, so repeating it
    /// is up to the code that plays it.
    /// </summary>
    public static readonly SoundClip RunningWaterLoop = new("bar/running-water");
    public static readonly SoundClip FaucetOpen = new("bar/faucet-open");
    public static readonly SoundClip FaucetClose = new("bar/faucet-close");
    public static readonly SoundClip Ice = new("bar/ice");
    public static readonly SoundClip PowderShake = new("bar/powder");
    public static readonly SoundClip Beans = new("bar/beans");
    public static readonly SoundClip Plop = new("bar/plop");
    public static readonly SoundClip Pop = new("bar/pop");
    public static readonly SoundClip FridgeOpen = new("bar/fridge-open");
    public static readonly SoundClip FridgeClose = new("bar/fridge-close");
    public static readonly SoundClip Motor = new("bar/motor");
    public static readonly SoundClip Seal = new("bar/seal");
    public static readonly SoundClip Squeeze = new("bar/squeeze");
    public static readonly SoundClip SoftServeLoop = new("bar/soft-serve");
    public static readonly SoundClip LeverDown = new("bar/lever-down");
    public static readonly SoundClip LeverUp = new("bar/lever-up");
    public static readonly SoundClip LeverLocked = new("bar/lever-locked");

    // The register.
    public static readonly SoundClip TillKey = new("till/key");
    public static readonly SoundClip DrawerOpen = new("till/drawer-open");
    public static readonly SoundClip DrawerClose = new("till/drawer-close");
    public static readonly SoundClip Bill = new("till/bill");
    public static readonly SoundClip Coin = new("till/coin");
    /// <summary>
    /// One clip despite the plural, with a path of its own and no take number, so it is played
    /// directly and not picked from like Thumps.
    /// </summary>
    public static readonly SoundClip Coins = new("till/coins");

    // Stock and cleaning.
    public static readonly SoundClip Delivery = new("shop/delivery");
    public static readonly SoundClip BoxOpen = new("shop/box-open");
    public static readonly SoundClip BoxClose = new("shop/box-close");
    public static readonly SoundClip BoxDrop = new("shop/box-drop");
    /// <summary>
    /// The two brush sounds are separate fields with letters, not takes in an array, so a caller
    /// chooses between them by name and a third would need its own field.
    /// </summary>
    public static readonly SoundClip BrushA = new("shop/brush-a");
    public static readonly SoundClip BrushB = new("shop/brush-b");
    public static readonly SoundClip BinThrowIn = new("shop/bin-throw-in");
    public static readonly SoundClip BinLid = new("shop/bin-lid");
    public static readonly SoundClip BinBag = new("shop/bin-bag");
    public static readonly SoundClip ChangeStation = new("shop/change-station");

    // People, apart from their voices.
    public static readonly SoundClip Clothes = new("people/clothes");
    public static readonly SoundClip SitDown = new("people/sit-down");
    public static readonly SoundClip StandUp = new("people/stand-up");
    public static readonly SoundClip Sip = new("people/sip");
    public static readonly SoundClip Munch = new("people/munch");
    /// <summary>
    /// The stem is singular because Takes adds the number: people/thump-1 and people/thump-2.
    /// </summary>
    public static readonly SoundClip[] Thumps = Takes("people/thump", 2);

    // The street and the room.
    public static readonly SoundClip StreetLoop = new("ambience/street");
    public static readonly SoundClip BirdsLoop = new("ambience/birds");
    public static readonly SoundClip RoomLoop = new("ambience/room");
    public static readonly SoundClip BicycleBell = new("ambience/bicycle-bell");
    public static readonly SoundClip Dove = new("ambience/dove");

    // Music.
    public static readonly SoundClip MenuMusic = new("music/first-light");
    /// <summary>
    /// Written out because the tracks have names of their own, which Takes can't produce. The field
    /// is readonly but its elements are not, so code that shuffles the tracks should do so on a
    /// copy, or the new order would hold for everyone who reads this array.
    /// </summary>
    public static readonly SoundClip[] RadioMusic =
    [
        new("music/corner-bossa"), new("music/slow-pour"), new("music/crumbs"), new("music/awning-waltz"),
            new("music/last-orders"),
    ];

    /// <summary>Several recordings of one thing, so that it does not repeat exactly.</summary>
    internal static SoundClip[] Takes(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(take => new SoundClip($"{name}-{take}"))];
}
