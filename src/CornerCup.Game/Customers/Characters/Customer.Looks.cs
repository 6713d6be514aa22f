/*
 * Changes how the customer's model looks and checks that the model is put together as the rest of
 * the class expects. The fade-in, the recolouring and the big head work on the body renderer and
 * the head bone at any time. AutoSetup_Customer writes the bone tags that CheckRig, called from
 * OnCreate, later tests.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

public sealed partial class Customer
{
    private const float AppearSeconds = 3;

    public required ContactShadow Quad_Shadow { get; init; }

    public required Sprite CustomerPortrait { get; init; }

    /// <summary>Tints for <see cref="ChangeToNewColor"/>; a body without any keeps its own colours.</summary>
    public IReadOnlyList<Rgba> List_Random_Colors { get; init; } = [];

    public Sprite GetCustomerPortraitSprite() => CustomerPortrait;

    public void PlayDitheringAppearAnimation()
    {
        // Replaces the alpha alone, so a colour set by ChangeToNewColor survives the fade.
        void SetOpacity(float alpha) => BodyRenderer.Tint = BodyRenderer.Tint.WithAlpha(alpha);

        SetOpacity(0);
        Quad_Shadow.Enabled = false;
        // The shadow returns after the three seconds only if the customer is still spawned; one
        // sent away during the fade keeps it off.
        Tween.Progress(BodyRenderer, nameof(MeshRenderer.Tint), AppearSeconds, SetOpacity)
            .Eased(Ease.Linear).Then(() => Quad_Shadow.Enabled = isSpawned);
    }

    /// <summary>Takes any colour of the list but the last.</summary>
    public void ChangeToNewColor()
    {
        if (List_Random_Colors.Count > 0)
            BodyRenderer.Tint = List_Random_Colors[Rng.Range(0, List_Random_Colors.Count - 1)].WithAlpha(BodyRenderer.Tint.A);
    }

    /// <summary>
    /// Sets the scale outright, so calling it twice with the same value changes nothing.
    /// </summary>
    public void SetBigHeadMode(bool isBig) => CurrentCustomer_HeadBone.Scale = new Vector3(isBig ? 3 : 1);

    /// <summary>Tags the bones and hands the model to everything that has to know of it.</summary>
    public void AutoSetup_Customer()
    {
        CurrentCustomer_HeadBone.Tag = Tags.HeadBone;
        CurrentCustomer_RightHandBone.Tag = Tags.RightHandBone;
        CurrentCustomer_LeftHandBone.Tag = Tags.LeftHandBone;
        Log.Info($"{Object.Name}: tagged the head and the hands");

        (HeadLookController.Head, HeadLookController.Renderer) = (CurrentCustomer_HeadBone, BodyRenderer);
        Log.Info($"{Object.Name}: set up the head look");

        AddLightVolumeReceiver();
        Log.Info($"{Object.Name}: collected the renderers to light");

        // Cleared first, so that running the setup again does not list a renderer twice.
        Outline_RemoveAllTargets();
        foreach (var renderer in Mesh_Parent.GetAllWithin<MeshRenderer>())
            Outline_AddTarget(renderer);
        Log.Info($"{Object.Name}: collected the renderers to outline");
    }

    /// <summary>
    /// Reports problems to the log only; a customer with a bad rig still goes on to run.
    /// </summary>
    private void CheckRig()
    {
        CheckBone(CurrentCustomer_RightHandBone, Tags.RightHandBone);
        CheckBone(CurrentCustomer_LeftHandBone, Tags.LeftHandBone);
        CheckBone(CurrentCustomer_HeadBone, Tags.HeadBone);
        if (!CurrentAnimator.HasParameter(BodyCues.SpeedZ))
            Log.Error("Missing Animator Parameter!Please Set correct animator for this customer!");

        void CheckBone(SceneObject bone, string tag)
        {
            // The right tag is not enough: the bone must also lie under the current model, which
            // catches one left over from another model.
            if (bone.Tag != tag || !bone.IsWithin(CurrentMesh))
                Log.Error($"Please set tag {tag} for this customer!");
        }
    }
}
