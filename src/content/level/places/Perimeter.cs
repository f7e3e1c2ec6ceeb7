/*
 * Builds one stretch of the yard's concrete wall, and gates to match its height. Side works in the
 * yard's own frame and puts the wall just beyond z = Site.Reach, so a turn about the origin yields
 * another side. Gate returns a builder about its own origin, to be placed where the gate belongs.
 */
namespace Skirmish.Content;

/// <summary>The wall round the yard, and its shut gates.</summary>
static class Perimeter
{
    const float Height = 3.2f, Thickness = 0.5f, Bay = 5;

    /// <summary>The side of the wall that lies ahead along z.</summary>
    public static void Side(Site site)
    {
        // The inner face falls on Site.Reach, and Length adds a Thickness at both ends, so that
        // walls a quarter turn apart close the corner.
        const float Middle = Site.Reach + Thickness / 2, Length = 2 * (Site.Reach + Thickness);
        site.Solid(Finish.Concrete, Paints.Concrete, new(0, 0, Middle), new(Length, Height, Thickness));
        site.KeepOff(Length, 2, z: Site.Reach + 0.85f);
        site.SnowCap(new(0, Height, Middle), Length, Thickness + 0.2f, 0.2f);
        site.Panel(Paints.Slate * 0.9f, new(0, 1.45f, Site.Reach - 0.015f), Length, 0.45f, Finish.Concrete);
        for (float x = -Site.Reach; x < Site.Reach; x += Bay)
        {
            site.Trim(Paints.Concrete * 0.88f, new(x, 0, Middle), new(0.55f, Height + 0.35f, 0.8f), Finish.Concrete);
            site.SnowCap(new(x, Height + 0.35f, Middle), 0.65f, 0.9f);
        }
    }

    /// <summary>A gate in the wall that looks along -z, under a sign.</summary>
    public static Action<Site> Gate(float width, string sign) => site =>
    {
        site.Solid(Finish.Sheet, Paints.Navy, default, new(width, Height + 0.3f, 0.4f));
        // Centred on 1.6 and 3.8 high, the seam ends level with the gate's top at 3.5 and runs 0.3
        // into the ground. It must stay in front of the stripes at -0.215 to cross them.
        site.Panel(Paints.Soot, new(0, Height / 2, -0.23f), 0.08f, Height + 0.6f);
        site.Stripes(new(0, 0.9f, -0.215f), width, 0.45f);
        foreach (int side in new[] { -1, 1 })
            site.Solid(Finish.Brick, Paints.Brick, new(side * (width / 2 + 0.45f), 0, 0.1f), new(0.9f, 6, 0.9f));
        site.Solid(Finish.Plain, Paints.Iron, new(0, 4.9f, 0), new(width + 2.2f, 1.3f, 1));
        site.SnowCap(new(0, 6.2f, 0), width + 2.3f, 1.1f, 0.22f);
        site.Write(sign, Paints.Lamplight, new(0, 5.55f, -0.52f), 0.62f, Finish.Lit);
        site.Icicles(new(-width / 2, 4.9f, -0.45f), new(width / 2, 4.9f, -0.45f));
    };
}
