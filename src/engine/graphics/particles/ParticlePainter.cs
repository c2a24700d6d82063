/*
 * Turns one particle at one moment into calls on the effect canvas. The particle system makes a
 * new painter for each particle it draws, with place, heading, size and colour already worked out
 * for its age; Paint picks the shape by the layer's look and draws it through a private method or
 * straight on the canvas. Nothing is kept between pictures: what varies by chance comes from the
 * particle's fixed traits, so the same age gives the same shape. Where tones nest, the larger
 * shape goes first, to leave the smaller one in sight.
 */
namespace Halvorine.Engine.Graphics;

/// <summary>Draws one particle in the shape of its layer.</summary>
readonly struct ParticlePainter(EffectCanvas canvas, Vector3 position, Vector3 heading, float size, Colour colour)
{
    static readonly Colour Ink = 0x151735;

    /// <summary>
    /// Judged by the present size, so a burst that grows past 1 goes from 8 rays to 12 during its
    /// life.
    /// </summary>
    bool IsLarge => size > 1;
    Colour Yellow => new(1, 0.95f, 0.35f, colour.A);
    /// <summary>
    /// Takes over the particle's alpha, so that the white parts fade together with the coloured
    /// ones.
    /// </summary>
    Colour Core => Colour.White.WithAlpha(colour.A);
    Colour Clear => colour.WithAlpha(0);

    public void Paint(in Particle particle, float age, Mesh? model, Material material)
    {
        // A fixed angle in radians. It sets neighbours apart in pose or in the phase of a flicker,
        // without a jump between pictures.
        var turn = particle.Trait(0) * MathF.Tau;
        switch (particle.Layer.Look)
        {
            case ParticleLook.Solid:
                // Spins at 2 to 11 radians a second. The model must not be null, so a solid layer
                // needs a mesh, its own or the system's.
                Solid(particle, turn + age * (2 + 9 * particle.Trait(1)), model!, material);
                break;
            case ParticleLook.Spark:
                // The position is the leading end; the streak trails one size behind it.
                canvas.Streak(position - heading * size, position, size * 0.1f, colour, waist: 0.75f);
                canvas.Streak(
                    position - heading * size * 0.6f,
                    position - heading * size * 0.06f,
                    size * 0.04f,
                    Core,
                    waist: 0.7f
                );
                break;
            case ParticleLook.Star:
                Star(rays: 4, particle.Layer.Orbit != 0 ? age * 4 : 0, standOff: 0.25f);
                break;
            case ParticleLook.Snowflake:
                Star(rays: 6, turn + age, standOff: 0.25f);
                break;
            case ParticleLook.Burst:
                Star(rays: IsLarge ? 12 : 8, turn, standOff: IsLarge ? 0.1f : 0.6f);
                break;
            case ParticleLook.Flash:
                Flash(size, colour);
                Flash(size * 0.74f, Colour.Lerp(colour, Yellow, 0.8f));
                Flash(size * 0.48f, Core);
                break;
            case ParticleLook.Flame:
                Flame(lean: 0.6f * MathF.Sin(turn + age * 22));
                break;
            case ParticleLook.Dot:
                canvas.Disc(position, canvas.Right * size, canvas.Up * size, colour, softness: 0.2f);
                break;
            case ParticleLook.Bubble:
                Ring(canvas.Right, canvas.Up);
                break;
            case ParticleLook.Ring:
                var plane = Rotations.Between(Vector3.Up, heading);
                Ring(plane * Vector3.Right, plane * Vector3.Forward);
                break;
            case ParticleLook.Stain:
                canvas.Shade(position, Vector3.Right * size, Vector3.Forward * size, colour, softness: 0.3f);
                break;
            case ParticleLook.Shaft:
                Shaft(size * 0.9f, size * 3, colour);
                Shaft(size * 0.4f, size * 2, Core);
                break;
            case ParticleLook.Bolt:
                // The number steps 24 times a second, so the bolt jumps between shapes instead of
                // sliding. The age must not be negative, which the particle system sees to.
                Bolt(particle, flicker: (uint)(age * 24));
                break;
            case ParticleLook.Cross:
                Cross(size, size * 0.42f, Core);
                Cross(size * 0.84f, size * 0.26f, colour);
                break;
            case ParticleLook.Chevron:
                Chevron();
                break;
            case ParticleLook.Snore:
                Snore(size * 0.34f, Ink.WithAlpha(colour.A));
                Snore(size * 0.17f, colour);
                break;
            case ParticleLook.Glow:
                canvas.Glow(position, size, colour);
                break;
            case ParticleLook.Light:
                // The strength follows the alpha, so a layer's fade also dims its light.
                canvas.Light(position, colour, 3 * colour.A, size);
                break;
        }
    }

    void Solid(in Particle particle, float angle, Mesh model, Material material)
    {
        // The fixed 0.2 keeps the axis from having no length when both traits are 0.5.
        var axis = new Vector3(particle.Trait(2) - 0.5f, particle.Trait(3) - 0.5f, 0.2f).Normalised;
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(axis, angle);
        matrix.Translation = position;
        canvas.Mesh(model, material, matrix, colour * (0.85f + 0.3f * particle.Trait(4)));
    }

    void Star(int rays, float turn, float standOff)
    {
        var centre = canvas.Nearer(position, standOff);
        canvas.Star(centre, size, colour, rays, turn, IsLarge);
        canvas.Star(centre, size * 0.64f, Core, rays, turn, IsLarge);
    }

    void Flame(float lean)
    {
        var foot = canvas.Nearer(position, 0.3f + size * 0.5f);
        Tongue(foot, size, lean, colour);
        // Each inner tongue starts lower, to nest near the base: at size 1 the tips stand about
        // 1.68, 1.04 and 0.4 above the outer foot.
        Tongue(foot - canvas.Up * size * 0.1f, size * 0.68f, lean, Colour.Lerp(colour, Yellow, 0.8f));
        Tongue(foot - canvas.Up * size * 0.2f, size * 0.36f, lean, Core);
    }

    void Tongue(Vector3 foot, float reach, float lean, Colour paint)
    {
        var (x, y) = (canvas.Right * reach * 0.66f, canvas.Up * reach * 0.56f);
        // The side tips seesaw: a lean of 0.6 puts the left one at 2.3 y and the right one at 1.1
        // y.
        var (left, right) = (foot + y * (1.7f + lean) - x * 1.05f, foot + y * (1.7f - lean) + x * 1.05f);
        var tip = foot + y * 3 + x * lean * 0.7f;
        canvas.Disc(foot, x, y, paint, softness: 0.06f);
        // The repeated corner folds the quad into a triangle.
        canvas.Quad(foot - x * 0.97f, foot + x * 0.3f, left, left, paint);
        canvas.Quad(foot - x * 0.3f, foot + x * 0.97f, right, right, paint);
        canvas.Quad(foot - x * 0.85f, foot + x * 0.85f, tip, tip, paint);
    }

    void Shaft(float width, float reach, Colour paint) =>
        canvas.Disc(
            position + heading * reach * 0.6f,
            canvas.Across(position, heading) * width,
            heading * reach,
            paint,
            softness: 0.8f
        );

    void Flash(float length, Colour flame)
    {
        ReadOnlySpan<float> reaches = [0.4f, 0.58f, 1, 0.58f, 0.4f];
        var side = canvas.Across(position, heading);
        for (var i = 0; i < reaches.Length; i++)
        {
            // Five streaks at -1.24, -0.62, 0, 0.62 and 1.24 radians from the heading. The 2 is
            // the middle index of the reaches and must change with their number.
            var (sin, cos) = MathF.SinCos((i - 2) * 0.62f);
            var tip = position + (heading * cos + side * sin) * (length * reaches[i]);
            canvas.Streak(position, tip, length * 0.17f * reaches[i], flame, waist: 0.38f);
        }
    }

    void Ring(Vector3 x, Vector3 y)
    {
        // The caps keep a wide ring thin: at size 1 the rim spans 0.86 to 1 and the haze starts at
        // 0.6; at size 5 they start at 4.8 and 3.8.
        var band = MathF.Min(size * 0.14f, 0.2f);
        canvas.Arc(
            position,
            x,
            y,
            MathF.Max(size * 0.6f, size - 1.2f),
            size - band,
            Clear,
            colour.WithAlpha(colour.A * 0.4f)
        );
        canvas.Arc(position, x, y, size - band, size, colour, Colour.Lerp(colour, Core, 0.6f));
    }

    void Bolt(in Particle particle, uint flicker)
    {
        const int Joints = 4;
        var (side, from) = (canvas.Across(position, heading), canvas.Nearer(position, 0.3f));
        var root = from;
        for (uint i = 1; i <= Joints; i++)
        {
            // Odd joints bend to one side and even ones to the other, by 0.05 to 0.25 of the size.
            // Each flicker reads four traits of its own: 1 to 4, then 5 to 8.
            var kink = (i % 2 - 0.5f) * (0.1f + 0.4f * particle.Trait(flicker * Joints + i));
            // Measured from the root, so the kinks do not add up. Multiplying before dividing
            // keeps whole-number division out.
            var to = root + (heading * i / Joints + side * kink) * size;
            var width = size * 0.07f * (1.2f - i / (float)Joints);
            canvas.Beam(from, to, width, colour, colour);
            canvas.Beam(from, to, width * 0.4f, Core, Core);
            from = to;
        }
    }

    void Cross(float reach, float width, Colour paint)
    {
        var centre = canvas.Nearer(position, 0.4f);
        canvas.Beam(centre - canvas.Right * reach, centre + canvas.Right * reach, width, paint, paint);
        canvas.Beam(centre - canvas.Up * reach, centre + canvas.Up * reach, width, paint, paint);
    }

    void Chevron()
    {
        var side = canvas.Across(position, heading) * size;
        // A steep heading is swapped for the camera's up or down, so that the arrow is not
        // foreshortened when seen from above.
        var forward = (MathF.Abs(heading.Y) > 0.7f ? canvas.Up * MathF.Sign(heading.Y) : heading) * size * 1.3f;
        canvas.Chevron(position + forward * 0.1f, forward * 1.2f, side * 1.12f, Core);
        canvas.Chevron(position, forward, side, colour);
    }

    void Snore(float width, Colour paint)
    {
        var (x, y) = (canvas.Right * size * 0.7f, canvas.Up * size * 0.8f);
        // Lengthens both bars past the ends of the diagonal. As it grows with the width, the ink
        // also shows beyond the coloured bars' ends.
        var overhang = canvas.Right * width;
        canvas.Beam(position - x + y - overhang, position + x + y + overhang, width, paint, paint);
        canvas.Beam(position + x + y, position - x - y, width, paint, paint);
        canvas.Beam(position - x - y - overhang, position + x - y + overhang, width, paint, paint);
    }
}
