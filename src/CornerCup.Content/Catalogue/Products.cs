/*
 * Defines the menu and answers which licence an item kind needs. Hot, Cold and Pastry set the
 * category and shape the contents, then Product fills in the item. The licence of a kind is not
 * stored anywhere: LicencesFor works it out from the products that contain it, and LicenceFor and
 * LaterLicencesFor split that result into its first entry and the rest. Ingredients, Licences,
 * StockLine, Supplies and MixRecipes build their own tables from All, so this class must not read
 * them while it initialises.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using static CornerCup.Game.Data.ItemType;
using static CornerCup.Game.Data.LicenseType;

namespace CornerCup.Content.Catalogue;

/// <summary>The menu. A drink's contents are listed in the order in which a barista adds them.</summary>
public static class Products
{
    /// <summary>
    /// The order of rows matters beyond the menu: Licences takes its icon from the first row with a
    /// licence, and Ingredients numbers the pastries in this order. Changing a row's licence can
    /// also change when its ingredients and stock unlock.
    /// </summary>
    public static readonly IReadOnlyList<Product_Menu_Item> All =
    [
        Hot(ProductMenuType.Espresso, "PRODUCTS/Product_ESPRESSO", LicenseType.None, 3.00f, Espresso),
        Hot(ProductMenuType.Americano, "PRODUCTS/Product_AMERICANO", LicenseType.None, 3.75f, Espresso, Water_Hot),
        Hot(ProductMenuType.Latte, "PRODUCTS/Product_LATTE", LicenseType.None, 4.50f, Espresso, Milk_Steamed),
        Hot(ProductMenuType.Black_Coffee, "PRODUCTS/Product_BLACK_COFFEE", License_Level2, 4.10f, Coffee),
        Hot(ProductMenuType.Cafe_Au_Lait, "PRODUCTS/Product_CAFE_AU_LAIT", License_Level2, 4.85f, Coffee, Milk_Steamed),
        Cold(ProductMenuType.Iced_Espresso, "PRODUCTS/Product_ICED_ESPRESSO", License_Level3, 4.60f, Ice, Espresso),
        Cold(ProductMenuType.Iced_Americano, "PRODUCTS/Product_ICED_AMERICANO", License_Level3, 5.15f, Ice, Espresso, Water_Cold),
        Cold(ProductMenuType.Iced_Latte, "PRODUCTS/Product_ICED_LATTE", License_Level3, 5.75f, Ice, Espresso, Milk),
        Hot(ProductMenuType.Black_Tea, "PRODUCTS/Product_BLACK_TEA", License_Level4, 4.90f, Water_Hot, Black_Tea_Bag),
        Hot(ProductMenuType.Green_Tea, "PRODUCTS/Product_GREEN_TEA", License_Level4, 5.20f, Water_Hot, Green_Tea_Bag),
        Hot(ProductMenuType.Mocha, "PRODUCTS/Product_MOCHA", License_Level5, 6.95f, Espresso, Milk_Steamed, Chocolate_Powder),
        Cold(ProductMenuType.Iced_Mocha, "PRODUCTS/Product_ICED_MOCHA", License_Level5, 7.45f,
            Ice, Espresso, Milk, Chocolate_Powder),
        Hot(ProductMenuType.Red_Eye, "PRODUCTS/Product_RED_EYE", License_Level6, 7.20f, Coffee, Espresso),
        Cold(ProductMenuType.Iced_Coffee, "PRODUCTS/Product_ICED_COFFEE", License_Level6, 6.80f, Ice, Coffee, Sugar),
        Hot(ProductMenuType.Matcha_Latte, "PRODUCTS/Product_MATCHA_LATTE", License_Level7, 8.35f,
            Matcha_Powder, Milk_Steamed, Sugar),
        Cold(ProductMenuType.Iced_Matcha_Latte, "PRODUCTS/Product_ICED_MATCHA_LATTE", License_Level7, 8.90f,
            Ice, Matcha_Powder, Milk),
        Cold(ProductMenuType.Cold_Brew, "PRODUCTS/Product_COLD_BREW", License_Level8, 9.25f,
            Ice, Cold_Brew_Concentrate, Water_Cold),
        Pastry(ProductMenuType.Croissant, "PRODUCTS/Product_CROISSANT", LicenseType.None, 3.25f, Croissant),
        Pastry(ProductMenuType.Muffin, "PRODUCTS/Product_MUFFIN", LicenseType.None, 3.40f, Muffin),
        Pastry(ProductMenuType.Cookie, "PRODUCTS/Product_COOKIE", License_Level2, 2.95f, Cookie),
        Pastry(ProductMenuType.Cinnamon_Roll, "PRODUCTS/Product_CINNAMON_ROLL", License_Level4, 4.80f, Cinnamon_Roll),
        Pastry(ProductMenuType.Chocolate_Donut, "PRODUCTS/Product_CHOCOLATE_DONUT", License_Level5, 4.65f, Chocolate_Donut),
        Pastry(ProductMenuType.Brownie, "PRODUCTS/Product_BROWNIE", License_Level6, 5.50f, Brownie),
        Pastry(ProductMenuType.Pretzel, "PRODUCTS/Product_PRETZEL", License_Level8, 5.85f, Pretzel),
        Pastry(ProductMenuType.Sprinkle_Donut, "PRODUCTS/Product_SPRINKLE_DONUT", License_Level9, 6.30f, Sprinkle_Donut),
        Pastry(ProductMenuType.Strawberry_Cake, "PRODUCTS/Product_STRAWBERRY_CAKE", License_Level9, 8.75f, Strawberry_Cake),
    ];

    /// <summary>
    /// Throws if the menu has no row for the type, so a new enum member needs a row before anything
    /// asks for it.
    /// </summary>
    public static Product_Menu_Item Of(ProductMenuType type) => All.First(product => product.ProductMenuType == type);

    /// <summary>The first licence under which something on the menu needs this kind.</summary>
    public static LicenseType LicenceFor(ItemType kind) => LicencesFor(kind).FirstOrDefault();

    /// <summary>The licences after the first under which something on the menu needs this kind too.</summary>
    public static IReadOnlyList<LicenseType> LaterLicencesFor(ItemType kind) => [.. LicencesFor(kind).Skip(1)];

    /// <summary>
    /// Sorts by enum value after dropping duplicates. Sugar is in Iced_Coffee and Matcha_Latte,
    /// which gives licences 6 and 7; Chocolate_Powder is in two products of licence 5, which gives
    /// a single entry. A kind that nothing on the menu contains gives an empty sequence, and
    /// LicenceFor then returns the default enum value.
    /// </summary>
    private static IEnumerable<LicenseType> LicencesFor(ItemType kind) =>
        All.Where(product => product.IngredientsNeeded.Contains(kind)).Select(product => product.LicenseType).Distinct().Order();

    /// <summary>
    /// Puts the cup in front of the contents, so rows must not list it themselves: Latte becomes
    /// Cup_Red_Hot_Drink, Espresso, Milk_Steamed. Having the cup among the contents is also what
    /// lets LicenceFor find a licence for cups.
    /// </summary>
    private static Product_Menu_Item Hot(
        ProductMenuType type, string term, LicenseType licence, float price, params ItemType[] contents) =>
        Product(type, ItemCategory.Hot_Drinks, term, licence, price, [Cup_Red_Hot_Drink, .. contents]);

    private static Product_Menu_Item Cold(
        ProductMenuType type, string term, LicenseType licence, float price, params ItemType[] contents) =>
        Product(type, ItemCategory.Cold_Drinks, term, licence, price, [Cup_Blue_Cold_Drink, .. contents]);

    /// <summary>
    /// The pastry is its own only ingredient. Ingredients and Supplies read it as
    /// IngredientsNeeded[0], so it must stay first.
    /// </summary>
    private static Product_Menu_Item Pastry(ProductMenuType type, string term, LicenseType licence, float price, ItemType kind) =>
        Product(type, ItemCategory.Bakery_Items, term, licence, price, [kind]);

    /// <summary>
    /// The icon name comes from the enum member, as in product-iced_latte, so renaming a member
    /// also changes the icon that is asked for. The invariant lower case keeps that name the same
    /// under every system language.
    /// </summary>
    private static Product_Menu_Item Product(
        ProductMenuType type, ItemCategory category, string term, LicenseType licence, float price, ItemType[] contents) => new()
        {
            ProductMenuType = type,
            ItemCategory = category,
            ItemNameTranslation = term,
            LicenseType = licence,
            Price = price,
            Icon = Sprite.Icon($"product-{type}".ToLowerInvariant()),
            IngredientsNeeded = contents,
        };
}
