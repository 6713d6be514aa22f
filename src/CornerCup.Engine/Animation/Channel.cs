/*
 * Record equality lets tracks on the same target and property share one slot, even across clips
 * and layers. The slot reads the rest value once, layers mix changes with Blend, and Write
 * combines the result with the rest value.
 */
namespace CornerCup.Engine.Animation;

/// <summary>
/// One animated property. Its values are changes from the rest pose, whatever their kind, packed in four floats.
/// </summary>
internal abstract record Channel
{
    /// <summary>The value that leaves the property at rest.</summary>
    public virtual Vector4 Neutral => Vector4.Zero;

    public virtual Vector4 ReadRest() => default;

    public abstract void Write(Vector4 rest, Vector4 value);

    public virtual Vector4 Blend(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);

    internal sealed record Position(SceneObject Target) : Channel
    {
        public override Vector4 ReadRest() => Target.LocalPosition.AsVector4();

        public override void Write(Vector4 rest, Vector4 value) => Target.LocalPosition = (rest + value).AsVector3();
    }

    internal sealed record Rotation(SceneObject Target) : Channel
    {
        public override Vector4 Neutral => Quaternion.Identity.AsVector4();

        public override Vector4 ReadRest() => Target.LocalRotation.AsVector4();

        /// <summary>
        /// The right-hand rotation applies first, so the change turns about the object's own axes
        /// at rest.
        /// </summary>
        public override void Write(Vector4 rest, Vector4 value) =>
            Target.LocalRotation = rest.AsQuaternion() * value.AsQuaternion();

        /// <summary>
        /// Quaternion.Lerp normalises its result and takes the shorter way round, which a plain
        /// vector blend would not.
        /// </summary>
        public override Vector4 Blend(Vector4 from, Vector4 to, float t) =>
            Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4();
    }

    internal sealed record Scale(SceneObject Target) : Channel
    {
        public override Vector4 Neutral => Vector4.One;

        public override Vector4 ReadRest() => Target.Scale.AsVector4();

        /// <summary>
        /// Factors multiply the rest size, so the neutral value is one: a rest size of 2 and a
        /// factor of 1.5 give 3.
        /// </summary>
        public override void Write(Vector4 rest, Vector4 value) => Target.Scale = (rest * value).AsVector3();
    }

    /// <summary>
    /// Equal only when the setters are equal delegates; separate closures get separate slots.
    /// </summary>
    internal sealed record Number(Action<float> Setter) : Channel
    {
        public override void Write(Vector4 rest, Vector4 value) => Setter(value.X);
    }
}
