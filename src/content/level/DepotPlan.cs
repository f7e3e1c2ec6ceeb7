/*
 * Lays out the whole level as data and placements. DrawUp fills one Site: first the buildings,
 * yards and walls, which close as the part "Yard", then the floor and the surrounding land as the
 * part "Land". Depot runs it once, turns the resulting models and blocks into scene objects, and
 * reads Spawns and Patrol for its points. Placements give x, z, then an optional heading in
 * degrees and an optional height.
 */
using static Skirmish.Content.Containers;
using static Skirmish.Content.Paints;

namespace Skirmish.Content;

/// <summary>What stands where in the depot. North is +z, and the middle of the yard is the origin.</summary>
static class DepotPlan
{
    /// <summary>
    /// AtWall is the centre line for a container lying along a wall, which leaves 0.15 between its
    /// side and the wall line. Negate it for the south and west walls.
    /// </summary>
    const float TrackX = 27.5f, Wall = Site.Reach, AtWall = Wall - Width / 2 - 0.15f;

    /// <summary>Places on the floor, with the heading in which each has open space.</summary>
    public static readonly (Vector3 Floor, float Yaw)[] Spawns =
    [
        (new(-20, 0, -26), 10),
        (new(33, 0, 11), 200),
        (new(-33, Warehouse.Floor, 31), 160),
        (new(12, 0, -26), 290),
        (new(0, 0, 30), 190),
        (new(-31, 0, -3), 50),
        (new(33, 0, -16), 340),
        (new(10, 0, 2), 290),
    ];

    /// <summary>
    /// Depot adds these as children of the patrol path in this order and tags the shelters. Points
    /// in the warehouse or on the gantry take their height from those buildings, so they follow if
    /// a floor is raised.
    /// </summary>
    public static readonly (Vector3 Floor, bool IsShelter)[] Patrol =
    [
        (new(-21, 0, -22), false), (new(-14, 0, -29), true), (new(0, 0, -16), false), (new(8, 0, -25), true),
        (new(22, 0, -24), false), (new(32, 0, -3), false), (new(22, 0, 22), false), (new(9, 0, 22), true),
        (new(0, 0, 10), false), (new(-14, Warehouse.Floor, 23), false), (new(-31, Warehouse.Floor, 27), true),
        (new(-27, Warehouse.Floor, 15.5f), false), (new(-20, 0, 3), false), (new(-27, 0, -9), true),
        (new(2, Gantry.DeckHeight, -2), false), (new(2, 0, -6), false),
    ];

    /// <summary>
    /// The order matters: EndPart closes what has been placed since the part before, and its flag
    /// decides whether that casts shadows. Anything that snow should drift against has to be placed
    /// before Floor runs.
    /// </summary>
    public static Site DrawUp()
    {
        var site = new Site();
        // The patrol point at (2, -2) on the deck relies on this position.
        site.Place(Gantry.Build, 2, -2);
        Warehouse.Build(site);
        GateYard(site);
        WestYard(site);
        Stacks(site);
        Siding(site);
        SiloYard(site);
        // The same side is placed at the origin in four headings, 0, 90, 180 and 270, to close the
        // square.
        for (int yaw = 0; yaw < 360; yaw += 90)
            site.Place(Perimeter.Side, 0, 0, yaw);
        site.EndPart("Yard", castsShadow: true);

        // The snow drifts against all that stands by now.
        Floor(site);
        for (int yaw = 0; yaw < 360; yaw += 90)
            Countryside.Quarter(site, yaw);
        site.EndPart("Land", castsShadow: false);
        return site;
    }

    static void GateYard(Site site)
    {
        site.Place(Landmarks.Gatehouse, -31.5f, -31.5f, 180);
        // A gate at heading 0 suits the north wall, so one in the south wall takes a half turn.
        // The first road and the STOP marking share its x of -20 and have to move with it.
        site.Place(Perimeter.Gate(8, "VARNHOLT"), -20, -Wall, 180);
        site.Place(Clutter.Snowman, -32.5f, -26, 60);
        site.Place(Clutter.LampPost, -14, -33.5f);
        site.Place(Stack(Short, Moss), -13.5f, -23.5f, 80);
        site.Place(Vehicles.Lorry(Rust), -26, -17, 65);
        site.Place(Clutter.Barrier, -15, -15, 75);
        site.Place(Clutter.Drums(Navy), -11.3f, -25.5f, 80);
        site.Place(Clutter.Pallets(5), -10.5f, -34);
        site.Place(Clutter.Pallets(3), -9.1f, -33.9f, 8);
        site.Place(Clutter.Crates(), -6, -20, 20);
    }

    static void WestYard(Site site)
    {
        // The quarter turn lays the stack along the west wall, so here AtWall sets x instead of z.
        site.Place(Stack(Long, Navy, Ochre), -AtWall, -13, 90);
        site.Place(Stack(Short, Teal), -25, -4.5f, -15);
        site.Place(Vehicles.Lorry(Navy), -28, 9.45f, 180);
        site.Place(Clutter.CrateStack(), -15, 6, 15);
        site.Place(Clutter.Drums(Red), -33.8f, -5.9f);
        site.Place(Clutter.Reel, -33.2f, 11.8f);
        site.Place(Clutter.LampPost, -33.8f, 3, 90);
        site.Place(Clutter.LampPost, -11.7f, -0.4f, -90);
        site.Place(Clutter.Barrier, -5, 7, -20);
    }

    static void Stacks(Site site)
    {
        site.Place(Stack(Long, Rust, Navy, Teal), 16, -AtWall);
        // One container width further in than the stack at the wall, plus a gap of 5 cm.
        site.Place(Stack(Short, Ochre, Moss), 19.05f, -AtWall + Width + 0.05f);
        site.Place(Stack(Long, Teal), 13, -20.5f);
        // Rests on the single container of the line above, 2.5 off its centre. The height is given
        // by hand, so it must change if that stack grows.
        site.Place(Container(Short, Rust), 15.5f, -20.5f, 0, Height);
        site.Place(Stack(Short, Navy, Rust), 1.5f, -28.5f, 90);
        site.Place(Stack(Short, Ochre), 19, -10.5f, 100);
        site.Place(Clutter.CrateStack(), 5, -12, -20);
        site.Place(Clutter.Crates(), 8.5f, -18.7f, 180);
        site.Place(Clutter.Drums(Ochre), 9.2f, -34.2f);
        site.Place(Clutter.Barrier, 11, -11, 10);
        site.Place(Clutter.Reel, -2.5f, -10);
        site.Place(Clutter.LampPost, 6.6f, -20.5f, -90);
    }

    /// <summary>
    /// Track, gates and wagons share TrackX and move together; the tower, signal and clutter beside
    /// them have fixed positions and must be moved separately.
    /// </summary>
    static void Siding(Site site)
    {
        site.Place(Landmarks.Track, TrackX, 0);
        site.Place(Perimeter.Gate(4.6f, "NORTH"), TrackX, Wall);
        site.Place(Perimeter.Gate(4.6f, "DEPOT 7"), TrackX, -Wall, 180);
        site.Place(Vehicles.Boxcar(Rust), TrackX, 12);
        site.Place(Vehicles.TankWagon, TrackX, -17);
        site.Place(Landmarks.WaterTower, 32.7f, -31);
        site.Place(Landmarks.Signal, 30.3f, 27);
        site.Place(Clutter.CrateStack(), 33.6f, -6);
        site.Place(Clutter.Drums(Teal), 34.2f, 21, -90);
        site.Place(Clutter.Pallets(4), 34, 3.5f, 85);
        site.Place(Clutter.Barrier, 22.5f, 1, 80);
        site.Place(Clutter.LampPost, 34.4f, 0, -90);
    }

    /// <summary>
    /// The two silos stand 5.8 apart against the north wall, and the containers south of them leave
    /// room for the road that ends at (24, 27).
    /// </summary>
    static void SiloYard(Site site)
    {
        site.Place(Landmarks.Silo("1"), 14.7f, 32.1f);
        site.Place(Landmarks.Silo("2"), 20.5f, 32.1f);
        site.Place(Stack(Short, Navy), 4.5f, 24, 15);
        site.Place(Stack(Short, Moss, Ochre), 16, 17.5f, -10);
        site.Place(Clutter.CrateStack(), -5.6f, 33.6f, 90);
        site.Place(Clutter.Drums(Red), 10.8f, 33.9f);
        site.Place(Clutter.Crates(), 4.5f, 9.5f, -30);
        site.Place(Clutter.Barrier, 21, 24.5f, 25);
        site.Place(Clutter.Reel, 7, 33.6f);
        site.Place(Clutter.LampPost, -6.6f, 20.5f, 90);
        site.Place(Clutter.LampPost, 19.9f, 18.6f, 120);
    }

    static void Floor(Site site)
    {
        // Each road is a line of (x, z) points; the first starts in the main gate.
        new Ground(site,
        [
            Ground.Road((-20, -Wall), (-19.5f, -16), (-17, -6), (-21, 2), (-21, 9)),
            Ground.Road((-19.6f, -30), (-19, -18), (0, -18), (1, 0), (0, 13), (10, 12), (10, 22), (14, 26), (24, 27)),
            Ground.Road((0.6f, -8), (0, -16), (4, -24), (10, -26), (23, -26.5f), (23, -6), (19, 0), (21, 12)),
        ]).Build();
        // The markings are drawn on an upright plane, where the second coordinate stands for z,
        // and then laid flat by the quarter turn. The lift of 0.02 keeps them from flickering
        // against the ground.
        site.Place(paint =>
        {
            paint.Write("STOP", Chalk, new(-20, -30, 0), 1, Finish.Paving);
            // Gives three lines, at x = -16.5, -12.5 and -8.5.
            for (float x = -16.5f; x < -7; x += 4)
                paint.Panel(Yellow, new(x, 10.5f, 0), 0.16f, 5.5f, Finish.Paving);
            // Gives eight dashes from z = -14 to 7, each 1.6 long with a gap of 1.4.
            for (float z = -14; z < 10; z += 3)
                paint.Panel(Chalk, new(3.6f, z, 0), 0.16f, 1.6f, Finish.Paving);
        }, new(0, 0.02f, 0), new(90, 0, 0));
    }
}
