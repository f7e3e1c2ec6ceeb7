namespace Skirmish.Content;

/// <summary>
/// Builds a flat-shaded mesh from simple shapes. Each shape takes the colour and the place that are current:
/// <c>new MeshBuilder().Paint(olive).Box(center, size).Push(elbow).Cylinder(from, to, 0.05f).Pop().Build()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Stack<Matrix4x4> outerPlaces = [];
    Matrix4x4 place = Matrix4x4.Identity;
    Color paint = Color.White;

    /// <summary>The metres after which a texture repeats. It is upright on walls and north-up on floors.</summary>
    public float TextureSize { get; set; } = 1;

    /// <summary>Gives a colour that multiplies the paint, from a corner's position and normal in the mesh.</summary>
    public Func<Vector3, Vector3, Color>? Tint { get; set; }

    /// <summary>Tells from its middle and its normal that a face will never be seen, which leaves it out.</summary>
    public Func<Vector3, Vector3, bool>? IsHidden { get; set; }

    public bool IsEmpty => indices.Count == 0;

    public Mesh Build() => new([.. vertices], [.. indices]);

    public MeshBuilder Paint(Color color)
    {
        paint = color;
        return this;
    }

    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Moves, turns (by Euler angles) and scales all that follows, until <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 position, Vector3 angles = default, Vector3? scale = null) => Enter(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles))
        * Matrix4x4.CreateTranslation(position));

    MeshBuilder Enter(Matrix4x4 transform)
    {
        outerPlaces.Push(place);
        place = transform * place;
        return this;
    }

    public MeshBuilder Pop()
    {
        place = outerPlaces.Pop();
        return this;
    }

    /// <summary>Builds something twice: as it is given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build)
    {
        build(this);
        build(Enter(Matrix4x4.CreateScale(-1, 1, 1)));
        return Pop();
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => Face(corners, []);

    /// <summary>A rectangle that looks along -z and shows a part of the texture, or all of it.</summary>
    public MeshBuilder Picture(Vector3 center, Vector2 size, Rect? part = null)
    {
        var (right, up) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);
        var shown = part ?? new Rect(0, 0, 1, 1);
        return Face(
            [center - right + up, center + right + up, center + right - up, center - right - up],
            [shown.Min, new(shown.Max.X, shown.Y), shown.Max, new(shown.X, shown.Max.Y)]);
    }

    MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], place);
        bool isMirrored = place.GetDeterminant() < 0;
        var area = AreaOf(placed);
        if (area.LengthSquared() < 1e-18f)
            return this;
        var normal = Vector3.Normalize(isMirrored ? -area : area);
        if (IsHidden?.Invoke(MiddleOf(placed), normal) == true)
            return this;

        int first = vertices.Count;
        for (int i = 0; i < placed.Length; i++)
        {
            var color = paint * (Tint?.Invoke(placed[i], normal) ?? Color.White);
            vertices.Add(new(placed[i], normal, uvs.IsEmpty ? Project(placed[i], normal) : uvs[i], color.Packed));
        }
        for (int i = 2; i < placed.Length; i++)
        {
            if (placed[i] != placed[i - 1] && placed[i] != placed[0] && placed[i - 1] != placed[0])
                indices.AddRange(first, first + (isMirrored ? i : i - 1), first + (isMirrored ? i - 1 : i));
        }
        return this;
    }

    Vector2 Project(Vector3 position, Vector3 normal)
    {
        var right = Math.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized;
        var down = Math.Abs(normal.Y) > 0.9f ? -Vector3.UnitZ : Vector3.Cross(normal, right);
        return new Vector2(Vector3.Dot(position, right), Vector3.Dot(position, down)) / TextureSize;
    }

    /// <summary>Points out of the face's front, and is twice as long as the face is large.</summary>
    static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    static Vector3 MiddleOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }
}
