namespace Skirmish.Content;

/// <summary>The hills and firs beyond the wall, which are only ever seen.</summary>
static class Countryside
{
    const int Spokes = 16, NearFirs = 22, FarFirs = 55;

    static readonly float[] rings = [35.4f, 46, 60, 78, 100, 125, 150, 175, 200, 230];
    static readonly Color rock = Color.Hex(0x8A94A8);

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
            Fir(site, At(site.Between(40, 56), site.Between(0, 1)), site.Between(7, 13), tiers: 3);
        for (int i = 0; i < FarFirs; i++)
        {
            float grove = (i % 5 + 0.5f) / 5;
            Fir(site, At(site.Between(62, 105), grove + site.Between(-0.07f, 0.07f)), site.Between(8, 13), tiers: 1);
        }

        Vector3 Corner(int ring, int spoke) => At(rings[ring], (float)spoke / Spokes);

        // The rings are square at the wall and become round further out.
        Vector3 At(float distance, float across)
        {
            var square = new Vector3(2 * across - 1, 0, 1);
            var point = Quaternion.FromAngles(0, yaw, 0) * Blend.Linear(square, square.Normalized, (distance - 40) / 160)
                * distance;
            float hills = Noise.Perlin(point.X / 45, point.Z / 45) * Math.Clamp(distance - 46, 0, 60) * 0.42f;
            float peaks = Noise.Perlin(point.X / 48 + 9, point.Z / 48) * Math.Clamp(distance - 115, 0, 85) * 0.75f;
            return point with { Y = hills + peaks };
        }

        void Slope(Vector3 a, Vector3 b, Vector3 c)
        {
            float steepness = 1 - Vector3.Cross(b - a, c - a).Normalized.Y;
            site.Draw(steepness > 0.22f ? rock : Paints.Snow).Face(a, b, c);
        }
    }

    static void Fir(Site site, Vector3 foot, float height, int tiers)
    {
        var green = Paints.Fir * site.Between(0.85f, 1.25f);
        var mesh = site.Draw(green).Push(foot - Vector3.UnitY, new(0, site.Between(0, 60), 0), new(height));
        if (tiers == 1)
        {
            mesh.Lathe(default, 5, (0.26f, 0), (0, 1)).Pop();
            return;
        }
        mesh.Paint(Paints.Bark).Lathe(default, 4, (0.03f, 0), (0.03f, 0.25f));
        for (int tier = 0; tier < tiers; tier++)
        {
            var (skirt, radius) = (new Vector3(0, 0.2f + 0.24f * tier, 0), 0.27f - 0.065f * tier);
            mesh.Paint(green).Lathe(skirt, 6, (radius, 0), (0, 0.4f));
            mesh.Paint(Paints.Snow).Lathe(skirt, 6, (radius * 0.7f, 0.14f), (0, 0.42f));
        }
        mesh.Pop();
    }
}
