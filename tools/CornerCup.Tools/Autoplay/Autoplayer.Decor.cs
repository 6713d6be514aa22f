using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Management;

namespace CornerCup.Tools.Autoplay;

// Sweeping, and changing the shop's look.
public sealed partial class Autoplayer
{
    private static CustomizationManager Decorator => CustomizationManager.instance;

    private static IEnumerable<Button_Base_Customization> ChoicesInSight => Decorator.Canvas_MenuLeft
        .GetAllWithin<Button_Base_Customization>().Where(choice => choice.Object.IsActiveInScene);

    /// <summary>Fetches the broom, sweeps every dirty spot and puts the broom back.</summary>
    public void SweepUp()
    {
        var dirty = CleaningManager.instance.List_CurrentDirtySpotsSpawned;
        if (dirty.Count == 0)
            return;

        var rack = world.All<Broom_DropOff>().Single();
        Take(rack.Broom);

        // Someone walking through the aim stops the sweeping, so a spot may take several goes.
        for (var go = 0; dirty is [var spot, ..]; go++)
        {
            if (go == 20)
                throw Stuck($"Could not sweep {spot} clean");
            AimAt(spot);
            Holding(Control.Use, () => WaitUntil("the sweeping to end", () => !CleaningManager.instance.isBrushing));
        }

        PutInto(rack);
    }

    /// <summary>Goes to a category of the customization, by way of the laptop if need be.</summary>
    public void Customize(Customization_Category category)
    {
        if (!Decorator.isInCustomization)
            OpenLaptop(Computer_Category.Customization);
        WaitUntil("the customization", () => Decorator.Canvas_Customization.Active);
        if (Decorator.Current_Customization_Category != Customization_Category.MainMenu)
            ClickBackInCustomization();
        if (category != Customization_Category.MainMenu)
            Click(Decorator.List_Button_Category_Customization.First(button => button.Customization_Category == category));
    }

    public void Choose(Customization_SubCategory tab) =>
        Click(ChoicesInSight.OfType<Button_SubCategory_Customization>().First(button => button.Customization_SubCategory == tab));

    public void Choose(Customization_Color colour) =>
        Click(ChoicesInSight.OfType<Button_Color_Customization>().First(button => button.Kind == colour));

    public void Choose(Customization_Material floor) =>
        Click(ChoicesInSight.OfType<Button_Material_Customization>().First(button => button.Kind == floor));

    /// <summary>Replaces the name in the field, without confirming it.</summary>
    public void TypeShopName(string name)
    {
        Customize(Customization_Category.Change_Name);
        for (var letter = 0; letter < Decorator.InputField_ShopName.MaxLength; letter++)
            Press(Key.Backspace);
        Type(name);
    }

    /// <summary>Leaves the customization, and gets up from the laptop.</summary>
    public void FinishCustomizing()
    {
        Customize(Customization_Category.MainMenu);
        ClickBackInCustomization();
        WaitUntil("the laptop again", () => Laptop.Current_Category == Computer_Category.Main_Menu);
        CloseLaptop();
    }

    private void ClickBackInCustomization() =>
        Click(Decorator.Canvas_Customization.SelfAndDescendants().OfType<Button>().First(button => button.Name == "Back"));
}
