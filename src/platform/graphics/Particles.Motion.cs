/*
 * Moves and emits the particles of an emitter. Simulate ages and moves the living, then turns the
 * time passed into births through Emit, which starts each one in the world or, when following, in
 * the emitter's space. The living fill the first count places of the array, in no lasting order.
 */
using System.Runtime.CompilerServices;

namespace Hexbury.Platform.Graphics;

public sealed partial class Particles
{
    const int MostParticles = 2000;
    const float FillStep = 0.1f;

    Particle[] particles = [];
    int count;
    float owed;
    bool mustFill;
    Random? random;

    public ReadOnlySpan<Particle> Alive => particles.AsSpan(0, count);

    // Its own source, so that a run takes the same course with a window as without.
    float Roll => (random ??= new Random(RuntimeHelpers.GetHashCode(this))).NextSingle();
    float Varied => 1 + Variety * (Roll * 2 - 1);

    void Simulate(float seconds)
    {
        if (mustFill)
        {
            // Cleared first, or the nested calls would start filling again without end.
            mustFill = false;
            for (var time = 0f; time < Life; time += FillStep) Simulate(FillStep);
        }

        var centre = FollowsEmitter ? Vector3.Zero : Owner.Position;
        var orbit = Space.Around(Space.Up, Orbit * seconds);
        // Runs backward because the last particle, which has already moved, takes the place of a
        // dead one; going forward would skip it.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Life;
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - Drag * seconds) + Space.Down * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Orbit != 0) particle.Position = centre + orbit.Turn(particle.Position - centre);
            if (particle.Age >= 1) particle = particles[--count];
        }

        // Fractions carry over: at a Rate of 10 and 60 frames a second, one is born about every
        // sixth frame.
        if (IsPlaying) owed += Rate * seconds;
        for (; owed >= 1; owed--) Emit();
    }

    void Emit()
    {
        if (count == MostParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Max(16, count * 2));
        // The cube root fills a ball evenly, since half the radius holds an eighth of the volume.
        var position = Area / 2 * Shape switch
        {
            EmitterShape.Box => new Vector3(Roll, Roll, Roll) * 2 - Vector3.One,
            EmitterShape.Ring => Space.Around(Space.Up, Roll * 360).Turn(Space.Forward),
            _ => Stray(Space.Up, 180) * MathF.Cbrt(Roll),
        };
        var velocity = Stray(Direction, Spread) * (Speed * Varied);
        if (!FollowsEmitter) (position, velocity) = (Owner.ToWorld(position), Owner.Rotation.Turn(velocity));
        var colour = Palette.Length > 0 ? Palette[(int)(Roll * Palette.Length)] : Colour;
        var angle = Spin == 0 ? 0 : Roll * 360;
        particles[count++] = new Particle(position, velocity, Life * Varied, Size * Varied, angle, Spin * (Roll * 2 - 1), colour);
    }

    Vector3 Stray(Vector3 direction, float degrees)
    {
        // An even roll of the cosine, not of the angle, spreads directions evenly over the cap
        // instead of crowding its middle.
        var along = Numbers.Mix(1, MathF.Cos(degrees * Numbers.ToRadians), Roll);
        var (sin, cos) = MathF.SinCos(Roll * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Space.Facing(direction).Turn(new Vector3(cos * across, sin * across, along));
    }
}
