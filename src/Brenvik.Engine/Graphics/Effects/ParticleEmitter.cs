/*
 * Simulates short-lived particles and rebuilds their triangles for each camera. Play only sets
 * what is owed: a burst and a span of seconds. OnLateUpdate then moves what is in the air, drops
 * the dead and adds new particles, and Generate reads the list without changing it. Random values
 * are drawn once, at birth, so size, colour and turn later follow from a particle's age. Stop ends
 * the supply, while disabling also empties the list.
 */
using System.Runtime.InteropServices;

namespace Brenvik.Engine.Graphics.Effects;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node. Once thrown, particles fly in world space.</summary>
public sealed class ParticleEmitter(ParticleEffect effect)
    : GeneratedVisual(effect.Material ?? (effect.Bit is null ? ParticleEffect.Puffs : Material.Plain))
{
    // Solid bits cannot fade, so they shrink away over this last share of their lives.
    private const float Vanishing = 0.25f;

    private readonly List<Particle> particles = [];
    private Color playTint = Color.White;
    private float secondsLeft;
    /// <summary>
    /// The fraction of a particle carried between frames: at a Rate of 30 and 60 frames a second
    /// each frame adds 0.5, so one is thrown every second frame.
    /// </summary>
    private float owed;
    private int burstOwed;

    public ParticleEffect Effect => effect;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether particles are in the air or still to come.</summary>
    public bool IsPlaying => burstOwed > 0 || secondsLeft > 0 || particles.Count > 0;

    public int Count => particles.Count;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
                bounds = bounds.Including(particle.Position);
            // The box holds centres only, so it grows by the largest size a particle can reach, at
            // birth or at its end. Frustum.Intersects rejects an empty box.
            return bounds.IsEmpty ? bounds : bounds.Grown(effect.Size.Max * MathF.Max(1, effect.EndScale));
        }
    }

    /// <summary>Starts over, leaving what is in the air. The burst comes late in the frame, so the node can still be placed after this call.</summary>
    public void Play(Color? tint = null)
    {
        playTint = tint ?? playTint;
        (burstOwed, secondsLeft, owed) = (effect.Burst, effect.Duration, 0);
    }

    /// <summary>Throws no more, and lets what is in the air die away.</summary>
    public void Stop() => (burstOwed, secondsLeft) = (0, 0);

    public override void Generate(Geometry geometry, Node eye)
    {
        var endColor = effect.EndColor ?? effect.StartColor.WithAlpha(0);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var size = particle.Size * Scalar.Lerp(1, effect.EndScale, progress);
            var color = Color.Lerp(effect.StartColor, endColor, progress) * particle.Tint;
            var angle = particle.Angle + particle.Spin * particle.Age;
            if (effect.Bit is { } bit)
            {
                // Full size until progress passes 0.75, then down towards nothing: at 0.9 the
                // factor is 0.1 / 0.25 = 0.4.
                var scale = size * Scalar.Clamp01((1 - progress) / Vanishing);
                PlaceBit(geometry.Add(bit), particle.Position, Quaternion.Around(particle.Axis, angle), scale, color);
            }
            else
            {
                var turn = eye.Rotation * Quaternion.Around(Vector3.Forward, angle);
                geometry.AddCard(particle.Position, turn * Vector3.Right * (size / 2), turn * Vector3.Up * (size / 2), color.Packed);
            }
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Time.Delta;
        // Flies before throwing, so a new particle is first drawn at its birthplace with an age of
        // 0.
        Fly(seconds);

        // Only the part of the frame within the duration counts, so a long last frame throws no
        // extra particles. An infinite duration stays infinite.
        owed += burstOwed + effect.Rate * MathF.Min(seconds, secondsLeft);
        (burstOwed, secondsLeft) = (0, MathF.Max(0, secondsLeft - seconds));
        for (; owed >= 1; owed--)
            particles.Add(NewParticle(Runtime.Local<Chance>()));
    }

    /// <summary>
    /// Works on the copies that Geometry.Add has just made, so the shared mesh keeps its shape. The
    /// scale is the same on all axes, so normals need only the turn.
    /// </summary>
    private static void PlaceBit(Span<Vertex> vertices, Vector3 position, Quaternion turn, float scale, Color color)
    {
        foreach (ref var vertex in vertices)
        {
            vertex.Position = position + turn * vertex.Position * scale;
            vertex.Normal = turn * vertex.Normal;
            vertex.Color = (Color.Unpack(vertex.Color) * color).Packed;
        }
    }

    private void Fly(float seconds)
    {
        // The exponential makes drag alone independent of frame rate: at a Drag of 2, half a
        // second leaves exp(-1) = 0.37 of the speed, in one step or in ten.
        var slowing = MathF.Exp(-effect.Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Vector3.Down * (effect.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            // Survivors move down over the dead in order. The write index never passes the
            // particle being read, so none is lost before SetCount cuts off the tail.
            if (particle.Age < particle.Life)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>
    /// The direction is drawn around straight up, swung to the effect's Direction, then turned with
    /// the node. Without Spin the angle stays 0.
    /// </summary>
    private Particle NewParticle(Chance chance) => new()
    {
        Position = Node.Position + chance.Direction(180) * chance.Within((0, effect.Radius)),
        Velocity = Node.Rotation * Quaternion.FromTo(Vector3.Up, effect.Direction) * chance.Direction(effect.Spread) * chance.Within(effect.Speed),
        Axis = chance.Direction(180),
        Angle = effect.Spin == 0 ? 0 : chance.Within((0, 360)),
        Spin = chance.Within((-effect.Spin, effect.Spin)),
        Size = chance.Within(effect.Size),
        Life = chance.Within(effect.Life),
        Tint = playTint,
    };

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Angle;
        public float Spin;
        public float Size;
        public float Life;
        public float Age;
        public Color Tint;
    }

    /// <summary>Apart from the run's random source, so that changing an effect never changes what the player finds.</summary>
    private sealed class Chance
    {
        private readonly Random random = new(0);

        public float Within((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, random.NextSingle());

        /// <summary>Evenly spread over the directions within <paramref name="degrees"/> of straight up.</summary>
        public Vector3 Direction(float degrees)
        {
            // Bands of equal height on a sphere have equal area, so an even height gives an even
            // spread: 180 degrees draws from -1 to 1, 90 from 0 to 1.
            var height = Within((MathF.Cos(degrees * Scalar.ToRadians), 1));
            var (sine, cosine) = MathF.SinCos(Within((0, MathF.Tau)));
            var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
            return new Vector3(cosine * radius, height, sine * radius);
        }
    }
}
