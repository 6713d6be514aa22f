/*
 * Maps each series name to the method that takes its pictures, so a new series needs an entry here
 * to be found.
 */
namespace CornerCup.Tools.Shots;

/// <summary>Every series of pictures, by the name that --only knows it by.</summary>
internal static class Series
{
    /// <summary>
    /// Names match by exact case. A name entered twice would raise no error: the later entry would
    /// replace the earlier.
    /// </summary>
    public static readonly Dictionary<string, Action<Shoot>> All = new()
    {
        ["menu"] = MenuShots.Take,
        ["settings"] = SettingsShots.Take,
        ["place"] = PlaceShots.Take,
        ["player"] = PlayerShots.Take,
        ["bar"] = BarShots.Take,
        ["people"] = PeopleShots.Take,
        ["checkout"] = CheckoutShots.Take,
        ["picture"] = PictureShots.Take,
        ["lessons"] = LessonShots.Take,
        ["day"] = DayShots.Take,
        ["office"] = OfficeShots.Take,
        ["cleaning"] = DecorShots.TakeCleaning,
        ["customization"] = DecorShots.TakeCustomization,
        ["back-room"] = BackRoomShots.Take,
        ["devtools"] = DevToolShots.Take,
    };
}
