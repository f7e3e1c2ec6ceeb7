/*
 * Builds the scenery around the yard one quarter at a time: triangulated terrain, then firs
 * standing on it, then clouds. Terrain and firs both take their positions from the local function
 * At, so trees stand at the height the noise gives the ground. Colour comes through the site's
 * Light, which Quarter and FarFir overwrite and leave set. Near firs must therefore be drawn
 * before far ones, and later drawing has to set its own Light.
 */
namespace Skirmish.Content;

/// <summary>The hills and firs beyond the wall, which are only ever seen.</summary>
static class Countryside
{
    const int Spokes = 14, NearFirs = 18, FarFirs = 60, Clouds = 3;

    static readonly float[] rings = [35.4f, 46, 60, 78, 100, 125, 150, 175, 200, 230];
    static readonly Color field = Color.Hex(0xDCDFE8), rock = Color.Hex(0x7C88A4);

    /// <summary>The quarter of the country that lies in one direction from the yard.</summary>
    public static void Quarter(Site site, float yaw)
    {
        site.Light = (_, _) => Color.White;
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                Slope(Corner(ring - 1, spoke), Corner(ring, spoke), Corner(ring, spoke + 1));
                Slope(Corner(ring - 1, spoke), Corner(ring, spoke + 1), Corner(ring - 1, spoke + 1));
            }
        }
        for (int i = 0; i < NearFirs; i++)
            NearFir(site, At(site.Between(40, 58), (i + site.Between(-1, 1)) / NearFirs), site.Between(8, 14));
        for (int i = 0; i < FarFirs; i++)
        {
            // Five groves centre on 0.1, 0.3, 0.5, 0.7 and 0.9 of the quarter; a spread of 0.08
            // either way leaves gaps of 0.04.
            float grove = (i % 5 + 0.5f) / 5;
            FarFir(site, At(site.Between(66, 115), grove + site.Between(-0.08f, 0.08f)), site.Between(7, 12));
        }
        for (int i = 0; i < Clouds; i++)
        {
            site.Place(Cloud, Quaternion.FromAngles(0, yaw + 30 * i, 0) * new Vector3(0, site.Between(70, 135), 260),
                new(0, yaw + 30 * i, 0));
        }

        Vector3 Corner(int ring, int spoke) => At(rings[ring], (float)spoke / Spokes);

        // The rings are square at the wall and become round further out.
        Vector3 At(float distance, float across)
        {
            // From 0 to 1, across sweeps 90 degrees. The noise reads the point after turning, so
            // quarters with yaws 90 apart agree on their shared edge.
            var square = new Vector3(2 * across - 1, 0, 1);
            var point = Quaternion.FromAngles(0, yaw, 0)
                * Blend.Linear(square, square.Normalized, (distance - 40) / 160) * distance;
            // Hills are nil up to 46, so the first two rings lie flat, and their factor grows to
            // 25.2 at 106. Peaks only join in beyond 115.
            float hills = Noise.Perlin(point.X / 45, point.Z / 45) * Math.Clamp(distance - 46, 0, 60) * 0.42f;
            float peaks = Noise.Perlin(point.X / 48 + 9, point.Z / 48) * Math.Clamp(distance - 115, 0, 85) * 0.75f;
            return point with { Y = hills + peaks };
        }

        void Slope(Vector3 a, Vector3 b, Vector3 c)
        {
            // Level ground gives 0, and above 0.22, a slope of about 39 degrees, it counts as
            // rock. The corners must run so that the cross product points up, or level ground
            // would give 2.
            float steepness = 1 - Vector3.Cross(b - a, c - a).Normalized.Y;
            site.Draw(steepness > 0.22f ? rock : field).Face(a, b, c);
        }
    }

    static void NearFir(Site site, Vector3 foot, float height)
    {
        var green = Paints.Fir * site.Between(0.85f, 1.25f);
        var mesh = site.Draw(green).Push(foot - Vector3.UnitY / 2, new(0, site.Between(0, 60), 0), new(height));
        for (int tier = 0; tier < 3; tier++)
        {
            // Sizes are fractions of the tree's height, because the push scales by it. At 0.15 the
            // green cone has narrowed to 0.64 of its radius, so a snow sleeve of 0.68 lies just
            // outside it.
            var (skirt, radius) = (new Vector3(0, 0.08f + 0.26f * tier, 0), 0.28f - 0.068f * tier);
            mesh.Paint(green).Lathe(skirt, 6, (radius, 0), (0, 0.42f));
            mesh.Paint(field).Sleeve(skirt, 6, (radius * 0.68f, 0.15f), (0, 0.44f));
        }
        mesh.Pop();
    }

    /// <summary>A single cone that pales towards its tip.</summary>
    static void FarFir(Site site, Vector3 foot, float height)
    {
        // The white paint leaves the colour to this light: fir green at the foot, 70% of the way
        // to the field colour at the tip.
        site.Light = (position, _) => Color.Lerp(Paints.Fir, field, 0.7f * (position.Y - foot.Y) / height);
        site.Draw(Color.White).Sleeve(foot, 5, (0.27f * height, -1), (0, height));
    }

    static void Cloud(Site site)
    {
        for (int puff = -1; puff <= 1; puff++)
        {
            float size = site.Between(16, 24) * (puff == 0 ? 1.4f : 1);
            site.Draw(Finish.Lit, Color.White).Push(new(puff * 22, 0, 0), scale: new(size))
                .Face(new(-1, 0, 0), new(-0.6f, 0.3f, 0), new(-0.1f, 0.45f, 0), new(0.5f, 0.33f, 0), new(1.1f, 0, 0))
                .Pop();
        }
    }
}
