/*
 * Assembles the player from body, head, eye and hand, each the child of the one before, so that a
 * movement of one carries those below it. The constructor makes the objects first and then adds
 * the components that refer to them, because the Add methods read head, View and Controller.
 * Actions and Hud are made before the constructor's body runs; they link the keys, the touch
 * controls and the widgets to those components.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Materials;
using CornerCup.Engine.Ai;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Content.Player;

/// <summary>
/// The player, standing frozen at the start point: body, head, eye and hand, with the managers that drive them.
/// </summary>
public sealed class PlayerRig
{
    /// <summary>
    /// Places the head above the body and is also given to LostAndFound, so both work from one
    /// height.
    /// </summary>
    private const float EyeHeight = 1.55f;

    /// <summary>
    /// Relative to the eye. Its Y is also the midpoint of the bob, so the hand swings about the
    /// height at which it rests.
    /// </summary>
    private static readonly Vector3 HandPlace = new(0.19f, -0.15f, 0.42f);
    private static readonly Model RayRod =
        Shapes.Rod(default, Vector3.UnitZ, 0.002f).At(0, -0.01f, 0).In(Paints.Lamp(Rgba.White));

    /// <summary>
    /// Each surface's clips are split in two with no overlap: concrete puts its first two in the
    /// first part and the rest in the second, while the others put just one in the first.
    /// </summary>
    private static readonly Dictionary<FootstepsType, FootstepSounds> Footsteps = new()
    {
        [FootstepsType.Concrete] = new(Sounds.StepsOnFloor[..2], Sounds.StepsOnFloor[2..]),
        [FootstepsType.Sand] = new(Sounds.StepsOnSand[..1], Sounds.StepsOnSand[1..]),
        [FootstepsType.ShallowWater] = new(Sounds.StepsInPuddle[..1], Sounds.StepsInPuddle[1..]),
        [FootstepsType.DeepWater] = new(Sounds.StepsInWater[..1], Sounds.StepsInWater[1..]),
    };

    private readonly SceneObject head;

    public PlayerRig(Camera camera)
    {
        // The input manager holds the same actions that the look, the legs and the aim are given
        // below.
        new SceneObject("Input").Add(new InputManager { FPSActions = Actions });
        Body = new SceneObject("Player") { Position = FloorPlan.PlayerStart, Tag = Tags.Player, Layer = Layers.Player };
        head = Body.AddChild("Head", new Vector3(0, EyeHeight, 0));
        View = head.AddChild("Eye").Add(new CameraView { FieldOfView = 62, FramedForAspect = 1.5f });
        Controller = Body.Add(new CharacterController { Centre = new Vector3(0, 0.9f, 0) });
        Body.Add(new NavObstacle());
        // AddLook and AddLegs run while this initialiser is filled in, so both components are on
        // the body before the manager is. View, Controller and head must therefore be set by now.
        var manager = Body.Add(new PlayerManager { MouseLook = AddLook(), PlayerMovement = AddLegs() });
        Body.Add(new ClimbingManager());
        // Takes the legs from the manager, so it has to come after it.
        Body.Add(new LostAndFound { Legs = manager.PlayerMovement, EyeHeight = EyeHeight });
        AddZoom();
        AddHand();
        AddAim(camera);
    }

    public GameActions Actions { get; } = new();

    public PlayerHud Hud { get; } = new();

    public SceneObject Body { get; }

    public CharacterController Controller { get; }

    /// <summary>The view through the player's eyes, of priority 0.</summary>
    public CameraView View { get; }

    /// <summary>
    /// Looking has two inputs, the look action and the touchpad, and both steer the same eye.
    /// </summary>
    private MouseLook AddLook() => Body.Add(new MouseLook
    {
        VirtualCamera = View.Object,
        LookAction = Actions.Look,
        LookTouchpad = Hud.Controls.Pad,
        Sensitivity = 1.8f,
        UseCameraLagSmooth = true,
    });

    private PlayerMovement AddLegs()
    {
        var controls = Hud.Controls;
        // The bob is given the head, not the body, so it moves the eye and the hand but leaves the
        // character controller where it is.
        var legs = Body.Add(new PlayerMovement
        {
            MovementAction = Actions.Move,
            SprintAction = Actions.Sprint,
            CrouchAction = Actions.Crouch,
            MoveJoystick = controls.Stick,
            characterController = Controller,
            PlayerVirtualCam = View,
            HeadBobGo = head,
            UseStamina = true,
            StaminaBarGrp = Hud.Stamina,
            StaminaBar_Fill = Hud.StaminaBar,
            hasAbilityToCrouch = true,
            CrouchImageIcon = TouchControls.IconOf(controls.Crouch),
            useFootsteps = true,
            AudioSource_Footsteps = Body.AddChild("Feet").Add(new SoundSource { Volume = 0.7f }),
            LayerToDetectForFootsteps = Layers.Scenery,
            FootstepsSounds = Footsteps,
        });
        // Sprinting has a handler for the press and one for the release, as it depends on holding
        // the button; crouching has one for the press alone.
        controls.Sprint.PointerPressed += legs.OnButtonHoverStart_Sprint;
        controls.Sprint.PointerReleased += legs.OnButtonHoverStop_Sprint;
        controls.Crouch.PointerPressed += legs.OnButtonCrouch;
        return legs;
    }

    /// <summary>
    /// Adds the manager to the head and ties its click handler to the zoom button in one
    /// expression. It works on the same View that the legs are given.
    /// </summary>
    private void AddZoom() => Hud.Controls.Zoom.PointerPressed += head.Add(new ZoomManager
    {
        UseZoom = true,
        PlayerCam_VirtualCamComponent = View,
        EyeIcon = TouchControls.IconOf(Hud.Controls.Zoom),
        AudioSource = head.Add(new SoundSource()),
        Audio_ZoomIn = Sounds.ZoomIn,
        Audio_ZoomOut = Sounds.ZoomOut,
    }).OnClick_Zoom;

    private void AddHand()
    {
        // As a child of the eye, the hand and whatever is parented to it follow the view.
        var hand = View.Object.AddChild("Hand", HandPlace);
        hand.Add(new Foreground());
        hand.Add(new SmoothHandObjectBobbingAndRotation
        {
            midPoint = HandPlace.Y,
            bobAmount = 0.008f,
            bobSpeed = 10,
            rotationAmount = 2.5f,
        });
        hand.Add(new GrabDropManager
        {
            GrabParent = hand,
            AudioSource = hand.Add(new SoundSource()),
            LayerMaskToDetectForThrow = Layers.Visible,
            Audio_Default_Throw = Sounds.Throw,
        });
    }

    /// <summary>
    /// Each of the two interactions comes in twice, as an action and as a polled touch button, and
    /// each has its own label. The debug ray is an object outside the body, and its renderer starts
    /// disabled.
    /// </summary>
    private void AddAim(Camera camera) => Body.Add(new SimpleInteractManager
    {
        PlayerVirtualCam = View.Object,
        OutlineRenderer_MainCamera = camera,
        LayerMaskToDetectForInteraction = Layers.Visible,
        LayerToDetectForDrop = Layers.Visible,
        LayerMaskToDetectForOverlapDropSurface = Layers.Visible,
        DebugRay = new SceneObject("Aim ray").Add(new MeshRenderer(RayRod) { Enabled = false }),
        Interact_Action = Actions.Interact,
        Interact_Action_Alt = Actions.InteractAlt,
        Button_Interact = TouchControls.Polled(Hud.Controls.Use),
        Button_InteractAlt = TouchControls.Polled(Hud.Controls.Alternate),
        Crosshair_Image = Hud.CrosshairImage,
        Sprite_Circle = PlayerHud.Dot,
        Sprite_Circle_Interaction = PlayerHud.Ring,
        Text_Button_InteractAlt = Hud.Controls.AlternateCaption,
        Text_Button_InteractAlt_PC = Hud.AlternatePrompt,
        Text_Button_Interact_PC = Hud.UsePrompt,
        Interaction_Prompt_PC = Hud.Prompts,
    });
}
