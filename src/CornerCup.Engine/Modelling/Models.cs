namespace CornerCup.Engine.Modelling;

public static class Models
{
    /// <summary>A model of one material that keeps it, so that a renderer's override or tint means just that part.</summary>
    public static Model In(this Shape shape, Material material) => new(new ModelPart(shape.ToMesh(), material));

    /// <summary>Makes a child that shows a model, at a local position and local Euler angles.</summary>
    public static MeshRenderer Show(
        this SceneObject parent, string name, Model model, Vector3 position = default, Vector3 euler = default) =>
        parent.AddChild(name, position, euler).Add(new MeshRenderer(model));

    /// <summary>Makes an inactive child that shows a model once something switches it on.</summary>
    public static SceneObject ShowHidden(this SceneObject parent, string name, Model model)
    {
        var child = parent.Show(name, model).Object;
        child.Active = false;
        return child;
    }
}
