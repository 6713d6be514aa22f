/*
 * Defines the people of the game as fixed Look recipes: fourteen customers, one cashier, two
 * regulars and three passers-by. The colours at the top are shared by the recipes in all the
 * lists. Each Look is created once, when the class is first used, but its Model is built only when
 * somebody reads Look.Model. Prepare reads it for all twenty people in parallel and returns when
 * the last one is done. A person added to an existing list is picked up by Prepare without further
 * work, while a new list or single Look has to be named there too.
 */
namespace CornerCup.Content.Characters;

/// <summary>The people of the neighbourhood.</summary>
public static class Cast
{
    /// <summary>
    /// Skin tones, from light to dark. Static initialisers run from top to bottom, so the colours
    /// have to stay above the lists: a Look created before its colour was assigned would take the
    /// default value without any error.
    /// </summary>
    private static readonly Rgba Fair = Rgba.Hex(0xF8C4A0);
    private static readonly Rgba Peach = Rgba.Hex(0xF0B285);
    private static readonly Rgba Olive = Rgba.Hex(0xD9A273);
    /// <summary>
    /// Every tone is worn by at least two people, so adjusting one recolours them together. Tan,
    /// for instance, is the skin of both Ravi and Diego.
    /// </summary>
    private static readonly Rgba Tan = Rgba.Hex(0xBC8055);
    private static readonly Rgba Brown = Rgba.Hex(0x9A623F);
    private static readonly Rgba Umber = Rgba.Hex(0x7A4A30);

    /// <summary>
    /// Hair colours. Shades in between are derived in the recipes with Darker, so they follow any
    /// change made here.
    /// </summary>
    private static readonly Rgba Black = Rgba.Hex(0x2A2122);
    /// <summary>
    /// Worn as it is by Lucia, Juno, Sam and Hugo, and darkened by 0.3 for Diego.
    /// </summary>
    private static readonly Rgba Chestnut = Rgba.Hex(0x5E3622);
    /// <summary>
    /// Poppy wears it as it is, Otis darkened by 0.15, which keeps the two redheads apart.
    /// </summary>
    private static readonly Rgba Ginger = Rgba.Hex(0xC25E28);
    private static readonly Rgba Blond = Rgba.Hex(0xE0B25E);
    private static readonly Rgba Silver = Rgba.Hex(0xD5D2D0);

    /// <summary>
    /// Cloth colours are not tied to one garment. White alone serves as top, shoes, shirt, collar,
    /// stripes and buttons, so a tint here shows on much of the cast.
    /// </summary>
    private static readonly Rgba White = Rgba.Hex(0xF7F2E8);
    /// <summary>
    /// Greta has this for both legs and bib, and the match is what makes the bib read as dungarees.
    /// Change one use without the other and she wears an apron.
    /// </summary>
    private static readonly Rgba Denim = Rgba.Hex(0x4A6A8F);
    private static readonly Rgba Navy = Rgba.Hex(0x2F3F5E);
    private static readonly Rgba Mustard = Rgba.Hex(0xE0A93B);
    private static readonly Rgba Plum = Rgba.Hex(0x7D4668);
    private static readonly Rgba Teal = Rgba.Hex(0x3C8C8A);
    private static readonly Rgba Blossom = Rgba.Hex(0xE9A0A0);
    /// <summary>
    /// Hugo's top and legs both use it, so he appears in a suit of one colour.
    /// </summary>
    private static readonly Rgba Slate = Rgba.Hex(0x4C4F57);
    private static readonly Rgba Khaki = Rgba.Hex(0xB79F74);
    /// <summary>
    /// Also colours Rosa's glasses, since frames take any Rgba.
    /// </summary>
    private static readonly Rgba Wine = Rgba.Hex(0x93383C);
    private static readonly Rgba Lilac = Rgba.Hex(0xA995C9);
    /// <summary>
    /// Eye colours are needed only for those who depart from the iris that Features supplies. Poppy
    /// and Otis have green eyes; a face that sets no Iris keeps the default.
    /// </summary>
    private static readonly Rgba GreenEyes = Rgba.Hex(0x5C9455);
    private static readonly Rgba BlueEyes = Rgba.Hex(0x4F8FC4);

    /// <summary>In the order in which they come on the first day.</summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        new("Poppy")
        {
            // Height multiplies the 1.7 m rig, so 0.985 makes Poppy about 1.67 m tall. The three
            // colours passed to Outfit are top, legs and shoes in that order, and because they
            // have the same type a swap would compile unnoticed. The name matters beyond its
            // label: Figure sums its letters to set the idle and blinking tempo. For Poppy the sum
            // is 536, which leaves 9 after division by 17 and gives 0.8 + 9 × 0.025 = 1.025. Each
            // customer has a different Voice, from 0 for Otis to 1 for Yuna.
            Skin = Fair, Hair = Ginger, Hairstyle = Hairstyle.Bun, Height = 0.985f, Build = 0.15f, Curves = 0.8f, Voice = 0.9f,
            Face = new()
            {
                Iris = GreenEyes, HasLashes = true, HasFreckles = true, Grins = true, Taper = 0.7f, NoseSize = 0.8f,
                BrowWeight = 0.8f,
            },
            Stance = Stance.HandsClasped,
            Outfit = new(Mustard, Denim, White) { Shirt = White, Accent = Teal },
        },
        new("Marcus")
        {
            Skin = Umber, Hair = Black, Hairstyle = Hairstyle.Crop, Height = 1.04f, Build = 0.5f, Voice = 0.1f,
            Face = new()
            {
                HasBeard = true, HasMoustache = true, Grins = true, Taper = 0.2f, NoseSize = 1.15f, BrowWeight = 1.2f,
            },
            Stance = Stance.HandsInPockets,
            Outfit = new(Palette.Terracotta, Navy, Palette.Walnut) { Collar = White },
        },
        new("Yuna")
        {
            Skin = Peach, Hair = Black, Hairstyle = Hairstyle.Bob, Headwear = Headwear.Beret, Height = 0.98f, Build = 0,
            Curves = 0.6f, Voice = 1,
            Face = new() { HasLashes = true, Taper = 0.8f, NoseSize = 0.7f, BrowWeight = 0.7f },
            Stance = Stance.HoldingElbow,
            Outfit = new(White, Navy, Wine) { Stripes = Navy, HasSkirt = true, Accent = Wine },
        },
        new("Albert")
        {
            Skin = Fair, Hair = Silver, Hairstyle = Hairstyle.Balding, Build = 0.9f, Voice = 0.2f,
            Face = new()
            {
                Iris = BlueEyes, HasMoustache = true, Glasses = Palette.Walnut, EyeSize = 0.85f, NoseSize = 1.35f,
                BrowWeight = 1.6f, Taper = 0.1f,
            },
            Stance = Stance.HandsBehind,
            Outfit = new(Palette.Sage, Palette.Walnut, Palette.Ink) { Shirt = White, Collar = White, Tie = Wine },
        },
        new("Amara")
        {
            Skin = Brown, Hair = Black, Hairstyle = Hairstyle.Curls, Height = 1.01f, Build = 0.35f, Curves = 1, Voice = 0.7f,
            Face = new() { HasLashes = true, HasEarrings = true, Grins = true, Taper = 0.6f, EyeSize = 1.05f, BrowWeight = 0.8f },
            Stance = Stance.HandOnHip,
            Outfit = new(Teal, Mustard, Palette.Walnut) { HasShortSleeves = true, HasSkirt = true },
        },
        new("Finn")
        {
            Skin = Peach, Hair = Blond, Hairstyle = Hairstyle.Tousled, Height = 1.02f, Build = 0.1f, Voice = 0.45f,
            Face = new() { Iris = BlueEyes, HasFreckles = true, Taper = 0.6f, Sleepiness = 1 },
            Stance = Stance.HandsInPockets,
            Outfit = new(Palette.DeepGreen, Khaki, White) { HasHood = true },
        },
        new("Rosa")
        {
            Skin = Olive, Hair = Silver, Hairstyle = Hairstyle.Bun, Height = 0.975f, Build = 0.75f, Curves = 0.8f, Voice = 0.65f,
            Face = new() { Glasses = Wine, HasEarrings = true, HasLashes = true, EyeSize = 0.9f, Taper = 0.3f },
            Stance = Stance.HandsClasped,
            Outfit = new(Lilac, Plum, Palette.Ink) { Buttons = White, Collar = White, HasSkirt = true, Accent = Plum },
        },
        new("Ravi")
        {
            Skin = Tan, Hair = Black, Hairstyle = Hairstyle.Parting, Height = 1.025f, Build = 0.25f, Voice = 0.35f,
            Face = new() { BrowWeight = 1.35f, NoseSize = 1.1f, Grins = true },
            Outfit = new(Navy, Slate, Palette.Walnut) { Shirt = Rgba.Hex(0xCFE0EE), Collar = Rgba.Hex(0xCFE0EE), Tie = Mustard },
        },
        new("Greta")
        {
            Skin = Fair, Hair = Blond, Hairstyle = Hairstyle.Plaits, Build = 0.25f, Curves = 0.6f, Voice = 0.85f,
            Face = new() { Iris = BlueEyes, HasLashes = true, Taper = 0.6f, NoseSize = 0.8f, BrowWeight = 0.8f },
            Stance = Stance.HandsBehind,
            Outfit = new(Blossom, Denim, Mustard) { Bib = Denim, HasShortSleeves = true },
        },
        new("Otis")
        {
            Skin = Peach, Hair = Ginger.Darker(0.15f), Hairstyle = Hairstyle.Crop, Headwear = Headwear.Beanie, Height = 1.03f,
            Build = 1, Voice = 0,
            Face = new()
            {
                Iris = GreenEyes, HasBeard = true, HasMoustache = true, EyeSize = 0.9f, NoseSize = 1.25f, BrowWeight = 1.4f,
                Taper = 0, Sleepiness = 0.8f,
            },
            Stance = Stance.HandOnHip,
            Outfit = new(Wine, Navy, Palette.Oak) { Buttons = Palette.Cream, Collar = Wine.Darker(0.15f), Accent = Mustard },
        },
        new("Lucia")
        {
            Skin = Olive, Hair = Chestnut, Hairstyle = Hairstyle.Long, Height = 1.005f, Build = 0.2f, Curves = 1, Voice = 0.75f,
            Face = new() { HasLashes = true, Taper = 0.75f, NoseSize = 0.85f, EyeSize = 1.05f, Sleepiness = 0.7f },
            Stance = Stance.HoldingElbow,
            Outfit = new(Palette.Oak, Slate, Palette.Walnut) { Scarf = Palette.Terracotta, Buttons = Palette.Walnut },
        },
        new("Kofi")
        {
            Skin = Brown, Hair = Black, Hairstyle = Hairstyle.Curls, Height = 1.015f, Build = 0.1f, Voice = 0.4f,
            Face = new() { Glasses = Palette.Brass, Taper = 0.55f, NoseSize = 1.05f },
            Stance = Stance.HandsClasped,
            Outfit = new(Mustard, Palette.DeepGreen, White) { Stripes = White, HasShortSleeves = true },
        },
        new("Mei")
        {
            Skin = Peach, Hair = Black, Hairstyle = Hairstyle.Ponytail, Height = 0.99f, Build = 0.1f, Curves = 0.7f,
            Voice = 0.95f,
            Face = new() { HasLashes = true, Grins = true, Taper = 0.7f, NoseSize = 0.75f, BrowWeight = 0.8f },
            Stance = Stance.HandOnHip,
            Outfit = new(Blossom, Slate, White) { HasHood = true, Accent = Teal },
        },
        new("Diego")
        {
            Skin = Tan, Hair = Chestnut.Darker(0.3f), Hairstyle = Hairstyle.Crop, Headwear = Headwear.Cap, Height = 1.01f,
            Build = 0.6f, Voice = 0.25f,
            Face = new() { HasMoustache = true, BrowWeight = 1.3f, NoseSize = 1.15f, Taper = 0.25f, Sleepiness = 0.6f },
            Stance = Stance.HandsInPockets,
            Outfit = new(Denim, Khaki, Palette.Walnut) { Shirt = White, Accent = Palette.Terracotta },
        },
    ];

    /// <summary>
    /// Stands apart from the lists, so Prepare has to name this Look itself. Height is left out and
    /// stays at 1, the full 1.7 m. The bib is green over slate legs, which makes it an apron, and
    /// no Accent is set, so the head band is left with the terracotta default. Her Voice of 0.8 is
    /// one that no customer has.
    /// </summary>
    public static Look Cashier { get; } = new("Juno")
    {
        Skin = Olive,
        Hair = Chestnut,
        Hairstyle = Hairstyle.Ponytail,
        Headwear = Headwear.Band,
        Build = 0.2f,
        Curves = 0.6f,
        Voice = 0.8f,
        Face = new() { HasLashes = true, HasFreckles = true, Grins = true, Taper = 0.65f, NoseSize = 0.85f },
        Stance = Stance.HandsClasped,
        Outfit = new(White, Slate, Palette.Walnut) { Bib = Palette.DeepGreen, Collar = White, HasShortSleeves = true },
    };

    /// <summary>The two who share the terrace table all day.</summary>
    public static IReadOnlyList<Look> Regulars { get; } =
    [
        new("Walter")
        {
            // Height, Voice and Stance are left out here and for Edie, so both get 1, 0.5 and
            // Loose. A height of 1 also keeps them well within what the chairs fit.
            Skin = Umber, Hair = Silver, Hairstyle = Hairstyle.Crop, Headwear = Headwear.Cap, Build = 0.55f,
            Face = new()
            {
                HasBeard = true, HasMoustache = true, EyeSize = 0.9f, NoseSize = 1.2f, BrowWeight = 1.3f, Taper = 0.2f,
            },
            Outfit = new(Khaki, Slate, Palette.Ink) { Scarf = Wine, Accent = Palette.DeepGreen },
        },
        new("Edie")
        {
            Skin = Fair, Hair = Silver, Hairstyle = Hairstyle.Bob, Build = 0.4f, Curves = 0.7f,
            Face = new() { Iris = BlueEyes, HasLashes = true, Grins = true, EyeSize = 0.92f, Taper = 0.5f },
            Outfit = new(Teal, Navy, Wine) { Shirt = White, Collar = White },
        },
    ];

    /// <summary>
    /// These three set neither Voice nor Stance, so they share the middle voice of 0.5 and the
    /// Loose stance. Anyone who is to sound or stand differently needs those values set.
    /// </summary>
    public static IReadOnlyList<Look> PassersBy { get; } =
    [
        new("Sam")
        {
            // With no Face given, Sam gets a plain Features: default iris, ordinary sizes, a Taper
            // of 0.4 and no lashes, freckles or beard. At 1.03 he stands about 1.75 m tall.
            Skin = Olive, Hair = Chestnut, Hairstyle = Hairstyle.Tousled, Headwear = Headwear.Beanie, Height = 1.03f,
            Build = 0.2f,
            Outfit = new(Plum, Slate, White) { HasHood = true, Accent = Teal },
        },
        new("Nia")
        {
            Skin = Umber, Hair = Black, Hairstyle = Hairstyle.Bun, Curves = 0.9f,
            Face = new() { HasLashes = true, HasEarrings = true, Taper = 0.7f },
            Outfit = new(Palette.Terracotta, Palette.Cream, Palette.Walnut) { HasSkirt = true, HasShortSleeves = true,
                Accent = Mustard },
        },
        new("Hugo")
        {
            Skin = Fair, Hair = Chestnut, Hairstyle = Hairstyle.Parting, Height = 1.04f, Build = 0.7f,
            Face = new() { Glasses = Palette.Ink, NoseSize = 1.2f },
            Outfit = new(Slate, Slate, Palette.Ink) { Shirt = White, Collar = White, Tie = Teal },
        },
    ];

    /// <summary>Models everyone now, on all cores, so that the first scene does not have to.</summary>
    public static void Prepare() => Parallel.ForEach([.. Regulars, .. Customers, .. PassersBy, Cashier], look => _ = look.Model);
}
