/*
 * Builds a crane from one half drawn twice, the second time turned by 180 degrees, so a change to
 * Half or Tower shows on both sides. Build itself adds what must appear once: the deck, the
 * trolley and the hanging load. The piers are centred 11 to either side, and the heights of
 * separate pieces are matched by hand to the shared constants.
 */
namespace Skirmish.Content;

/// <summary>The crane in the middle of the yard, with a walkway between its two piers and a ramp up to each.</summary>
static class Gantry
{
    /// <summary>More than the distance at which bots stop, so that none waits for another through the deck.</summary>
    public const float DeckHeight = 3.6f;

    const float Span = 11, Pier = 4.4f, Walkway = 3.2f, Top = 13, Leg = Pier / 2 - 0.25f;

    public static void Build(Site site)
    {
        // The deck fills the gap between the piers' inner faces, 22 - 4.4 = 17.6, and its foot is
        // lowered by its thickness so that its top is flush with theirs.
        const float Length = 2 * Span - Pier;
        site.Solid(Finish.Sheet, Paints.Steel, new(0, DeckHeight - 0.25f, 0), new(Length, 0.25f, Walkway));
        site.Place(Half, 0, 0);
        site.Place(Half, 0, 0, 180);

        site.Trim(Paints.Iron, new(3, Top + 1.1f, 0), new(2.6f, 0.7f, Pier));
        site.SnowCap(new(3, Top + 1.8f, 0), 2.6f, Pier);
        site.Place(Load, 3, 0, 14, 7.6f);
    }

    /// <summary>The left pier with its tower and ramp, and the near side of the walkway and of the bridge.</summary>
    static void Half(Site site)
    {
        const float End = Span - Pier / 2, Edge = -Walkway / 2;
        site.Place(Tower, -Span, 0);
        site.Place(Fittings.Ramp(Walkway, 10, DeckHeight, railed: true), -Span, -Pier / 2);

        site.Railing(new(-End, DeckHeight, Edge + 0.05f), new(End, DeckHeight, Edge + 0.05f));
        site.Solid(Finish.Plain, Paints.Yellow, new(0, DeckHeight - 0.5f, Edge - 0.06f), new(2 * End, 0.55f, 0.12f));
        site.Stripes(new(0, DeckHeight - 0.23f, Edge - 0.135f), 5, 0.4f);
        site.Icicles(new(-End, DeckHeight - 0.5f, Edge - 0.06f), new(End, DeckHeight - 0.5f, Edge - 0.06f), 0.5f);

        // The beam reaches from Top - 0.2 to Top + 1.1, where its snow cap and the trolley in
        // Build have their foot.
        site.Solid(Finish.Plain, Paints.Yellow, new(0, Top - 0.2f, -Leg), new(2 * Span + 8, 1.3f, 0.7f));
        site.SnowCap(new(0, Top + 1.1f, -Leg), 2 * Span + 8, 0.7f);
        site.Write("VARNHOLT", Paints.Iron, new(0, Top + 0.45f, -Leg - 0.37f), 0.8f);
        foreach (int side in new[] { -1, 1 })
            site.Stripes(new(side * (Span + 3), Top + 0.45f, -Leg - 0.37f), 2, 1.3f);
    }

    static void Tower(Site site)
    {
        site.Solid(Finish.Concrete, Paints.Concrete, default, new(Pier, DeckHeight, Pier));
        // The other two edges stay open: the walkway joins on the +x side and the ramp on the -z
        // side.
        site.Railing(new(-Leg, DeckHeight, -Leg), new(-Leg, DeckHeight, Leg));
        site.Railing(new(-Leg, DeckHeight, Leg), new(Leg, DeckHeight, Leg));
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            site.Place(side =>
            {
                side.Solid(Finish.Plain, Paints.Yellow, new(Leg, DeckHeight, -Leg), new(0.5f, Top - DeckHeight, 0.5f));
                side.Girder(Paints.Yellow, new(-Leg, 7.4f, -Leg), new(Leg, 7.4f, -Leg), 0.26f);
                side.Girder(Paints.Yellow, new(-Leg, 7.4f, -Leg), new(Leg, 10, -Leg), 0.2f);
                side.Girder(Paints.Yellow, new(Leg, 10, -Leg), new(-Leg, Top - 0.3f, -Leg), 0.2f);
                // At yaw 0 the ramp meets this face of the pier, so it goes unmarked. Place runs
                // the lambda at once; run after the loop, it would read 360.
                if (yaw == 0)
                    return;
                side.Stripes(new(0, 0.9f, -Pier / 2 - 0.015f), Pier, 0.5f);
                side.Write("7", Paints.Iron, new(0, 2.25f, -Pier / 2 - 0.015f), 1.1f, Finish.Concrete);
            }, 0, 0, yaw);
        }
        site.Trim(Paints.Yellow, new(0, Top, 0), new(Pier - 0.1f, 0.5f, Pier - 1));
    }

    static void Load(Site site)
    {
        Containers.Container(Containers.Short, Paints.Rust)(site);
        foreach (float z in new[] { -1.1f, 1.1f })
        {
            // The beams end 6.6 above the load's origin, which hangs at 7.6. That makes 14.2, just
            // inside the trolley, whose underside is at 14.1, so these heights must move together.
            site.Draw(Paints.Soot).Mirrored(mesh =>
                mesh.Beam(new(2.9f, Containers.Height, z), new(0.7f, Top - 6.4f, z / 2), 0.05f, 0.05f));
        }
    }
}
