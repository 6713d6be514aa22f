namespace CornerCup.Engine.Graphics;

/// <summary>The bones of a skinned model. Make it while they stand in the pose in which the mesh was modelled.</summary>
public sealed class Skeleton
{
    public const int MostBones = 32;

    private readonly Matrix4x4[] restInverses;

    public Skeleton(SceneObject model, IReadOnlyList<SceneObject> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        Bones = bones;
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
}
