/*
 * Adds small drawn and colliding pieces to a Site, as extension methods that work at whatever
 * place the site currently stands, plus a ramp that is returned as an action for Site.Place to
 * run. Larger pieces use smaller ones: windows and ramp markings are made of panels and stripes,
 * and railings guard the ramp. Flat pieces look along -z, so a smaller z lies nearer the viewer.
 * Icicles and windows draw on the site's seeded Dice, so taking more or fewer numbers here shifts
 * what later draws receive.
 */
namespace Skirmish.Content;

/// <summary>The small pieces that buildings and props share.</summary>
static class Fittings
{
    const float RailingHeight = 1.05f;

    extension(Site site)
    {
        // The taper loses three times the height on either axis but stops at 0.4. At the default
        // height, a width of 2.6 gives about 0.84, and a depth of 0.7 is just down at the limit.
        public void SnowCap(Vector3 foot, float width, float depth, float height = 0.14f) =>
            site.Draw(Finish.Snow, Paints.Snow).Box(foot + Vector3.UnitY * height / 2, new(width, height, depth),
                taper: new(Math.Max(0.4f, 1 - 3 * height / width), Math.Max(0.4f, 1 - 3 * height / depth)));

        public void Icicles(Vector3 from, Vector3 to, float longest = 0.6f)
        {
            float length = Vector3.Distance(from, to);
            // Steps of 0.2 make clusters, and a step of 1.5, one time in three on average, leaves
            // a gap. An edge of zero length skips the loop, so the divisions by length never meet
            // zero.
            for (float at = site.Between(0.1f, 0.6f); at < length; at += site.Dice.Next(3) == 0 ? 1.5f : 0.2f)
            {
                var (root, half) = (Vector3.Lerp(from, to, at / length), (to - from) / length * 0.11f * longest);
                var tip = root - Vector3.UnitY * site.Between(0.25f, 1) * longest;
                // The same triangle is laid in both windings, so that it shows from either side.
                site.Draw(Paints.Ice).Face(root - half, root + half, tip).Face(root + half, root - half, tip);
            }
        }

        /// <summary>A rectangle of paint or glass that looks along -z.</summary>
        public void Panel(Color color, Vector3 center, float width, float height, Finish? finish = null) =>
            site.Draw(finish ?? Finish.Plain, color).Picture(center, new(width, height));

        /// <summary>Slanted warning stripes that look along -z.</summary>
        public void Stripes(Vector3 center, float width, float height, Color? color = null, Color? between = null)
        {
            // The | 1 makes the count odd, so both ends carry the first colour and even a narrow
            // strip has one stripe. A width of 5 gives 12, which becomes 13.
            int count = (int)(width / 0.4f) | 1;
            for (int i = 0; i < count; i++)
            {
                site.Draw(i % 2 == 0 ? color ?? Paints.Yellow : between ?? Paints.Soot)
                    .Face(Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, -1), Corner(i, -1));
            }

            // Inner edges lean by 0.1 at top and bottom, while the first and last stay upright to
            // keep the strip's ends square.
            Vector3 Corner(int edge, int side) => center + new Vector3(
                width * ((float)edge / count - 0.5f) + (edge % count == 0 ? 0 : side * 0.1f), side * height / 2, 0);
        }

        /// <summary>A lit window with its frame and sill, on a wall that looks along -z.</summary>
        public void Window(Vector3 center, float width, float height, int panes)
        {
            site.Panel(Paints.Iron, center - new Vector3(0, 0, 0.02f), width + 0.16f, height + 0.16f);
            for (int i = 0; i < panes; i++)
            {
                site.Panel(Paints.Window * site.Between(0.85f, 1),
                    center + new Vector3(width * ((i + 0.5f) / panes - 0.5f), 0, -0.04f),
                    width / panes - 0.08f, height - 0.06f, Finish.Lit);
            }
            site.Trim(Paints.Snow, center - new Vector3(0, height / 2 + 0.16f, 0.04f), new(width + 0.3f, 0.1f, 0.2f));
        }

        /// <summary>A steel member that shots hit.</summary>
        public void Girder(Color color, Vector3 from, Vector3 to, float thickness)
        {
            // The box runs along z and is then turned to the line; its foot drops by half the
            // thickness so that the line passes through its middle.
            var size = new Vector3(thickness, thickness, Vector3.Distance(from, to));
            site.Place(at => at.Solid(Finish.Plain, color, new(0, -thickness / 2, 0), size),
                (from + to) / 2, Quaternion.Looking(to - from).Angles);
        }

        /// <summary>A railing between two points of the floor. Shots and sight pass through it.</summary>
        public void Railing(Vector3 from, Vector3 to)
        {
            var (up, length) = (Vector3.UnitY * RailingHeight, Vector3.Distance(from, to));
            var mesh = site.Draw(Paints.Yellow)
                .Beam(from + up, to + up, 0.07f, 0.07f).Beam(from + up / 2, to + up / 2, 0.04f, 0.04f);
            // Rounding up keeps posts no more than 2.2 apart: a length of 5 gives 3 bays and 4
            // posts.
            int bays = (int)MathF.Ceiling(length / 2.2f);
            for (int i = 0; i <= bays; i++)
                mesh.Box(Vector3.Lerp(from, to, (float)i / bays) + up / 2, new(0.06f, RailingHeight, 0.06f));
            site.Place(at => at.Collide(Footing.Metal, default, new(0.1f, RailingHeight, length), BlockKind.Guard),
                (from + to) / 2, Quaternion.Looking(to - from).Angles);
        }

        /// <summary>Crossed boxes that fill an upright lathed shape with as many sides.</summary>
        public void CollideRound(Footing footing, Vector3 foot, float radius, float height, int sides)
        {
            // Each box spans two opposite sides of a regular polygon whose corners lie at the
            // radius, so the number of sides must be even. Six sides give three boxes, 1 radius by
            // 1.73, turned 60 degrees apart.
            var (sin, cos) = float.SinCosPi(1f / sides);
            for (int i = 0; i < sides / 2; i++)
            {
                site.Place(at => at.Collide(footing, default, new(2 * radius * sin, height, 2 * radius * cos)),
                    foot, new(0, 360f * i / sides, 0));
            }
        }
    }

    /// <summary>
    /// A solid ramp that comes up to its place from -z. Its collider reaches on below the floor that it leads to.
    /// </summary>
    public static Action<Site> Ramp(float width, float length, float height, bool railed = false) => site =>
    {
        var (foot, head) = (new Vector3(0, 0, -length), new Vector3(0, height, 0));
        site.Draw(Finish.Concrete, Paints.Concrete).Extrude(width, (-length, 0), (0, height), (0, 0));
        // The thickness is the triangle's altitude over its slope, so the collider's underside
        // just reaches the corner below the head. A length of 10 and a height of 3.6 give a slope
        // of 10.63 and a thickness of 3.39.
        float slope = Vector3.Distance(foot, head), thickness = height * length / slope;
        site.Place(at =>
        {
            at.Collide(Footing.Stone, new(0, -thickness, 0), new(width, thickness, slope));
            // The quarter turn lays pieces that look along -z flat on the slope, with y running
            // uphill.
            at.Place(top =>
            {
                top.Stripes(new(0, slope / 2 - 0.2f, -0.015f), width, 0.3f);
                for (float along = 0.5f - slope / 2; along < slope / 2 - 0.6f; along += 0.75f)
                    top.Panel(Paints.Paving, new(0, along, -0.015f), width - 0.8f, 0.14f, Finish.Concrete);
            }, default, new(90, 0, 0));
        }, (foot + head) / 2, Quaternion.Looking(head - foot).Angles);
        foreach (int side in railed ? [-1, 1] : Array.Empty<int>())
        {
            var edge = Vector3.UnitX * side * (width / 2 - 0.05f);
            site.Railing(Vector3.Lerp(foot, head, 0.15f) + edge, head + edge);
        }
    };
}
