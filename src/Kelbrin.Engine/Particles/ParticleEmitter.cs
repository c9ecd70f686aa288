/*
 * Simulates and draws a burst or stream of particles from a style. Play sets the number owed; each
 * Animate then moves the living, drops the expired and lets out the whole particles owed. Speeds
 * and lengths stay in the style's pixels until they are multiplied by UnitsPerPixel, while a
 * particle's position is kept in world units. Draw works out size, angle and opacity from age, so
 * none of these is stored per frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Kelbrin.Engine;

/// <summary>Lets out particles, which then fly on their own and ignore the emitter's motion, angle and scale.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly Picture[] _pictures = [.. style.Pictures.Select(Art.Picture)];
    /// <summary>
    /// Room for the burst and a full stream, to spare the list from growing: burst 10, rate 20 and
    /// longest life 0.7 give 10 + 14 + 1 = 25.
    /// </summary>
    private readonly List<Particle> _particles = new(style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max) + 1);
    /// <summary>
    /// Particles due but not yet let out; the fraction carries over to the next frame.
    /// </summary>
    private float _owed;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the whole object once the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>Starts afresh, with the style's burst.</summary>
    public void Play() => (IsEmitting, _owed) = (true, style.Burst);

    /// <summary>Lets out no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public override void Draw(DrawList list)
    {
        float unit = UnitsPerPixel;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float share = particle.Age / particle.Life;
            // Row vectors take the leftmost matrix first: scale and turn about the picture's
            // origin, then move.
            var toWorld = Matrix3x2.CreateScale(particle.Size * Maths.Lerp(1, style.Growth, share) * unit)
                * Matrix3x2.CreateRotation((particle.Angle + particle.Spin * particle.Age) * Maths.DegToRad)
                * Matrix3x2.CreateTranslation(particle.Position.x, particle.Position.y);
            // Full opacity until the last stretch: with a FadeOut of 0.4, a share of 0.8 gives 0.2
            // / 0.4 = 0.5. A FadeOut of 0 skips the division.
            var color = (style.Color * Color).Faded(style.FadeOut > 0 ? Maths.Clamp01((1 - share) / style.FadeOut) : 1);
            list.Add(particle.Picture, particle.Picture.Frame, Rect.Unit, toWorld, color, style.Blend);
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Clear();

    protected override void Animate()
    {
        if (!IsPlaying)
            return;
        float unit = UnitsPerPixel;
        // The living fly before the new are born, so a newborn is first drawn at age 0, where it
        // was born.
        Fly(Time.Delta, unit);
        if (IsEmitting)
        {
            // At 1.5 a frame this lets out one, keeps 0.5, then lets out two. The burst comes out
            // here too, through the owed count.
            for (_owed += style.Rate * Time.Delta; _owed >= 1; _owed--)
                _particles.Add(Born(Rng.Decoration, unit));
            // A style without a rate has given its burst by now and stops, which lets IsPlaying
            // turn false once the last particle dies.
            IsEmitting = style.Rate > 0;
        }
        if (DestroyWhenDone && !IsPlaying)
            Destroy();
    }

    private void Fly(float seconds, float unit)
    {
        // Particles are structs, so the ref is needed to change them in the list. The list must
        // not grow or shrink during the loop; removal waits until after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // The floor of 0 makes a heavy drag stop the particle instead of throwing it
            // backwards.
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - style.Drag * seconds) - Vec2.Up * style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds * unit;
        }
        _particles.RemoveAll(particle => particle.Age >= particle.Life);
    }

    private Particle Born(Rng rng, float unit)
    {
        float Any((float Min, float Max) range) => rng.Range(range.Min, range.Max);
        return new Particle
        {
            Picture = _pictures[rng.Range(0, _pictures.Length)],
            Position = Position.XY + style.Area * new Vec2(rng.Value - 0.5f, rng.Value - 0.5f) * unit,
            Velocity = Vec2.FromAngle(Any(style.Direction)) * Any(style.Speed),
            Life = Any(style.Life),
            Size = Any(style.Size),
            Spin = Any(style.Spin),
            Angle = style.Spin == default ? 0 : rng.Range(0f, 360f),
        };
    }

    private struct Particle
    {
        public Picture Picture;
        public Vec2 Position, Velocity;
        public float Age, Life, Size, Spin, Angle;
    }
}
