/*
 * Builds the shop decorating screen: a title, three menus in one area on the left, camera arrows,
 * a name panel, an unlock popup and the camera views. Build makes the widgets first, hands two of
 * them to PlatformManager, whose instance must exist by then, and at the end adds one
 * CustomizationManager that refers to them. Category, Tab, Swatch and Sample give their buttons a
 * component with data instead of a click handler. The other buttons call the manager through its
 * static instance when they are clicked, so they can be wired before it exists.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Materials;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using SkiaSharp;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Menus down the left side, over views of the shop that leave room for them.</summary>
public static class CustomizationScreen
{
    private const int LongestName = 24;
    /// <summary>
    /// TopPanel and the menus below it share this width and a left margin of 40, which keeps their
    /// edges in line.
    /// </summary>
    private const float PanelWidth = 520;
    private const float SwatchHeight = 128;

    /// <summary>
    /// Plaster goes on the walls and Woodwork on the wainscot, both starting from white. They are
    /// static, so repeated calls of Build assign the same two instances.
    /// </summary>
    private static readonly Material Plaster = Finishes.Plaster(Rgba.White);
    private static readonly Material Woodwork = Paints.Satin(Rgba.White);

    /// <summary>
    /// A white square with corners rounded by 24, handed to the manager for the popup about an
    /// unlocked colour. The paint is disposed as soon as the drawing callback ends.
    /// </summary>
    private static readonly Sprite Square = Sprite.Painted(128, 128, sheet =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.DrawRoundRect(0, 0, 128, 128, 24, 24, paint);
    });

    /// <summary>
    /// Reads the static instance afresh at each use. The click handlers go through it inside their
    /// lambdas because they are wired before Build creates the manager; a copy taken during wiring
    /// would miss the new one.
    /// </summary>
    private static CustomizationManager Manager => CustomizationManager.instance;

    /// <summary>
    /// Assembles the screen and returns its manager, already attached to a new "Customization"
    /// child of the scene. Decor.Colours needs at least two entries and Decor.Floors at least one,
    /// since the defaults are taken by index and a shorter list would throw.
    /// </summary>
    public static CustomizationManager Build(SceneObject scene, Cafe cafe, string defaultName)
    {
        (cafe.Walls.MaterialOverride, cafe.Wainscot.MaterialOverride) = (Plaster, Woodwork);
        // Walls and floor get separate buttons for the same colours, because each list sits in its
        // own panel and goes to its own field of the manager.
        var wallColours = Choices(Decor.Colours.Select(Swatch));
        var floorColours = Choices(Decor.Colours.Select(Swatch));
        var floors = Choices(Decor.Floors.Select(Sample));
        // Kept in a variable, like the material tab below, because the manager needs a reference
        // to it. The other tab of each panel is only placed in its row.
        var mainWalls = Tab("CUSTOMIZATION/Customization_MAIN_WALLS", Customization_SubCategory.Color);
        var material = Tab("CUSTOMIZATION/Customization_MATERIAL", Customization_SubCategory.Material);
        // Both wall tabs sit above a single list of colours, and Color or Color_Alt tells them
        // apart. The floor panel differs: it holds two lists, one of materials and one of colours.
        var walls = Panel(ButtonRow(mainWalls.RectTransform,
            Tab("CUSTOMIZATION/Customization_PANELS", Customization_SubCategory.Color_Alt).RectTransform), wallColours);
        var floor = Panel(ButtonRow(material.RectTransform,
            Tab("CUSTOMIZATION/Customization_COLOR", Customization_SubCategory.Color).RectTransform), floors, floorColours);
        // The text field is made here, not inside NamePanel, because both the panel and the
        // manager's InputField_ShopName need the same object.
        var (mainMenu, field, arrows, watchAd, top) = (MainMenu(), NameField(), Arrows(), WatchAdButton(), TopPanel());
        // The three menus occupy the same area. The 200 at the top leaves room for TopPanel, which
        // starts 40 from the corner.
        var left = new Widget(mainMenu, walls, floor) { Width = PanelWidth }.At(Anchor.LeftEdge, new Edges(40, 200, 0, 40));
        var (naming, popup) = (NamePanel(field), Popups.Message("decor-walls"));
        // The popup stays out of this group and goes to the canvas separately, so what is done to
        // CanvasGroup_Customization does not include it.
        var group = new Widget(top, left, naming, arrows, watchAd);
        (PlatformManager.instance.Customization_TopPanel, PlatformManager.instance.Customization_LeftPanel) = (top, left);

        // Carries the manager and is also the parent of the shop's name and of the camera views.
        var root = scene.AddChild("Customization");
        // Decor.Untinted leads the manager's list of colours but has no swatch, so positions
        // differ by one: Decor.Colours[0] is the first swatch yet stands at index 1 of the list.
        // Walls and floor have three views each, for the arrows to step through, while the default
        // view and the naming view are the ones marked as cuts.
        return root.Add(new CustomizationManager
        {
            Mat_Wall_Interior_Main = cafe.Walls,
            Mat_Wall_Interior_Alt = cafe.Wainscot,
            MeshRenderer_Floor_Interior = cafe.Floor,
            Default_Customization_Color_SO_Wall_Main = Decor.Colours[0],
            Default_Customization_Color_SO_Wall_Alt_Parts = Decor.Colours[1],
            Default_Customization_Color_SO_Floor = Decor.Colours[0],
            Default_Customization_Material_SO_Floor = Decor.Floors[0],
            List_All_Customization_Colors_SO = [Decor.Untinted, .. Decor.Colours],
            List_All_Customization_Materials_SO = Decor.Floors,
            DefaultShopName = defaultName,
            Text3D_ShopName = ShopName.Build(root),
            InputField_ShopName = field,
            Canvas_Customization = Canvas.OnScreen("Customization", ScreenOrder.Menu, group, popup.Overlay()),
            CanvasGroup_Customization = group,
            Canvas_MainMenu = mainMenu,
            Canvas_MenuLeft = left,
            Canvas_WallsMenu = walls,
            Canvas_FloorMenu = floor,
            Canvas_ChangeName = naming,
            CameraControls = arrows,
            ScrollRect_Walls_Color_Content = wallColours,
            ScrollRect_Floor_Material_Content = floors,
            ScrollRect_Floor_Color_Content = floorColours,
            Button_SubCategory_Walls_Color_Top = mainWalls,
            Button_SubCategory_Floor_Material = material,
            Button_Selected_Color = Theme.Yes,
            Button_WATCH_AD = watchAd,
            Popup_NewUnlock = popup,
            Sprite_Square_ForPopup_WhenColorUnlocked = Square,
            VCam_Default_Customization = View(root, new(-3.2f, 1.9f, 0.7f), new(1, 1.1f, 6), cuts: true),
            List_VCam_ChangeName = [View(root, new(-1.6f, 2.2f, -5.6f), new(-1.6f, 2.6f, 0), cuts: true)],
            List_VCam_Walls =
            [
                View(root, new(-0.4f, 1.9f, 2.7f), new(5.5f, 1.4f, 4.9f)),
                View(root, new(2, 1.9f, 5.3f), new(1.2f, 1.4f, 0)),
                View(root, new(0, 1.9f, 2.7f), new(-5.5f, 1.5f, 3.6f)),
            ],
            List_VCam_Floor =
            [
                View(root, new(-0.3f, 2.1f, 5.5f), new(1.6f, 0, 2.6f)),
                View(root, new(1.8f, 2.1f, 2.6f), new(2, 0, 6)),
                View(root, new(-0.4f, 2.1f, 2.8f), new(-3.4f, 0, 2)),
            ],
        });
    }

    /// <summary>
    /// Turns the line from position to subject into a rotation. The default view, from (-3.2, 1.9,
    /// 0.7) to (1, 1.1, 6), looks along (4.2, -0.8, 5.3). Only the direction counts, not the
    /// distance, and the two points must differ, or there is no direction to look along.
    /// </summary>
    private static CameraView View(SceneObject parent, Vector3 position, Vector3 subject, bool cuts = false) => parent
        .AddChild("View", position, Angles.LookAlong(subject - position).ToEuler())
        .Add(new CameraView { FieldOfView = 58, Cuts = cuts });

    private static Row TopPanel() => new Row(
        GlyphButton("left", Theme.Tile).At(Anchor.Centre).OnClick(() => Manager.OnClickButton_Back())
            .With(back => back.Name = "Back"),
        Heading("CUSTOMIZATION/Customization_TITLE").Growing())
    {
        Width = PanelWidth,
        Padding = new Edges(24, 8, 24, 12),
        Gap = 24,
        Colour = Theme.Card,
        Radius = Theme.CardRadius,
        Shadow = 16,
    }.At(Anchor.TopLeft, 40);

    /// <summary>
    /// Padding and gap are set after Card has made the column, so they replace the values it came
    /// with. The padding leaves 520 - 2 * 24 = 472 for the content of a left-hand menu.
    /// </summary>
    private static Column Panel(params IEnumerable<Widget> content) =>
        Card(content).With(card => (card.Padding, card.Gap) = (24, 16));

    private static Column MainMenu() => Panel(
        Category("decor-name", "CUSTOMIZATION/Customization_SHOP_NAME", Customization_Category.Change_Name, level: 1),
        Category("decor-walls", "CUSTOMIZATION/Customization_WALLS", Customization_Category.Walls, level: 2),
        Category("decor-floor", "CUSTOMIZATION/Customization_FLOOR", Customization_Category.Floor, level: 3)).At(Anchor.TopEdge);

    /// <summary>
    /// Makes one row of the main menu. The component receives the category and its level, along
    /// with the padlock and the number label, which is left without text here.
    /// </summary>
    private static Button Category(string icon, string term, Customization_Category category, int level)
    {
        var number = Strong();
        var padlock = new Row(Glyph("lock", 32, Theme.Ink), Icon("hud-star", 32), number) { Gap = 4 };
        // The growing heading takes the spare width and so pushes the padlock to the right end of
        // the row.
        var button = Keycap(Theme.Tile, new Row(Icon(icon, 96), Heading(term).Growing(), padlock)
        {
            Gap = 24,
            Padding = 24,
        });
        button.Add(new Button_Category_Customization
        {
            Customization_Category = category,
            Unlock_Level = level,
            Button_Level_Lock = padlock,
            LevelUnlocked_Text = number,
            Liveliness = 0.3f,
        });
        return button;
    }

    /// <summary>
    /// Returns the component, not the button, because the manager's fields want that type; callers
    /// reach the widget again through RectTransform. Two tabs of 220 take 440 of the panel's 472,
    /// which leaves 32 for the gap between them.
    /// </summary>
    private static Button_SubCategory_Customization Tab(string term, Customization_SubCategory subCategory) =>
        YesButton(term).With(tab => (tab.Height, tab.Width, tab.Padding) = (72, 220, 8))
            .Add(new Button_SubCategory_Customization { Customization_SubCategory = subCategory, Liveliness = 0.5f });

    /// <summary>
    /// Two buttons to a row. Grow lets the list take the height left in its panel and scroll within
    /// it.
    /// </summary>
    private static ScrollView Choices(IEnumerable<Widget> buttons) =>
        new(new Grid(2, buttons) { Gap = 16, Padding = 8 }) { Grow = 1 };

    /// <summary>
    /// The face gets only a faint border here, and the colour itself travels in the component's
    /// Customization_Color_SO.
    /// </summary>
    private static Widget Swatch(Customization_Color_SO colour)
    {
        var (button, highlight, padlock) =
            Choice(new Widget { BorderColour = Theme.Ink.WithAlpha(0.15f), BorderWidth = 2, Radius = Theme.ControlRadius });
        button.Add(new Button_Color_Customization
        {
            Customization_Color_SO = colour,
            Selection_Highlight = highlight,
            Lock = padlock,
            Liveliness = 0.5f,
        });
        return button;
    }

    private static Widget Sample(Customization_Material_SO floor)
    {
        // At 150 the picture is higher than the button's 128, so the face clips its children to
        // keep the picture inside the rounded frame.
        var picture = new Picture(floor.Sprite) { Width = 240, Height = 150 };
        var (button, highlight, padlock) = Choice(new Widget(picture) { Radius = Theme.ControlRadius, ClipsChildren = true });
        button.Add(new Button_Material_Customization
        {
            Customization_Material_SO = floor,
            Selection_Highlight = highlight,
            Lock = padlock,
            Liveliness = 0.5f,
        });
        return button;
    }

    /// <summary>
    /// Wraps a face in a button with a selection frame and a lock badge. Both are returned beside
    /// the button because the caller's component needs them as separate references.
    /// </summary>
    private static (Button Button, Widget Highlight, Widget Lock) Choice(Widget face)
    {
        // A radius of 24 on a side of 48 makes the badge a circle. With its margin of 12 it takes
        // 60 from its corner, so badges in opposite corners need 120 of the button's height of
        // 128.
        static Widget Badge(string glyph, Rgba colour, Anchor corner) =>
            new Widget(Glyph(glyph, 28, Rgba.White)) { Width = 48, Height = 48, Radius = 24, Colour = colour }.At(corner, 12);
        // The check mark is a child of the frame, so showing or hiding the frame takes the mark
        // with it.
        var highlight = new Widget(Badge("check", Theme.Yes, Anchor.TopRight))
        {
            BorderColour = Theme.Yes,
            BorderWidth = 8,
            Radius = Theme.ControlRadius,
        };
        var padlock = Badge("lock", Theme.Ink.WithAlpha(0.75f), Anchor.BottomLeft);
        // The face comes first, so the frame and the badge lie over it.
        return (new Button(face, highlight, padlock) { Height = SwatchHeight, Radius = Theme.ControlRadius }, highlight, padlock);
    }

    /// <summary>
    /// The whole row becomes the manager's CameraControls, so it can be handled as one widget.
    /// </summary>
    private static Row Arrows() => new Row(
        GlyphButton("left", Theme.Tile).OnClick(() => Manager.OnClickButton_Camera_LEFT()),
        Icon("decor-camera", 64),
        GlyphButton("right", Theme.Tile).OnClick(() => Manager.OnClickButton_Camera_RIGHT()))
    {
        Gap = 24,
        Padding = new Edges(24, 16, 24, 20),
        Colour = Theme.Card,
        Radius = Theme.CardRadius,
        Shadow = 16,
    }.At(Anchor.BottomRight, 40);

    /// <summary>
    /// Stands at the bottom edge, where NamePanel stands too; the two would overlap if they were
    /// shown together.
    /// </summary>
    private static Button WatchAdButton() =>
        Keycap(Theme.Accent, new Row(Glyph("video", 48, Theme.Ink), Strong("CUSTOMIZATION/Customization_WATCH_TO_UNLOCK"))
        {
            Gap = 16,
            Padding = new Edges(40, 24),
        })
            .At(Anchor.Bottom, 48).OnClick(() => Manager.OnClickButton_WATCH_AD());

    private static TextField NameField()
    {
        var field = new TextField(Heading())
        {
            MaxLength = LongestName,
            Grow = 1,
            Padding = new Edges(24, 8),
            Colour = Theme.Tile,
            Radius = Theme.ControlRadius,
            BorderColour = Theme.Accent,
            BorderWidth = 4,
        };
        // Each change of the text is reported, while Submitted runs the same confirmation as the
        // OK button in NamePanel. A change to how a name is confirmed therefore covers both ways.
        field.Changed += () => Manager.OnInputField_ShopName_ValueChanged();
        field.Submitted += () => Manager.OnClickButton_Confirm_ShopName();
        return field;
    }

    /// <summary>
    /// The field grows to fill the row beside the OK button, within a fixed width of 960.
    /// </summary>
    private static Column NamePanel(TextField field) => Panel(
        Strong("CUSTOMIZATION/Customization_NAME_YOUR_SHOP"),
        new Row(field, YesButton("INTERFACE/Interface_OK").OnClick(() => Manager.OnClickButton_Confirm_ShopName())) { Gap = 24 })
        .With(panel => panel.Width = 960).At(Anchor.Bottom, 64);
}
