/*
 * Switches between the objects that stand for an item's looks; OnGrab and OnDrop call in here for
 * the hand and the default look.
 */
namespace CornerCup.Game.Player;

// An item may look different at rest, in the hand, dressed and served.
public partial class Base_Grab
{
    public SceneObject? Default_Obj { get; set; }

    public SceneObject? Grab_Obj { get; set; }

    public SceneObject? Dressed_Obj { get; set; }

    public SceneObject? Served_Obj { get; set; }

    public void SetIsGrabbedObj()
    {
        Dressed_Obj?.Active = false;
        Grab_Obj?.Active = true;
        // Without a look for the hand, the default one stays visible.
        Default_Obj?.Active = Grab_Obj is null;
    }

    public void SetIsDefaultObj() => ShowOnly(Default_Obj);

    public void SetIsDressedObj() => ShowOnly(Dressed_Obj ?? Default_Obj);

    public void SetIsServedObj() => ShowOnly(Served_Obj ?? Default_Obj);

    private void ShowOnly(SceneObject? shown) => Visibility.ShowOnly(shown, Dressed_Obj, Grab_Obj, Served_Obj, Default_Obj);
}
