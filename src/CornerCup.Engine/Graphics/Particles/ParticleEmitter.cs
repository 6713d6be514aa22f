/*
 * Simulates short-lived sprites on the CPU. Each Animate call ages and moves the living particles,
 * drops the dead, then spawns the new ones, and Particles exposes the result. Play throws the
 * style's burst and starts the steady stream; Stop ends only the stream, while disabling also
 * empties the list.
 */
using System.Runtime.InteropServices;

namespace CornerCup.Engine.Graphics;

/// <summary>Throws sprites along its object's up axis. They live on in the world when the object moves away.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IAnimate
{
    // Its own source, so that showing an effect never changes how a seeded run plays out.
    private readonly Random random = new(1);
    /// <summary>
    /// Lifetimes reach at most 1.2 times the style's, so 1.3 leaves headroom and the list seldom
    /// has to grow.
    /// </summary>
    private readonly List<Particle> particles = new((int)(style.Rate * style.Lifetime * 1.3f) + style.BurstOnPlay);
    /// <summary>
    /// The fraction of a particle carried to the next step: a rate of 9 at 60 steps a second adds
    /// 0.15 each, so the seventh reaches 1.05, spawns one and keeps 0.05.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Emitting, or showing a burst that has not died down yet.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view straight into the list's storage; don't hold it across anything that adds or removes
    /// particles.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsPlaying = true;
        Burst(Style.BurstOnPlay);
    }

    /// <summary>Stops emitting; what is in the air fades as usual.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(Spawn());
    }

    public void Animate()
    {
        if (!IsPlaying && particles.Count == 0)
            return;

        var seconds = World.Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Move(ref particle, seconds);
        particles.RemoveAll(static particle => particle.Age >= 1);

        owed += IsPlaying ? Style.Rate * seconds : 0;
        Burst((int)owed);
        owed %= 1;
        // Without a rate, playing ends once the burst's last particle has died.
        IsPlaying &= Style.Rate > 0 || particles.Count > 0;
    }

    protected override void OnEnable()
    {
        World.Stage.Emitters.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        World.Stage.Emitters.Remove(this);
        Stop();
        Clear();
    }

    private Particle Spawn()
    {
        // One yaw serves both offset and heading, so a particle's tilt goes with the side it
        // starts on. The square root spreads starts evenly over the disc instead of crowding its
        // middle.
        var around = Object.Rotation * Angles.Yaw(Between(0, 360));
        var offset = around.Rotate(Vector3.UnitZ) * Style.Radius * MathF.Sqrt(Between(0, 1));
        var heading = (around * Angles.Euler(Style.Spread * MathF.Sqrt(Between(0, 1)), 0, 0)).Rotate(Vector3.UnitY);
        var velocity = heading * Style.Speed * Between(0.7f, 1.3f);
        return new Particle(Object.Position + offset, velocity, 0, Style.Lifetime * Between(0.8f, 1.2f), Between(-1, 1));
    }

    private void Move(ref Particle particle, float seconds)
    {
        var (sine, cosine) = MathF.SinCos((particle.Whim * 9) + (particle.Age * 5));
        // Dividing by the drag, rather than subtracting it, can't reverse the velocity however
        // long the step is.
        particle.Velocity = (particle.Velocity + (Style.Acceleration * seconds)) / (1 + (Style.Drag * seconds));
        particle.Position += (particle.Velocity + (new Vector3(sine, 0, cosine) * Style.Sway)) * seconds;
        particle.Age += seconds / particle.Lifetime;
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
}
