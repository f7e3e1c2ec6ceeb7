/*
 * Builds a lorry, two railway wagons and a forklift, with their length along z. Both wagons start
 * from Underframe, which reserves the ground and lays a deck whose top is at 1.1; the body is then
 * set on it. Wheels serves the road vehicles and the wagons alike. Lettering and panels look along
 * -z by nature, so builders place them in frames turned by side * -90, which makes side 1 look
 * along +x and side -1 along -x.
 */
namespace Skirmish.Content;

/// <summary>Parked lorries, wagons and the forklift. They all face along z.</summary>
static class Vehicles
{
    public static Action<Site> Lorry(Color color) => site =>
    {
        site.KeepOff(2.5f, 8.2f, z: 0.1f);
        site.Solid(Finish.Plain, Paints.Iron * 0.8f, new(0, 0.2f, 0.1f), new(1.9f, 0.85f, 7.8f));
        Wheels(site, 0.52f, 1.22f, -2.9f, -1.75f, 3);

        site.Solid(Finish.Sheet, Paints.Chalk * 0.92f, new(0, 1.05f, -1), new(2.5f, 2.5f, 6));
        site.SnowCap(new(0, 3.55f, -1), 2.44f, 5.94f, 0.2f);
        site.Place(back =>
        {
            back.Panel(Paints.Slate, new(0, 2.3f, 0), 2.2f, 2.2f, Finish.Sheet);
            back.Stripes(new(0, 0.9f, 0.1f), 2.3f, 0.22f, Paints.Red, Paints.Chalk);
        }, 0, -4.02f);

        // The cab collides as an upright box from z 2.1 to 4.1, while the drawn outline, in (z,
        // y), leans back from (4.15, 1.8) to (3.8, 2.85) for the windscreen.
        site.Collide(Footing.Metal, new(0, 0.7f, 3.1f), new(2.3f, 2.1f, 2));
        site.Draw(color).Extrude(2.3f, (2.1f, 0.7f), (2.1f, 2.85f), (3.8f, 2.85f), (4.15f, 1.8f), (4.15f, 0.7f));
        site.SnowCap(new(0, 2.85f, 2.95f), 2.25f, 1.7f);
        // The corners of the glass follow that slope, a little ahead of it: at y = 1.9 the cab's
        // front is at z = 4.117 and the glass at 4.135. A change to the outline must be carried
        // over here.
        site.Draw(Paints.Glass)
            .Face(new(1, 2.72f, 3.86f), new(-1, 2.72f, 3.86f), new(-1, 1.9f, 4.135f), new(1, 1.9f, 4.135f))
            .Mirrored(mesh => mesh.Face(
                new(1.165f, 2.68f, 2.75f), new(1.165f, 2.68f, 3.7f),
                new(1.165f, 1.9f, 3.95f), new(1.165f, 1.9f, 2.75f)));
        site.Draw(Paints.Iron).Box(new(0, 0.66f, 4.12f), new(2.4f, 0.32f, 0.25f))
            .Box(new(0, 1.3f, 4.15f), new(1.2f, 0.6f, 0.06f))
            .Mirrored(mesh => mesh.Box(new(1.3f, 2.2f, 3.85f), new(0.18f, 0.4f, 0.06f)));
        site.Draw(Finish.Lit, Paints.Lamplight)
            .Mirrored(mesh => mesh.Box(new(0.87f, 1.1f, 4.15f), new(0.32f, 0.2f, 0.05f)));
        foreach (int side in new[] { -1, 1 })
        {
            // The load box is 2.5 wide, so at 1.265 from the middle the lettering stands 0.015 off
            // its side.
            site.Place(at =>
            {
                at.Panel(color, new(0, 1.55f, 0), 5.9f, 0.35f);
                at.Write("TARVO", color, new(0, 2.55f, 0), 0.75f);
            }, side * 1.265f, -1, side * -90);
        }
    };

    public static Action<Site> Boxcar(Color color) => site =>
    {
        Underframe(site);
        site.Solid(Finish.Planks, color, new(0, 1.1f, 0), new(2.8f, 2.5f, 11));
        // The drawn snow narrows towards its top, so a box of 2.2 across, less than the roof's 3,
        // stands in for it.
        site.Collide(Footing.Snow, new(0, 3.6f, 0), new(2.2f, 0.35f, 11));
        site.Draw(Paints.Iron).Box(new(0, 3.62f, 0), new(3, 0.08f, 11.2f));
        site.Draw(Finish.Snow, Paints.Snow).Box(new(0, 3.86f, 0), new(3, 0.4f, 11.2f), taper: new(0.45f, 0.97f));
        foreach (int side in new[] { -1, 1 })
        {
            site.Place(at =>
            {
                at.Trim(color * 0.8f, new(0, 1.2f, 0), new(2.6f, 2.2f, 0.12f), Finish.Sheet);
                at.Draw(Paints.Iron).Box(new(0, 3.42f, 0), new(5.4f, 0.08f, 0.16f)).Mirrored(mesh => mesh
                    .Box(new(5.45f, 2.35f, 0), new(0.14f, 2.5f, 0.1f)).Box(new(3.4f, 2.35f, 0), new(0.1f, 2.5f, 0.1f))
                    .Beam(new(5.4f, 1.15f, 0), new(3.4f, 3.55f, 0), 0.06f, 0.1f));
                at.Write("24", Paints.Chalk, new(-2.35f, 2.7f, -0.02f), 0.5f);
                at.Icicles(new(-5.5f, 3.58f, -0.08f), new(5.5f, 3.58f, -0.08f), 0.5f);
            }, side * 1.4f, 0, side * -90);
        }
    };

    public static void TankWagon(Site site)
    {
        const float Radius = 1.4f;
        Underframe(site);
        // The tank is built upright and laid down by the pitch of 90, so its local y runs along
        // the wagon. The collider covers -5 to 5 and the tapered ends are drawn on to 5.3. The
        // belly, at 2.35 - 1.4 = 0.95, sinks into the deck and leaves no gap.
        site.Place(tank =>
        {
            tank.CollideRound(Footing.Metal, new(0, -5, 0), Radius, 10, 12);
            tank.Draw(Paints.Chalk).Lathe(default, 12, (0.7f, -5.3f), (Radius, -4.8f), (Radius, 4.8f), (0.7f, 5.3f));
            foreach (float at in new[] { -3.6f, 3.3f })
                tank.Draw(Paints.Teal).Sleeve(new(0, at, 0), 12, (Radius + 0.03f, 0), (Radius + 0.03f, 0.3f));
        }, new(0, 2.35f, 0), new(90, 0, 0));
        site.Draw(Paints.Teal).Lathe(default, 8, (0.5f, 3.6f), (0.5f, 4.1f), (0.2f, 4.2f));
        site.Draw(Finish.Snow, Paints.Snow).Box(new(0, 3.66f, 0), new(1.7f, 0.36f, 9.5f), taper: new(0.45f, 0.95f));
        // The flat of a 12-sided tank is at 1.4 * 0.966 = 1.352 from its axis, so the text at 1.37
        // just clears it.
        foreach (int side in new[] { -1, 1 })
            site.Place(at => at.Write("OSKEL", Paints.Teal, new(0, 2.35f, 0), 0.55f), side * 1.37f, 0, side * -90);
    }

    public static void Forklift(Site site)
    {
        site.KeepOff(1.2f, 2.2f, z: 0.1f);
        site.Solid(Finish.Plain, Paints.Yellow, new(0, 0.15f, 0), new(1.15f, 0.8f, 2), 0.1f);
        Wheels(site, 0.3f, 0.63f, -0.6f, 0.65f);
        // The seat, cage, mast and forks are drawn without a collider; the forks reach to z =
        // 2.25, beyond the ground that is kept clear.
        site.Draw(Paints.Soot).Box(new(0, 1.2f, -0.35f), new(0.5f, 0.55f, 0.14f))
            .Box(new(0, 2.1f, 0), new(1.1f, 0.06f, 1.3f))
            .Mirrored(mesh => mesh
                .Beam(new(0.5f, 0.9f, -0.7f), new(0.5f, 2.1f, -0.6f), 0.06f, 0.06f)
                .Beam(new(0.5f, 0.9f, 0.8f), new(0.5f, 2.1f, 0.6f), 0.06f, 0.06f)
                .Box(new(0.32f, 1.3f, 1.1f), new(0.1f, 2.5f, 0.14f))
                .Box(new(0.32f, 0.05f, 1.7f), new(0.12f, 0.05f, 1.1f)));
    }

    static void Underframe(Site site)
    {
        site.KeepOff(2.8f, 11.4f);
        site.Solid(Finish.Plain, Paints.Iron * 0.8f, new(0, 0.15f, 0), new(1.3f, 0.7f, 10.2f));
        site.Solid(Finish.Plain, Paints.Iron, new(0, 0.85f, 0), new(2.8f, 0.25f, 11.4f));
        Wheels(site, 0.45f, 0.9f, -4.4f, -3.2f, 3.2f, 4.4f);
        // One long cylinder on either side makes the buffers of both ends. It hides inside the
        // deck and shows only where it passes the deck's end at 5.7, by 0.25.
        site.Draw(Paints.Iron)
            .Mirrored(mesh => mesh.Cylinder(new(0.85f, 0.97f, -5.95f), new(0.85f, 0.97f, 5.95f), 0.12f, 6));
    }

    static void Wheels(Site site, float radius, float outside, params float[] axles)
    {
        foreach (float z in axles)
        {
            // With the hub as high as the radius, the wheel just touches the ground. A single
            // cylinder across the vehicle makes both wheels of an axle; the steel one is 1.02
            // times as long, so that its ends show as hubs.
            var (hub, half) = (new Vector3(0, radius, z), Vector3.UnitX * outside);
            site.Draw(Paints.Soot).Cylinder(hub - half, hub + half, radius, 10)
                .Paint(Paints.Steel).Cylinder(hub - half * 1.02f, hub + half * 1.02f, radius / 2, 6);
        }
    }
}
