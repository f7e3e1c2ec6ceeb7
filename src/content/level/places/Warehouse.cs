/*
 * Builds a raised hall with two roofs side by side, its dock, ramps, racks and goods, and supplies
 * the light inside it. Build is the entry: it switches the site's light, then runs Dock from
 * ground level and Shell and Stock lifted by Floor, so these two count y from the hall's floor.
 * Shell puts the walls together from Gable, Front and Back, and Front brings its own racks. The
 * constants tie the parts together, Light included, and are in the yard's coordinates; Build
 * therefore expects a site that is neither moved nor turned.
 */
namespace Skirmish.Content;

/// <summary>
/// The twin-gabled hall in the north-west corner, with the loading dock before it. Racks line the walls that face the
/// yard, which makes them too thick for two bots to wait for each other through.
/// </summary>
static class Warehouse
{
    /// <summary>Low enough for someone in the yard to see across the dock.</summary>
    public const float Floor = 0.9f;

    const float West = -Site.Reach, East = -7, South = 18, North = Site.Reach, DockEdge = 13.5f;
    const float Width = East - West, Depth = North - South, MiddleX = (West + East) / 2, MiddleZ = (South + North) / 2;
    const float Eaves = 6, Rise = 2.8f, Door = 5, DoorHeight = 4, Wall = 0.3f, RackDepth = 2;

    /// <summary>
    /// These positions have Floor already in y. Light measures from them as they are, while Shell,
    /// itself raised by Floor, must take it off again.
    /// </summary>
    static readonly Vector3[] lamps =
        [.. from x in new[] { -28f, -14 } from z in new[] { 22.5f, 30 } select new Vector3(x, Floor + 5, z)];

    public static void Build(Site site)
    {
        // The light has to be set before the first piece is drawn, and goes back to Outdoors at
        // the end so that whatever is built next on this site is not lit as indoors.
        site.Light = Light;
        Dock(site);
        site.Place(Shell, 0, 0, 0, Floor);
        site.Place(Stock, 0, 0, 0, Floor);
        site.Light = Site.Outdoors;
    }

    /// <summary>Indoors the light is warm, and pools under the lamps.</summary>
    static Color Light(Vector3 position, Vector3 normal)
    {
        // The tested point sits 0.1 in front of the surface, along its normal. This tells the two
        // faces of a thin wall apart: the inner one gets lamplight and the outer one daylight.
        var before = position + normal * 0.1f;
        // The term with PingPong climbs from 0 at the west wall to 1 at the first ridge, a quarter
        // of the way across, drops to 0 in the valley halfway, and repeats for the second nave.
        // The limit thus runs from 0.9 + 6 + 0.1 = 7 at the eaves to 9.8 at a ridge.
        float roof = Floor + Eaves + Rise * Blend.PingPong(before.X - West, Width / 4) / (Width / 4) + 0.1f;
        if (before.X is < West - 0.01f or > East || before.Z is < South or > North + 0.01f || before.Y > roof)
            return Site.Outdoors(position, normal);
        // Max takes the strongest lamp, not a sum, so pools do not add up where they meet. The
        // glow is 1.25 under a lamp, 1 at a distance of 1.75 and 0 at 8.75.
        float glow = lamps.Max(lamp => 1.25f - (lamp - position).Flat.Length() / 7);
        return Color.Lerp(new(1.05f, 0.9f, 0.76f), new(1.32f, 1.1f, 0.86f), glow);
    }

    static void Dock(Site site)
    {
        // One block carries both dock and hall, so the ground has no seam at the south doors. What
        // follows draws just its top and its south and east edges; the east strip stops 0.01 short
        // so as not to coincide with the tiles.
        site.Collide(Footing.Stone, new(MiddleX, 0, (DockEdge + North) / 2), new(Width, Floor, North - DockEdge));
        site.Trim(Paints.Concrete, new(MiddleX, 0, (DockEdge + South) / 2), new(Width, Floor, South - DockEdge),
            Finish.Concrete);
        site.Trim(Paints.Concrete, new(East - 0.1f, 0, MiddleZ), new(0.2f, Floor - 0.01f, Depth), Finish.Concrete);
        site.Stripes(new(MiddleX, Floor - 0.13f, DockEdge - 0.015f), Width, 0.26f);
        site.Place(Fittings.Ramp(4, 4.5f, Floor), MiddleX, DockEdge);
        site.Place(Fittings.Ramp(South - DockEdge, 4.5f, Floor), East, (DockEdge + South) / 2, -90);
        site.Place(Fittings.Ramp(Door, 4.5f, Floor), East, MiddleZ, -90);

        // The floor is laid in tiles so that it has corners for the lamplight to fall on.
        const int Columns = 12, Rows = 6;
        var (east, north) = (Vector3.UnitX * Width / Columns, Vector3.UnitZ * Depth / Rows);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var corner = new Vector3(West, Floor, South) + east * (i % Columns) + north * (i / Columns);
            site.Draw(Finish.Paving, Paints.Paving).Face(corner, corner + north, corner + north + east, corner + east);
        }
    }

    static void Shell(Site site)
    {
        site.Place(Gable("1"), MiddleX - Width / 4, South);
        site.Place(Gable("2"), MiddleX + Width / 4, South);
        // A yaw of -90 turns a piece from looking along -z to looking along +x: out to the yard
        // for this front, and into the hall for the west wall below.
        site.Place(Front(Depth, "3"), East, MiddleZ, -90);
        site.Place(Back(Width), MiddleX, North);
        site.Place(Back(Depth), West, MiddleZ, -90);
        foreach (var lamp in lamps)
        {
            var at = lamp - Vector3.UnitY * Floor;
            site.Draw(Paints.Iron).Lathe(at, 6, (0.6f, 0), (0.03f, 0.4f), (0.03f, 3.8f));
            site.Draw(Finish.Lit, Paints.Lamplight).Lathe(at, 6, (0.2f, -0.16f), (0.45f, 0));
        }
    }

    /// <summary>One of the two naves: its front, which looks along -z, and its roof.</summary>
    static Action<Site> Gable(string number) => site =>
    {
        const float Half = Width / 4;
        Front(2 * Half, number)(site);
        foreach (float z in new[] { Wall / 2, Depth - Wall / 2 })
        {
            // Extrude's depth runs along x, so a quarter turn brings the triangle into the plane
            // of the wall, with its thickness along z.
            site.Draw(Finish.Sheet, Paints.Slate).Push(new(0, Eaves, z), new(0, 90, 0))
                .Extrude(Wall, (-Half, 0), (0, Rise), (Half, 0)).Pop();
            // Three nested boxes stand in for the triangle. They take the whole, two thirds and
            // one third of its width, and are 0.56, 1.49 and 2.43 high, so that their steps cross
            // the slope of the 2.8 high gable.
            foreach (float share in new[] { 0, 1 / 3f, 2 / 3f })
                site.Collide(Footing.Metal, new(0, Eaves, z), new(2 * Half * (1 - share), Rise * (share + 0.2f), Wall));
        }
        site.Window(new(0, Eaves + 0.7f, 0), 3.6f, 1, 4);
        // Trusses stand at a quarter, a half and three quarters of the depth. The margin of 1
        // keeps a rounding error from adding one at the far wall.
        for (float z = Depth / 4; z < Depth - 1; z += Depth / 4)
        {
            site.Draw(Paints.Rust).Box(new(0, Eaves - 0.1f, z), new(2 * Half - 0.1f, 0.22f, 0.14f))
                .Mirrored(mesh => mesh
                    .Beam(new(Half / 2, Eaves, z), new(0, Eaves + Rise - 0.1f, z), 0.1f, 0.12f)
                    .Beam(new(Half / 2, Eaves, z), new(Half / 2, Eaves + Rise / 2, z), 0.1f, 0.1f));
        }
        float slope = float.Hypot(Half, Rise), pitch = float.RadiansToDegrees(MathF.Atan2(Rise, Half));
        foreach (int side in new[] { -1, 1 })
        {
            // Each half of the roof is built flat, then rolled by the pitch about the middle of
            // its slope, so that it falls towards its own eaves.
            site.Place(roof =>
            {
                roof.Solid(Finish.Sheet, Paints.Steel, default, new(slope + 0.1f, 0.22f, Depth + 1.2f));
                roof.Trim(Paints.Rust, new(0, -0.12f, -Depth / 2 - 0.62f), new(slope + 0.1f, 0.36f, 0.08f));
                roof.Trim(Paints.Snow, new(0, 0.22f, 0), new(slope + 0.25f, 0.22f, Depth + 1.4f), Finish.Snow);
            }, new(side * Half / 2, Eaves + Rise / 2, Depth / 2), new(0, 0, -side * pitch));
            site.Icicles(new(side * Half, Eaves - 0.1f, -0.62f), new(0, Eaves + Rise - 0.1f, -0.62f), 0.8f);
        }
    };

    /// <summary>A wall that looks along -z, with an open door in its middle and racks behind it.</summary>
    static Action<Site> Front(float length, string number) => site =>
    {
        const float Plinth = 1.6f;
        // The door must fit into length, and what is left makes two equal wings. A length of 17
        // gives wings of 6 centred at 5.5 on either side, from the door's edge at 2.5 to the
        // wall's end at 8.5.
        float wing = (length - Door) / 2;
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * (Door + wing) / 2;
            site.Solid(Finish.Sheet, Paints.Slate, new(x, 0, Wall / 2), new(wing - 0.01f, Eaves, Wall - 0.01f));
            site.Trim(Paints.Brick, new(x, 0, -0.02f), new(wing, Plinth, 0.1f), Finish.Brick);
            site.Trim(Paints.Snow, new(x, Plinth, -0.03f), new(wing, 0.06f, 0.12f));
            site.Trim(Paints.Yellow, new(side * Door / 2, 0, Wall / 2), new(0.22f, DoorHeight, Wall + 0.2f));
            site.Window(new(x, 3.7f, 0), 2.4f, 1.1f, 3);
            site.Place(Rack(wing - 0.3f), x, Wall + RackDepth / 2, 180);
        }
        site.Solid(Finish.Sheet, Paints.Slate, new(0, DoorHeight, Wall / 2), new(Door, Eaves - DoorHeight, Wall));
        site.Trim(Paints.Iron, new(0, DoorHeight - 0.1f, 0), new(Door + 0.5f, 0.45f, 0.7f));
        site.SnowCap(new(0, DoorHeight + 0.35f, -0.17f), Door + 0.5f, 0.36f, 0.1f);
        site.Trim(Paints.Lamplight, new(0, DoorHeight - 0.18f, -0.2f), new(1.2f, 0.08f, 0.16f), Finish.Lit);
        site.Panel(Paints.Rust, new(0, 5.2f, -0.02f), 1.2f, 1.2f);
        site.Write(number, Paints.Chalk, new(0, 5.2f, -0.04f), 0.7f);
    };

    /// <summary>The inner face of a wall on the yard's boundary, which looks along -z.</summary>
    static Action<Site> Back(float length) => site =>
    {
        site.Solid(Finish.Sheet, Paints.Slate, new(0, 0, -0.1f), new(length - 0.02f, Eaves, 0.2f));
        site.Panel(Paints.Brick, new(0, 0.8f, -0.22f), length - 0.1f, 1.6f, Finish.Brick);
        // Both panes belong to the space before the post at x, so the first post stands a full
        // step of 3.5 from the wall's end.
        for (float x = 3.5f - length / 2; x < length / 2 - 2; x += 3.5f)
        {
            site.Trim(Paints.Rust, new(x, 0, -0.22f), new(0.25f, Eaves, 0.16f));
            foreach (float pane in new[] { -2.2f, -1.3f })
                site.Panel(Paints.Ice * 0.9f, new(x + pane, 4.6f, -0.22f), 0.82f, 1.1f, Finish.Lit);
        }
    };

    static void Stock(Site site)
    {
        // The two racks stand back to back, 1.9 apart but 2 deep, so they overlap by 0.1 and leave
        // no slit between them.
        site.Place(Rack(6.5f), MiddleX - 0.95f, North - 3.5f, 90);
        site.Place(Rack(6.5f), MiddleX + 0.95f, North - 3.5f, -90);
        site.Place(Clutter.CrateStack(snowy: false), -27.5f, 26.5f, 8);
        site.Place(Clutter.CrateStack(snowy: false), -33.4f, 21.7f, 90);
        site.Place(Clutter.Crates(snowy: false), -14.5f, 27.5f, 30);
        site.Place(Clutter.Drums(Paints.Navy, snowy: false), -24, 33.7f);
        site.Place(Clutter.Pallets(5, snowy: false), -19.2f, 33.9f);
        site.Place(Vehicles.Forklift, -14.5f, 33.9f, 90);
        // From here on z is less than South, out on the dock, so these goods keep their snow.
        site.Place(Clutter.Crates(), -23.6f, 17.3f);
        site.Place(Clutter.Drums(Paints.Red), -18, 17);
        site.Place(Clutter.Pallets(4), -34, 17.2f);
    }

    /// <summary>A full rack along x. Its goods leave no gap that a shot could pass through.</summary>
    static Action<Site> Rack(float length) => site =>
    {
        const float Shelf = 1.15f;
        const int Shelves = 3;
        // Cardboard and Timber are listed twice, which makes either come up in 2 of 6 draws,
        // against 1 of 6 for Chalk or Moss.
        Color[] goods = [Paints.Cardboard, Paints.Cardboard, Paints.Timber, Paints.Timber, Paints.Chalk, Paints.Moss];
        site.Collide(Footing.Stone, default, new(length, Shelves * Shelf, RackDepth));
        site.KeepOff(length, RackDepth);
        // This dark core stands behind the goods and closes the random gaps between them.
        site.Trim(Paints.Bark * 0.6f, default, new(length - 0.5f, Shelves * Shelf, RackDepth - 0.6f));
        // The cast drops the fraction: 6.5 / 1.8 = 3.6 gives 3 bays, each 2.17 wide, with centres
        // at -2.17, 0 and 2.17.
        int bays = (int)(length / 1.8f);
        for (int shelf = 0; shelf < Shelves; shelf++)
        {
            site.Trim(Paints.Ochre, new(0, (shelf + 1) * Shelf - 0.1f, 0), new(length, 0.1f, RackDepth));
            for (int bay = 0; bay < bays; bay++)
            {
                site.Trim(goods[site.Dice.Next(goods.Length)] * site.Between(0.85f, 1),
                    new(length * ((bay + 0.5f) / bays - 0.5f), shelf * Shelf, 0),
                    new(length / bays - site.Between(0.12f, 0.3f), site.Between(0.65f, 1),
                        RackDepth - site.Between(0.1f, 0.3f)),
                    Finish.Planks);
            }
        }
        foreach (float z in new[] { -RackDepth / 2, RackDepth / 2 })
            site.Draw(Paints.Navy).Mirrored(mesh => mesh.Box(new(length / 2, 1.8f, z * 0.97f), new(0.1f, 3.6f, 0.1f)));
    };
}
