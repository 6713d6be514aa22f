/*
 * Lists the licences with their level and price, and finds what each one unlocks by filtering the
 * menu, so the two can't disagree.
 */
using CornerCup.Game.Data;
using static CornerCup.Game.Data.LicenseType;

namespace CornerCup.Content.Catalogue;

/// <summary>One licence for each level from the second on, pictured by the first product it brings.</summary>
public static class Licences
{
    public static readonly IReadOnlyList<License> All =
    [
        Licence(License_Level2, 2, 40),
        Licence(License_Level3, 3, 50),
        Licence(License_Level4, 4, 55),
        Licence(License_Level5, 5, 65),
        Licence(License_Level6, 6, 70),
        Licence(License_Level7, 7, 80),
        Licence(License_Level8, 8, 90),
        Licence(License_Level9, 9, 100),
    ];

    public static IEnumerable<Product_Menu_Item> ProductsOf(LicenseType type) =>
        Products.All.Where(product => product.LicenseType == type);

    /// <summary>
    /// First throws if the menu has nothing under the licence. It follows menu order, so
    /// License_Level4 shows the Black_Tea icon, not the Cinnamon_Roll one.
    /// </summary>
    private static License Licence(LicenseType type, int level, float price) =>
        new(type, ProductsOf(type).First().Icon, price, level);
}
