/*
 * Computes where an emitter's particles are, and their size and colour, from the effect's age and
 * a seed, then adds them to a triangle batch as cards or solid meshes. ParticleEffect makes a
 * painter for a view and calls Paint for each emitter still running. Paint settles a particle's
 * age, and PaintOne derives the rest with the same dice. No particle is remembered between frames,
 * so it keeps its look only while its rolls are made in the same order.
 */
namespace Rookfall.Platform;

/// <summary>Works out the particles of one effect at one moment, and adds their triangles to a batch.</summary>
internal readonly struct ParticlePainter(TriangleBatch batch, Viewpoint view, Vector3 origin, Quaternion rotation, float scale)
{
    private static readonly Vector3 TowardsLight = new Vector3(-0.4f, 0.85f, -0.35f).Normalized;

    public void Paint(Emitter emitter, float effectAge, uint seed)
    {
        var aim = rotation * Quaternion.FromTo(Vector3.Forward, emitter.Direction);
        for (uint i = 0; i < emitter.Count; i++)
        {
            var dice = new Dice(seed + i);
            float life = dice.Within(emitter.Life);
            // A stream's particles start spread over their lives: with a life of 2, particle 1 of
            // 4 is 0.5 ahead. A negative age means that the delay still runs.
            float age = effectAge - dice.Within(emitter.Delay) + (emitter.IsStream ? life * i / emitter.Count : 0);
            if (emitter.IsStream && age > life)
            {
                // A reborn particle gets fresh dice and so another path, but life and delay keep
                // their first rolls, which holds the rhythm steady. Age 5 with a life of 2 becomes
                // age 1 of lap 2.
                dice = new Dice(Dice.Mix(seed + i) + (uint)(age / life));
                age %= life;
            }

            if (age >= 0 && age <= life)
                PaintOne(emitter, aim, age, age / life, ref dice);
        }
    }

    private static float Sample(float[] steps, float t)
    {
        // Steps lie evenly over 0 to 1: with three of them, t = 0.75 gives 1.5, halfway between
        // the last two. At t = 1 the Min keeps the second index inside the array.
        float at = t * (steps.Length - 1);
        return float.Lerp(steps[(int)at], steps[Math.Min((int)at + 1, steps.Length - 1)], at % 1);
    }

    private static Color Sample(Color[] steps, float t)
    {
        float at = t * (steps.Length - 1);
        return Color.Blend(steps[(int)at], steps[Math.Min((int)at + 1, steps.Length - 1)], at % 1);
    }

    private void PaintOne(Emitter emitter, Quaternion aim, float age, float t, ref Dice dice)
    {
        var birthplace = rotation * (emitter.Offset + dice.AnyDirection() * emitter.Scatter * MathF.Sqrt(dice.Fraction()));
        var heading = aim * dice.Direction(emitter.Spread);
        float speed = dice.Within(emitter.Speed);
        // Travel and spin end at the landing, while size and colour go on changing with age.
        float moving = MathF.Min(age, LandingTime(emitter, birthplace.Y, heading.Y * speed));
        var place = birthplace + heading * (speed * emitter.Flown(moving)) + Vector3.Down * (emitter.Gravity * moving * moving / 2);
        var center = origin + place with { Y = MathF.Max(place.Y, -emitter.Floor) } * scale;

        // Lift pulls the particle towards the camera, over at most 80% of the way. The radius
        // shrinks by the same factor, so the apparent size stays: a lift of 1 at distance 10 and
        // scale 1 gives 0.9 for both.
        float nearer = MathF.Max(0.2f, 1 - emitter.Lift * scale / Vector3.Distance(center, view.Position));
        center = Vector3.Lerp(view.Position, center, nearer);
        float radius = dice.Within(emitter.Size) * Sample(emitter.Growth, t) * scale * nearer / 2;
        float turn = dice.Within(emitter.Roll) + dice.Within(emitter.Spin) * moving;
        var picture = emitter.Pictures[(int)(dice.Fraction() * emitter.Pictures.Length)];
        var color = Sample(emitter.Colors, t);
        if (emitter.Solid is { } solid)
        {
            AddSolid(solid.Data, center, Quaternion.Around(dice.AnyDirection(), turn), radius * 2, picture.Center, color);
            return;
        }

        // The extra 0.01 keeps a direction for cards that face their motion, even when speed is
        // zero or drag has used it up.
        var velocity = heading * (speed * MathF.Exp(-emitter.Drag * age) + 0.01f) + Vector3.Down * (emitter.Gravity * age);
        var (right, up) = CardAxes(emitter.Facing, center, velocity, turn);
        batch.AddCard(center, right * radius, up * (radius * emitter.Stretch), picture, color, Sample(emitter.Glow, t));
    }

    /// <summary>
    /// Solves drop + rise * t - gravity * t² / 2 = 0 for the later root: a drop of 2, a rise of 3
    /// and a gravity of 10 give (3 + 7) / 10 = 1. Without a floor or a downward pull, the particle
    /// never lands.
    /// </summary>
    private static float LandingTime(Emitter emitter, float height, float rise)
    {
        if (emitter.Floor == float.MaxValue || emitter.Gravity <= 0)
            return float.MaxValue;

        float drop = MathF.Max(0, height + emitter.Floor);
        return (rise + MathF.Sqrt(rise * rise + 2 * emitter.Gravity * drop)) / emitter.Gravity;
    }

    private (Vector3 Right, Vector3 Up) CardAxes(ParticleFacing facing, Vector3 center, Vector3 velocity, float turn)
    {
        // The card's height follows the motion and its width stands across the line of sight, so
        // turn has no effect here.
        if (facing == ParticleFacing.Motion)
            return (Vector3.Cross(velocity.Normalized, center - view.Position).Normalized, velocity.Normalized);

        var (x, y) = facing == ParticleFacing.Ground ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(turn * Maths.DegreesToRadians);
        return (x * cos + y * sin, y * cos - x * sin);
    }

    // Particles write no depth, so only the faces that look at the camera are added.
    private void AddSolid(MeshData solid, Vector3 center, Quaternion tumble, float size, Vector2 uv, Color color)
    {
        for (int i = 0; i < solid.Indices.Length; i += 3)
        {
            var a = center + tumble * (solid.Vertices[solid.Indices[i]].Position * size);
            var b = center + tumble * (solid.Vertices[solid.Indices[i + 1]].Position * size);
            var c = center + tumble * (solid.Vertices[solid.Indices[i + 2]].Position * size);
            var normal = Vector3.Cross(b - a, c - a);
            // Also drops triangles without area, whose zero normal could not be normalised below.
            if (Vector3.Dot(normal, view.Position - a) <= 0)
                continue;

            // Runs from 0 for a face towards the light to 0.44 for one turned away.
            float shade = 0.22f * (1 - Vector3.Dot(Vector3.Normalize(normal), TowardsLight));
            var vertex = new Vertex { Uv = uv, Color = color.Darker(shade).Packed };
            batch.Add(vertex with { Position = a });
            batch.Add(vertex with { Position = b });
            batch.Add(vertex with { Position = c });
        }
    }
}
