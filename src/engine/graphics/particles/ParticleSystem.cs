namespace Halvorine.Engine.Graphics;

/// <summary>
/// Plays layers of particles at its node. It catches up only when it is drawn, so without a picture it costs nothing.
/// </summary>
public sealed class ParticleSystem(params ParticleLayer[] layers) : Decoration
{
    /// <summary>After a longer gap between pictures the way that the node came is not known.</summary>
    const float LongestSweep = 0.25f;

    /// <summary>Farther from the camera than the fog reaches by this much, nothing is drawn.</summary>
    const float CullMargin = 8;

    const float LongestDrop = 9;
    const float Hover = 0.06f;

    // Room for two plays' worth, as a pooled effect is often played again before the last one's particles are gone:
    // one that grew in a fight would leave garbage.
    readonly List<Particle> particles = new(
        2 * layers.Sum(layer => layer.Burst + (layer.IsLasting ? 0 : (int)MathF.Ceiling(layer.Rate * layer.Life.Max)))
    );
    readonly float longestLife =
        layers.Length == 0 ? 0 : layers.Max(layer => layer.IsLasting ? 0 : layer.Delay + layer.Life.Max);
    double start = double.NegativeInfinity;
    double stop = double.NegativeInfinity;
    double caughtUp;
    double? pausedAt;
    float? rate;
    Vector3? lastPlace;
    bool isBurstDue;
    int? burstCount;
    uint born;

    /// <summary>The model on which the layers that ask for it are born.</summary>
    public MeshRenderer? Surface { get; set; }

    /// <summary>Multiplies the first layer's colour.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies every particle's colour, from its birth to its end.</summary>
    public (Colour From, Colour To) ColourOverLife { get; set; } = (Colour.White, Colour.White);

    /// <summary>The model on whose corners the layers that ask for a surface are born, when there is no <see cref="Surface"/>.</summary>
    public Mesh? Shape { get; set; }

    /// <summary>The births a second of the first layer, in place of its own.</summary>
    public float? Rate
    {
        get => rate;
        set
        {
            rate = value;
            // Made room for now, so that no play grows the list.
            if (value is { } perSecond && layers.Length > 0)
                particles.EnsureCapacity(particles.Capacity + (int)MathF.Ceiling(2 * perSecond * layers[0].Life.Max));
        }
    }

    /// <summary>The model and material of the particles that are drawn as models, in place of their layer's.</summary>
    public Mesh? Model { get; set; }

    public Material? ModelMaterial { get; set; }

    public bool IsPlaying => double.IsPositiveInfinity(stop);

    public bool IsPaused => pausedAt is not null;

    /// <param name="count">Replaces the size of every burst of more than one particle.</param>
    public void Play(int? count = null)
    {
        (start, caughtUp, stop, pausedAt) = (Clock.PreciseTime, Clock.PreciseTime, double.PositiveInfinity, null);
        (isBurstDue, burstCount, lastPlace) = (true, count, null);
        born += (uint)(Clock.Frame * 7919 + Node.SiblingIndex * 613 + (int)(Node.Position.X * 997));
        particles.RemoveAll(static particle => particle.Layer.IsLasting);
    }

    /// <summary>Ends the births. Those that live fade as usual, unless they are cleared.</summary>
    public void Stop(bool clear)
    {
        stop = clear ? double.NegativeInfinity : Math.Min(stop, Clock.PreciseTime);
        if (!clear)
            return;
        particles.Clear();
        isBurstDue = false;
    }

    /// <summary>Holds every particle where it is, and the births, until it is next played.</summary>
    public void Pause() => pausedAt ??= Clock.PreciseTime;

    public override void Draw(EffectCanvas canvas)
    {
        var now = pausedAt ?? Clock.PreciseTime;
        if (now > stop + longestLife || Node.Position.DistanceTo(canvas.Eye) > canvas.Lighting.FogEnd + CullMargin)
            return;
        CatchUp(now);
        var alive = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var age = (float)(now - particle.Birth);
            if (age >= particle.Life || (particle.Layer.IsLasting && !IsPlaying))
                continue;
            particles[alive++] = particle;
            if (age >= 0)
                Paint(canvas, particle, age);
        }
        particles.RemoveRange(alive, particles.Count - alive);
    }

    void CatchUp(double now)
    {
        var place = Node.Position;
        var cameFrom = now - caughtUp < LongestSweep ? lastPlace ?? place : place;
        foreach (var layer in layers)
        {
            var first = start + layer.Delay;
            var burst =
                !isBurstDue ? 0
                : layer.Burst > 1 ? burstCount ?? layer.Burst
                : layer.Burst;
            for (var i = 0; i < burst; i++)
                Bear(layer, first, place, i / (float)burst);
            var perSecond = rate is { } chosen && ReferenceEquals(layer, layers[0]) ? chosen : layer.Rate;
            if (perSecond <= 0)
                continue;
            var since = Math.Max(0, Math.Max(caughtUp, now - layer.Life.Max) - first);
            for (var n = Math.Ceiling(since * perSecond); first + n / perSecond < Math.Min(now, stop); n++)
            {
                var birth = first + n / perSecond;
                Bear(
                    layer,
                    birth,
                    Maths.Lerp(cameFrom, place, (float)((birth - caughtUp) / (now - caughtUp))),
                    (float)(n * 0.382 % 1)
                );
            }
        }
        (caughtUp, lastPlace, isBurstDue) = (now, place, false);
    }

    /// <param name="turn">Its share of the way round, which spreads a burst evenly.</param>
    void Bear(ParticleLayer layer, double birth, Vector3 place, float turn)
    {
        var seed = ++born;
        float Between((float Min, float Max) range, uint which) =>
            float.Lerp(range.Min, range.Max, Jumble.At(seed * 17 + which));

        var (sin, cos) = MathF.SinCos(turn * MathF.Tau + (layer.OnCircle ? 0 : Between((0, 1), 0)));
        var lean = layer.OnCircle
            ? layer.Cone * Maths.DegreesToRadians
            : MathF.Acos(Between((1, MathF.Cos(layer.Cone * Maths.DegreesToRadians)), 1));
        var outward = new Vector3(sin, 0, cos);
        var direction =
            Rotations.Between(Vector3.Up, layer.Direction) * (Vector3.Up * MathF.Cos(lean) + outward * MathF.Sin(lean));
        var offset = layer.Offset + (layer.OnCircle ? outward : direction * Between((0.25f, 1), 2)) * layer.Radius;

        var scale = Node.Scale.X;
        var origin = layer.Follows ? offset * scale : place + Node.Rotation * offset * scale;
        if (layer.OnSurface && (Surface.Exists() || Shape is not null))
        {
            var number = (int)Between((0, 1 << 20), 3);
            var point = Surface.Exists()
                ? Surface.SurfacePoint(number)
                : Vector3.Transform(Shape!.Vertices[number % Shape.Vertices.Length].Position, Node.WorldMatrix);
            origin = layer.Follows ? Node.DirectionToLocal(point - Node.Position) : point;
        }
        var heading = layer.Follows ? direction : Node.Rotation * direction;
        particles.Add(
            new(
                layer,
                birth,
                Between(layer.Life, 4),
                origin,
                heading,
                Between(layer.Speed, 5) * scale,
                Between(layer.Size, 6) * scale,
                scale,
                seed
            )
        );
    }

    void Paint(EffectCanvas canvas, in Particle particle, float age)
    {
        var layer = particle.Layer;
        var (position, heading, share) = (particle.PositionAt(age), particle.HeadingAt(age), age / particle.Life);
        if (layer.Follows)
        {
            var turn = (layer.StaysLevel ? Quaternion.Identity : Node.Rotation) * Rotations.FromYaw(layer.Orbit * age);
            (position, heading) = (Node.Position + turn * position, turn * heading);
        }
        if (
            layer.LiesOn is { } ground
            && Probe.Ray(position + Vector3.Up, Vector3.Down, LongestDrop, ground, out var hit)
        )
            position = hit.Point + Vector3.Up * Hover;
        var colour =
            Colour.Lerp(layer.Colour, layer.EndColour ?? layer.Colour, share)
            * Colour.Lerp(ColourOverLife.From, ColourOverLife.To, share);
        if (ReferenceEquals(layer, layers[0]))
            colour *= Tint;
        if (layer.Fade > 0)
            colour = colour.WithAlpha(colour.A * MathF.Min(1, (1 - share) / layer.Fade));
        new ParticlePainter(canvas, position, heading, particle.SizeAt(share), colour).Paint(
            particle,
            age,
            Model ?? layer.Mesh,
            ModelMaterial ?? layer.Material
        );
    }
}
