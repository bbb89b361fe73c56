namespace Rookfall.Content;

/// <summary>
/// What guns are put together from. Places are in the side view, Z forward and Y up; each part gives back the pen it was handed.
/// </summary>
internal static class GunParts
{
    public const uint Soot = 0x1B1E26;
    public const uint Black = 0x343945;
    public const uint Gunmetal = 0x555E6E;
    public const uint Steel = 0x98A3B3;
    public const uint Chrome = 0xD3DBE6;
    public const uint Brass = 0xD9A03A;
    public const uint Gold = 0xF7BE35;
    public const uint Walnut = 0x8A4E2A;
    public const uint Crimson = 0xD5303A;
    public const uint Cyan = 0x4FE3FF;

    private const int RoundSides = 12;

    extension(Model pen)
    {
        /// <summary>An outline with bevelled edges, lighter towards its top.</summary>
        public Model Slab(uint color, float width, params ReadOnlySpan<(float Z, float Y)> outline)
        {
            float low = float.MaxValue, high = float.MinValue;
            foreach (var (_, y) in outline)
                (low, high) = (MathF.Min(low, y), MathF.Max(high, y));

            var paint = Color.Hex(color);
            float bevel = MathF.Min(width, high - low) * 0.13f;
            pen.Gradient(paint.Darker(0.16f), low, paint.Lighter(0.07f), high).Profile(width, bevel, outline);
            return pen;
        }

        public Model Bar(uint color, float width, (float From, float To) z, (float From, float To) y) =>
            pen.Slab(color, width, (z.From, y.From), (z.To, y.From), (z.To, y.To), (z.From, y.To));

        /// <summary>Something round that lies along the gun at a height.</summary>
        public Model Pipe(uint color, float y, params ReadOnlySpan<(float Radius, float Z)> profile)
        {
            pen.Paint(color).At(0, y, 0).AlongZ().Smooth(35).Lathe(RoundSides, profile);
            return pen;
        }

        /// <summary>The dark hole in a muzzle.</summary>
        public Model Bore(float z, float y, float radius) => pen.Pipe(Soot, y, (radius, z - 0.2f), (radius, z + 0.05f));

        /// <summary>A pin or a screw that goes right through.</summary>
        public Model Pin(uint color, float width, float z, float y, float radius = 0.35f)
        {
            pen.Paint(color).At(0, y, z).AlongX().Cylinder(radius, width, 8);
            return pen;
        }

        /// <summary>A row of grooves or vents, centred on a place. They show on a part that is a little narrower than they are.</summary>
        public Model Slots(uint color, float width, (float Z, float Y) at, int count, float step, (float Z, float Y) size, float lean = 0)
        {
            pen.Paint(color).At(0, at.Y, at.Z).Row(count, new(0, 0, step), slot => slot.Turn(lean, 0, 0).Box(width, size.Y, size.Z));
            return pen;
        }

        /// <summary>A toothed rail for sights, lying on a height.</summary>
        public Model Rail(float from, float to, float y) =>
            pen.Bar(Black, 1.8f, (from, to), (y - 0.2f, y + 0.6f))
                .Slots(Gunmetal, 2.2f, ((from + to) / 2, y + 0.7f), (int)((to - from) / 1.6f), 1.6f, (0.8f, 0.5f));

        /// <summary>The grip around the origin, with a panel on each side.</summary>
        public Model Grip(uint frame, uint panel) => pen
            .Slab(frame, 3.2f, (-2.2f, 3.4f), (-3, 5), (3.2f, 5), (2.7f, 1.2f), (1.9f, -0.2f), (2, -1.4f), (1.2f, -2.8f), (1.3f, -4),
                (0.7f, -6), (-4.7f, -6), (-4.4f, -3))
            .Slab(panel, 3.8f, (-1.4f, 3), (1.9f, 3), (-0.1f, -5), (-3.7f, -5), (-3.5f, -2.8f))
            .Pin(Steel, 4, 0.1f, 1.9f)
            .Pin(Steel, 4, -1.8f, -3.9f);

        /// <summary>The trigger in its guard, in front of the grip.</summary>
        public Model Trigger(uint guard, uint blade = Steel)
        {
            pen.Paint(guard).Scale(1.8f, 1, 1)
                .Tube(0.42f, 4, new(0, 1.3f, 2), new(0, 0.7f, 3.6f), new(0, 0.7f, 7), new(0, 1.8f, 8.1f), new(0, 5, 8.4f));
            return pen.Slab(blade, 0.8f, (3.9f, 5), (5.1f, 5), (4.9f, 3.2f), (5.7f, 1.9f), (5.1f, 1.8f), (4, 3));
        }

        /// <summary>A blade in front and a notch behind, on a flat top.</summary>
        public Model Sights(float rear, float front, float y, uint blade = Black) => pen
            .Slab(blade, 0.7f, (front - 1.8f, y - 0.2f), (front, y - 0.2f), (front - 0.2f, y + 0.9f), (front - 1.1f, y + 0.9f))
            .Mirrored(side => side.At(0.65f, 0, 0).Bar(Black, 0.7f, (rear, rear + 1.3f), (y - 0.2f, y + 0.9f)));

        /// <summary>A telescope on two mounts that reach down to the receiver.</summary>
        public Model Scope(uint body, uint trim, uint glass, float from, float to, float bell)
        {
            const float Y = 15, Tube = 1.6f;
            float middle = (from + to) / 2 - 1;
            pen.Pipe(body, Y, (2.3f, from), (2.3f, from + 4), (Tube, from + 6), (Tube, to - 9), (bell, to - 5), (bell, to))
                .Pipe(trim, Y, (2.45f, from + 2.6f), (2.45f, from + 3.6f))
                .Pipe(trim, Y, (bell + 0.2f, to - 1.2f), (bell + 0.2f, to + 0.1f))
                .Glow(0.7f)
                .Pipe(glass, Y, (bell - 0.4f, to), (bell - 0.4f, to + 0.15f), (0, to + 0.6f))
                .Pipe(glass, Y, (0, from - 0.3f), (1.8f, from - 0.05f));
            pen.Paint(trim).At(0, Y + 2, middle).Cylinder(1.2f, 2.2f, 10, 0.25f);
            foreach (float z in (ReadOnlySpan<float>)[middle - 3.6f, middle + 3.6f])
                pen.Pipe(Gunmetal, Y, (2.05f, z - 0.8f), (2.05f, z + 0.8f)).Bar(Gunmetal, 2.4f, (z - 1, z + 1), (9.5f, Y - 1));
            return pen.Pin(trim, 5.4f, middle, Y, 1.1f);
        }

        /// <summary>Two legs, half folded forward from a hinge.</summary>
        public Model Bipod(float z, float y) => pen.Pin(Black, 4.6f, z, y, 1.2f).Mirrored(side =>
        {
            Vector3 hinge = new(1.7f, y, z), knee = hinge + new Vector3(1.2f, -5, 6), foot = hinge + new Vector3(2.4f, -10, 12);
            side.Paint(Black).Rod(hinge, knee, 0.85f).Paint(Steel).Rod(knee, foot, 0.5f).Paint(Soot).At(foot).Sphere(1, 6, 4);
        });

        public Model BoltHandle(uint knob, float z)
        {
            Vector3 end = new(5.2f, 6.2f, z - 1);
            pen.Paint(Steel).Tube(0.45f, 6, new(0, 9, z), new(3.4f, 8.6f, z), end).Paint(knob).At(end).Smooth().Sphere(1.2f, 8, 5);
            return pen;
        }
    }
}
