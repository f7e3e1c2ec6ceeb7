/*
 * Assembles buildings and railway pieces from colliders and drawn shapes, by calls on the Site it
 * is given. Positions are local to that site, with y = 0 on the ground, and Place runs a nested
 * builder in a moved or turned frame, so that a repeated side is written once. Methods that take a
 * Site can serve as builders as they stand, while Silo captures its number first and returns one.
 * Nothing is kept here between calls: the results go into the site.
 */
namespace Skirmish.Content;

/// <summary>The buildings by which a player tells one corner from another. Their fronts look along -z.</summary>
static class Landmarks
{
    public static void Gatehouse(Site site)
    {
        const float Side = 7, Height = 3.4f, Cabin = 4.6f;
        site.KeepOff(Side, Side);
        site.Solid(Finish.Brick, Paints.Brick, default, new(Side, Height, Side));
        site.Solid(Finish.Concrete, Paints.Concrete, new(0, Height, 0), new(Side + 0.7f, 0.25f, Side + 0.7f));
        site.SnowCap(new(0, Height + 0.25f, 0), Side + 0.7f, Side + 0.7f, 0.22f);
        site.Solid(Finish.Planks, Paints.Chalk, new(0, Height, 0), new(Cabin, 3.6f, Cabin));
        // Box is placed by its centre but Solid by the middle of its base. The cabin thus runs
        // from 3.4 to 7, and this roof, 0.16 thick about 7.08, starts right there; the snow about
        // 7.96 starts at 7.16.
        site.Draw(Paints.Rust).Box(new(0, 7.08f, 0), new(Cabin + 1.4f, 0.16f, Cabin + 1.4f));
        site.Draw(Finish.Snow, Paints.Snow)
            .Box(new(0, 7.96f, 0), new(Cabin + 1.4f, 1.6f, Cabin + 1.4f), taper: new(0.05f));
        site.Draw(Paints.Iron).Cylinder(new(0, 8.6f, 0), new(0, 12, 0), 0.04f, 4);
        // Extrude takes its outline as (z, y) and its depth along x, so this is a thin pennant
        // that reaches 2 out from the pole. Push turns it by 130 degrees, and Pop ends the turn.
        site.Draw(Paints.Red).Push(default, new(0, 130, 0)).Extrude(0.03f, (0, 11), (0, 12), (2, 11.4f)).Pop();
        // Two yaws dress the front and one neighbouring side; the other two walls get no windows
        // or icicles.
        foreach (int yaw in new[] { 0, 90 })
        {
            site.Place(front =>
            {
                front.Window(new(-1.2f, 1.9f, -Side / 2), 2.8f, 1.2f, 3);
                front.Window(new(0, 5.8f, -Cabin / 2), 3.8f, 1.3f, 4);
                front.Icicles(new(-Side / 2, Height, -Side / 2 - 0.3f), new(Side / 2, Height, -Side / 2 - 0.3f));
                front.Icicles(new(-3, 7, -2.95f), new(3, 7, -2.95f));
            }, 0, 0, yaw);
        }
        site.Trim(Paints.Teal, new(2, 0, -Side / 2), new(1.1f, 2.2f, 0.1f), Finish.Planks);
        site.Trim(Paints.Lamplight, new(2, 2.4f, -Side / 2), new(0.3f, 0.18f, 0.3f), Finish.Lit);
    }

    public static Action<Site> Silo(string number) => site =>
    {
        const float Radius = 3, Height = 11;
        const int Sides = 12;
        site.CollideRound(Footing.Metal, default, Radius, Height, Sides);
        site.Draw(Finish.Concrete, Paints.Concrete)
            .Sleeve(default, Sides, (Radius + 0.06f, 0), (Radius + 0.06f, 1.2f), (Radius, 1.25f));
        site.Draw(Finish.Sheet, Paints.Chalk).Sleeve(default, Sides, (Radius, 1.2f), (Radius, Height));
        site.Draw(Paints.Red).Sleeve(default, Sides, (Radius + 0.04f, 8.4f), (Radius + 0.04f, 9.8f));
        site.Draw(Paints.Snow)
            .Lathe(new(0, Height, 0), Sides, (Radius + 0.15f, 0), (Radius + 0.15f, 0.35f), (0, 2));
        site.Draw(Paints.Iron).Lathe(default, 6, (0.4f, Height + 1.6f), (0.4f, Height + 2.3f))
            .Cylinder(new(1.5f, 0, -2.6f), new(1.5f, Height, -2.6f), 0.14f, 6);
        // The flat side of a polygon lies nearer the axis than its corners: with 12 sides, at
        // Radius * cos(15°), hence 0.966. The text lands at z = -2.918, just clear of the wall.
        // Another number of Sides needs another factor.
        site.Write(number, Paints.Iron, new(0, 6.2f, -Radius * 0.966f - 0.02f), 1.7f, Finish.Sheet);
    };

    public static void WaterTower(Site site)
    {
        const float Foot = 2, Head = 1.5f, Height = 10;
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            site.Place(side =>
            {
                side.Solid(Finish.Plain, Paints.Iron, new(Foot, 0, Foot), new(0.3f, 3.6f, 0.3f));
                side.Girder(Paints.Iron, new(Foot, 3.6f, Foot), new(Head, Height, Head), 0.28f);
                // Mirrored repeats the brace with x negated, which makes the cross between two
                // legs.
                side.Draw(Paints.Iron).Beam(new(-Foot, 3.6f, Foot), new(Foot, 3.6f, Foot), 0.16f, 0.16f)
                    .Mirrored(mesh => mesh.Beam(new(-Foot, 3.6f, Foot), new(Head, Height, Head), 0.09f, 0.09f));
                side.Icicles(new(-1.6f, Height + 0.1f, 2.2f), new(1.6f, Height + 0.1f, 2.2f), 1.3f);
            }, 0, 0, yaw);
        }
        site.CollideRound(Footing.Metal, new(0, Height, 0), 2.8f, 4, 8);
        site.Draw(Finish.Planks, Paints.Teal).Lathe(new(0, Height, 0), 12, (1.6f, -0.5f), (2.8f, 0.2f), (2.8f, 4));
        foreach (float up in new[] { 0.7f, 3.2f })
            site.Draw(Paints.Iron).Sleeve(new(0, Height + up, 0), 12, (2.84f, 0), (2.84f, 0.14f));
        site.Draw(Paints.Snow).Lathe(new(0, Height + 4, 0), 12, (3.1f, 0), (3.1f, 0.3f), (0, 2.2f));
    }

    /// <summary>Rails along z through the whole yard. They are low enough to need no collider.</summary>
    public static void Track(Site site)
    {
        // Panels stand upright and look along -z. The pitch of 90 degrees lays them flat: local y
        // becomes z and local -z becomes up, so the sleepers at -0.04 lie above the bed at -0.02.
        site.Place(bed =>
        {
            bed.Panel(Paints.Paving * 0.75f, new(0, 0, -0.02f), 3, 2 * Site.Reach, Finish.Concrete);
            for (float along = 0.6f - Site.Reach; along < Site.Reach; along += 0.8f)
                bed.Panel(Paints.Bark * site.Between(0.8f, 1.1f), new(0, along, -0.04f), 2.4f, 0.28f);
        }, default, new(90, 0, 0));
        site.Draw(Paints.Steel).Mirrored(mesh => mesh.Box(new(0.75f, 0.06f, 0), new(0.08f, 0.12f, 2 * Site.Reach)));
    }

    public static void Signal(Site site)
    {
        site.Solid(Finish.Plain, Paints.Steel, default, new(0.2f, 5.4f, 0.2f));
        site.Draw(Paints.Soot).Box(new(0, 5, -0.15f), new(0.6f, 1.3f, 0.3f), 0.08f);
        // The front of the head is at z = -0.15 - 0.15 = -0.3, so both lamps stick out by 0.03.
        site.Draw(Finish.Lit, Color.Hex(0xFF4A36)).Cylinder(new(0, 5.3f, -0.2f), new(0, 5.3f, -0.33f), 0.19f);
        site.Draw(Paints.Fir).Cylinder(new(0, 4.72f, -0.2f), new(0, 4.72f, -0.33f), 0.19f);
        site.SnowCap(new(0, 5.65f, -0.1f), 0.55f, 0.4f, 0.1f);
    }
}
