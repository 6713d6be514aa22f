namespace CornerCup.Content.Items;

/// <summary>Keeps a drink's surface touching the cup's sloping wall as its parent rises.</summary>
internal sealed class LiquidLevel : Component, ILateUpdate
{
    public void LateUpdate() => Object.Scale = new Vector3(CupModels.InnerRadiusAt(Object.Parent!.LocalPosition.Y) + 0.0004f);
}
