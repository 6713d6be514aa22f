namespace CornerCup.Engine.Graphics;

/// <summary>The bones of a skinned model. Make it while they stand in the pose in which the mesh was modelled.</summary>
public sealed class Skeleton
{
    public const int MostBones = 32;

    private readonly SceneObject model;
    private readonly Matrix4x4[] restInverses;
    private (Model? Of, Bounds[] InBones, Bounds Rigid) shape = (null, [], Bounds.Empty);

    public Skeleton(SceneObject model, IReadOnlyList<SceneObject> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        (this.model, Bones) = (model, bones);
        restInverses = [.. bones.Select(
            bone => Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? model.WorldMatrix * inverse : default)];
    }

    public IReadOnlyList<SceneObject> Bones { get; }

    /// <summary>For each bone, the matrix from the mesh's own space to the world.</summary>
    public void WritePose(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < restInverses.Length; i++)
            matrices[i] = restInverses[i] * Bones[i].WorldMatrix;
    }

    /// <summary>
    /// A box round all of a model in the present pose. Each bone carries a box round its vertices, and a vertex that two
    /// bones share lies between its places on both.
    /// </summary>
    public Bounds Reach(Model shown)
    {
        if (shape.Of != shown)
            shape = (shown, BoxesInBones(shown), RigidBounds(shown));

        var reach = shape.Rigid.IsEmpty ? Bounds.Empty : shape.Rigid.Transformed(model.WorldMatrix);
        for (var i = 0; i < shape.InBones.Length; i++)
        {
            if (!shape.InBones[i].IsEmpty)
                reach = reach.Including(shape.InBones[i].Transformed(Bones[i].WorldMatrix));
        }

        return reach;
    }

    private static Bounds RigidBounds(Model shown) =>
        shown.Parts.Where(part => part.Mesh.Skin is null).Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));

    private Bounds[] BoxesInBones(Model shown)
    {
        var boxes = new Bounds[restInverses.Length];
        Array.Fill(boxes, Bounds.Empty);
        foreach (var mesh in shown.Parts.Select(part => part.Mesh))
        {
            for (var i = 0; i < (mesh.Skin?.Length ?? 0); i++)
            {
                var (first, second, share) = mesh.Skin![i];
                Carry(first, mesh.Vertices[i].Position);
                if (share > 0)
                    Carry(second, mesh.Vertices[i].Position);
            }
        }

        return boxes;

        void Carry(int bone, Vector3 position) =>
            boxes[bone] = boxes[bone].Including(Vector3.Transform(position, restInverses[bone]));
    }
}
