namespace Skirmish.Content;

/// <summary>
/// Where the depot is drawn up: it gathers one mesh for each finish, and the colliders. Boxes are given by their
/// foot, the middle of their underside.
/// </summary>
sealed class Site
{
    /// <summary>Half the side of the yard, inside its wall.</summary>
    public const float Reach = 35;

    /// <summary>A height that no jump reaches.</summary>
    const float Ceiling = 12;

    const float LowestEye = 1, HighestEye = 8.5f;

    readonly Dictionary<Finish, MeshBuilder> meshes = [];
    readonly List<(Vector3 Position, Vector3 Angles)> places = [];
    Vector3 origin;
    Quaternion facing = Quaternion.Identity;

    public List<Block> Blocks { get; } = [];
    public List<(string Name, Mesh Mesh, Material Material, bool CastsShadow)> Models { get; } = [];

    /// <summary>Varies the props. Its seed is fixed: the depot is the same in every run.</summary>
    public Random Dice { get; } = new(7);

    /// <summary>Light that is baked into all that is drawn, by position and normal.</summary>
    public Func<Vector3, Vector3, Color> Light { get; set; } = Outdoors;

    /// <summary>Walls darken towards the ground, which sets things firmly on it.</summary>
    public static Color Outdoors(Vector3 position, Vector3 normal) =>
        Color.White * (normal.Y > 0.7f ? 1 : Blend.Linear(0.82f, 1, position.Y / 2.2f));

    public float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    public void Place(Action<Site> build, float x, float z, float yaw = 0, float y = 0) =>
        Place(build, new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public void Place(Action<Site> build, Vector3 position, Vector3 angles)
    {
        var outer = (origin, facing);
        (origin, facing) = (origin + facing * position, facing * Quaternion.FromAngles(angles));
        places.Add((position, angles));
        foreach (var mesh in meshes.Values)
            mesh.Push(position, angles);
        build(this);
        foreach (var mesh in meshes.Values)
            mesh.Pop();
        places.RemoveAt(places.Count - 1);
        (origin, facing) = outer;
    }

    /// <summary>Draws without a collider, at the current place.</summary>
    public MeshBuilder Draw(Finish finish, Color color)
    {
        if (!meshes.TryGetValue(finish, out var mesh))
        {
            meshes[finish] = mesh = new()
            {
                TextureSize = finish.TextureSize,
                Tint = finish == Finish.Lit ? null : (position, normal) => Light(position, normal),
                IsHidden = (middle, normal) =>
                    FacesAway(middle, normal) || (finish == Finish.Snow && normal.Y < -0.95f),
            };
            foreach (var (position, angles) in places)
                mesh.Push(position, angles);
        }
        return mesh.Paint(color);
    }

    /// <summary>Draws in a plain colour.</summary>
    public MeshBuilder Draw(Color color) => Draw(Finish.Plain, color);

    /// <summary>A box that is only seen.</summary>
    public void Trim(Color color, Vector3 foot, Vector3 size, Finish? finish = null) =>
        Draw(finish ?? Finish.Plain, color).Box(Middle(foot, size), size);

    /// <summary>A box that is seen and collides.</summary>
    public void Solid(Finish finish, Color color, Vector3 foot, Vector3 size, float bevel = 0)
    {
        Draw(finish, color).Box(Middle(foot, size), size, bevel);
        Collide(finish.Footing, foot, size);
    }

    public void Collide(Footing footing, Vector3 foot, Vector3 size, BlockKind kind = BlockKind.Solid) =>
        Blocks.Add(new(origin + facing * Middle(foot, size), facing, size, footing, kind));

    /// <summary>Sheathes a tall thing up to the sky, so that nobody perches where bots cannot follow.</summary>
    public void KeepOff(float width, float depth, float z = 0) =>
        Collide(Footing.Stone, new(0, 0, z), new(width + 0.1f, Ceiling - origin.Y, depth + 0.1f), BlockKind.Guard);

    /// <summary>Closes the meshes drawn so far.</summary>
    public void EndPart(string name, bool castsShadow)
    {
        foreach (var (finish, mesh) in meshes)
            Models.Add((name + finish.Name, mesh.Build(), finish.Material, castsShadow));
        meshes.Clear();
    }

    /// <summary>
    /// Whether a face turns its back on every place where an eye can be. The wall keeps its outside, which casts
    /// its shadow.
    /// </summary>
    static bool FacesAway(Vector3 middle, Vector3 normal) =>
        (Reach + 1) * (Math.Abs(normal.X) + Math.Abs(normal.Z)) + normal.Y * (normal.Y > 0 ? HighestEye : LowestEye)
        < Vector3.Dot(middle, normal);

    static Vector3 Middle(Vector3 foot, Vector3 size) => foot + Vector3.UnitY * size.Y / 2;
}
