/*
 * Chooses the camera for the customization. ShowViewsOf picks the category's list of views and
 * starts at its first, and the two arrow buttons step through that list. Both end in LookThrough,
 * which gives one view the high priority and the others 0.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

public sealed partial class CustomizationManager
{
    private const int ShownPriority = 100;

    public required CameraView VCam_Default_Customization { get; init; }

    public required IReadOnlyList<CameraView> List_VCam_Walls { get; init; }

    public required IReadOnlyList<CameraView> List_VCam_Floor { get; init; }

    public required IReadOnlyList<CameraView> List_VCam_ChangeName { get; init; }

    public IReadOnlyList<CameraView> Current_List_VCams { get; private set; } = [];

    public int CurrentCameraIndex { get; private set; }

    public void OnClickButton_Camera_LEFT() => StepCamera(-1);

    public void OnClickButton_Camera_RIGHT() => StepCamera(1);

    private void StepCamera(int step)
    {
        AudioManager.instance.Click_Select.Play();
        // Adding the count keeps the index from going negative: with 3 views, a step left from 0
        // gives (0 - 1 + 3) % 3 = 2. The list must not be empty, so ShowViewsOf has to come first.
        CurrentCameraIndex = (CurrentCameraIndex + step + Current_List_VCams.Count) % Current_List_VCams.Count;
        LookThrough(Current_List_VCams[CurrentCameraIndex]);
    }

    private void ShowViewsOf(Customization_Category category)
    {
        CurrentCameraIndex = 0;
        Current_List_VCams = category switch
        {
            Customization_Category.Change_Name => List_VCam_ChangeName,
            Customization_Category.Walls => List_VCam_Walls,
            Customization_Category.Floor => List_VCam_Floor,
            _ => [VCam_Default_Customization],
        };
        // Outside the customization null matches no view, so all of them give up their priority.
        LookThrough(isInCustomization ? Current_List_VCams[0] : null);
    }

    private void LookThrough(CameraView? shown)
    {
        foreach (var view in (CameraView[])[VCam_Default_Customization, .. List_VCam_Walls, .. List_VCam_Floor,
            .. List_VCam_ChangeName])
            view.Claim(view == shown ? ShownPriority : 0);
    }
}
