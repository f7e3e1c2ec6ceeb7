namespace Skirmish.Content;

// Solid shapes. Each is a skin stretched over a row of rings.
public sealed partial class MeshBuilder
{
    /// <param name="bevel">How much is cut off every edge.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Vector2? taper = null)
    {
        var half = size / 2;
        return bevel > 0
            ? Loft(Ring(-half.Y, bevel, 0), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel),
                Ring(half.Y, bevel, 0))
            : Loft(Ring(-half.Y, 0, 0), Ring(half.Y, 0, 0));

        Vector3[] Ring(float y, float inset, float cut)
        {
            var share = Vector2.Lerp(Vector2.One, taper ?? Vector2.One, y / size.Y + 0.5f);
            var (x, z) = (half.X * share.X - inset, half.Z * share.Y - inset);
            Vector3[] corners = bevel > 0
                ? [new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z), new(-x, y, z - cut),
                    new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z), new(x, y, cut - z)]
                : [new(x, y, z), new(-x, y, z), new(-x, y, -z), new(x, y, -z)];
            return Array.ConvertAll(corners, corner => center + corner);
        }
    }

    /// <summary>A box from one point to another, such as a strut or a limb; its width lies level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        PushAlong(from, to)
            .Box(Vector3.UnitY * (to - from).Length() / 2, new(width, (to - from).Length(), height), bevel)
            .Pop();

    /// <summary>With few sides, a prism.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cone(from, to, radius, radius, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 8) =>
        PushAlong(from, to).Lathe(Vector3.Zero, sides, (fromRadius, 0), (toRadius, (to - from).Length())).Pop();

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8) =>
        Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 8)
    {
        int bands = sides / 2 + 1;
        var profile = new (float, float)[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = (float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        return Push(center, scale: radii).Lathe(Vector3.Zero, sides, profile).Pop();
    }

    /// <summary>A profile turned about the upright axis through <paramref name="foot"/>: a drum or a fir.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, params (float Radius, float Y)[] profile) =>
        Loft(Circles(foot, sides, profile));

    /// <summary>Like <see cref="Lathe"/> from the bottom up, but with open ends: a hoop or a painted band.</summary>
    public MeshBuilder Sleeve(Vector3 foot, int sides, params (float Radius, float Y)[] profile) =>
        Skin(Circles(foot, sides, profile));

    /// <summary>A side view, which may be concave, given a width that is centred on x = 0.</summary>
    public MeshBuilder Extrude(float width, params (float Z, float Y)[] outline) => Loft(
        Array.ConvertAll(outline, point => new Vector3(-width / 2, point.Y, point.Z)),
        Array.ConvertAll(outline, point => new Vector3(width / 2, point.Y, point.Z)));

    /// <summary>Joins rings with equally many corners, which may run either way round, and closes both ends.</summary>
    public MeshBuilder Loft(params Vector3[][] rings)
    {
        var along = MiddleOf(rings[^1]) - MiddleOf(rings[0]);
        if (rings.Sum(ring => Vector3.Dot(AreaOf(ring), along)) < 0)
            rings = [.. Enumerable.Reverse(rings)];
        Skin(rings);
        Cap([.. Enumerable.Reverse(rings[0])]);
        Cap([.. rings[^1]]);
        return this;
    }

    MeshBuilder Skin(Vector3[][] rings)
    {
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < near.Length; i++)
                Face(near[i], near[(i + 1) % near.Length], far[(i + 1) % near.Length], far[i]);
        }
        return this;
    }

    static Vector3[][] Circles(Vector3 foot, int sides, (float Radius, float Y)[] profile) =>
        Array.ConvertAll(profile, step => Enumerable.Range(0, sides).Select(side =>
        {
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            return foot + new Vector3(sin * step.Radius, step.Y, cos * step.Radius);
        }).ToArray());

    /// <summary>Fills a flat outline by cutting off corners until what is left is convex.</summary>
    void Cap(List<Vector3> outline)
    {
        var front = AreaOf([.. outline]).Normalized;
        while (Enumerable.Range(0, outline.Count).Any(i => Turn(At(i - 1), At(i), At(i + 1)) < -1e-9f))
        {
            int ear = Enumerable.Range(0, outline.Count).First(i => IsEar(At(i - 1), At(i), At(i + 1)));
            Face(At(ear - 1), At(ear), At(ear + 1));
            outline.RemoveAt(ear);
        }
        Face([.. outline]);

        Vector3 At(int i) => outline[(i + outline.Count) % outline.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), front);

        bool IsEar(Vector3 a, Vector3 b, Vector3 c) => Turn(a, b, c) >= 0 && !outline.Any(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    /// <summary>Pushes a place at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    MeshBuilder PushAlong(Vector3 from, Vector3 to) => Enter(
        Matrix4x4.CreateFromQuaternion(Quaternion.Looking(to - from) * Quaternion.FromAngles(90, 0, 0))
        * Matrix4x4.CreateTranslation(from));
}
