/*
 * Lays the yard floor as a flat collider with a separately drawn surface. Build samples a jittered
 * grid for snow and clearance, Lay cuts each triangle where the snow value crosses zero, and Fill
 * draws the two parts; colliders for the drifts and the tyre tracks follow. Obstacles are read
 * from the site when the object is created, so that must happen after placing whatever snow should
 * gather against.
 */
namespace Skirmish.Content;

/// <summary>
/// The yard's floor: concrete where the lorries drive, and snow that has drifted against all that stands on the site.
/// </summary>
sealed class Ground(Site site, Vector3[][] roads)
{
    const int Cells = 40;
    const float Cell = 2 * Site.Reach / Cells, DeepestSnow = 0.3f, RoadWidth = 4.4f;

    /// <summary>
    /// The footprint test drops thin posts, and the distance test drops raised things such as a
    /// deck, which would otherwise gather snow beneath them.
    /// </summary>
    readonly Block[] obstacles = [.. site.Blocks.Where(block =>
        block.Kind == BlockKind.Solid && block.Size.X * block.Size.Z > 0.2f
        && block.DistanceTo(block.Center.Flat) < 1)];

    /// <param name="Snow">How far inside a drift it lies; negative on bare concrete.</param>
    /// <param name="Clearance">The distance to the nearest obstacle.</param>
    record struct Sample(Vector3 Position, float Snow, float Clearance);

    public void Build()
    {
        site.Collide(Footing.Stone, new(0, -2, 0), new(2 * Site.Reach + 2, 2, 2 * Site.Reach + 2));
        var samples = new Sample[Cells + 1, Cells + 1];
        for (int x = 0; x <= Cells; x++)
        {
            for (int z = 0; z <= Cells; z++)
                samples[x, z] = SampleAt(new(Line(x), 0, Line(z)));
        }
        for (int x = 0; x < Cells; x++)
        {
            for (int z = 0; z < Cells; z++)
            {
                Sample[] corners = [samples[x, z], samples[x, z + 1], samples[x + 1, z + 1], samples[x + 1, z]];
                if (corners.All(corner => corner.Clearance == 0))
                    continue;
                // The diagonal alternates from cell to cell: 0 gives corners 0, 1, 2 and 2, 3, 0,
                // while 1 gives 1, 2, 3 and 3, 0, 1, in the same winding.
                int first = (x + z) % 2;
                Lay(corners[first], corners[first + 1], corners[first + 2]);
                Lay(corners[first + 2], corners[(first + 3) % 4], corners[first]);
            }
        }
        CoverDrifts(samples);
        // The light left by Fill knows only the corners of its own outline and would throw on the
        // positions of the tracks.
        site.Light = Site.Outdoors;
        foreach (var road in roads)
            TyreTracks(road);

        // The outermost lines stay exact, so the floor ends at Reach. Inner points shift by at
        // most 0.3 against a spacing of 1.75, too little to fold a cell.
        float Line(int index) => index * Cell - Site.Reach + (index % Cells == 0 ? 0 : site.Between(-0.3f, 0.3f));
    }

    Sample SampleAt(Vector3 point)
    {
        float clearance = float.MaxValue, toRoad = float.MaxValue;
        foreach (var obstacle in obstacles)
            clearance = Math.Min(clearance, obstacle.DistanceTo(point with { Y = 0.3f }));
        foreach (var road in roads)
        {
            for (int i = 1; i < road.Length; i++)
            {
                var along = road[i] - road[i - 1];
                float share = Vector3.Dot(point - road[i - 1], along) / along.LengthSquared();
                toRoad = Math.Min(toRoad, Vector3.Distance(point, Blend.Linear(road[i - 1], road[i], share)));
            }
        }
        float toWall = Site.Reach - Math.Max(Math.Abs(point.X), Math.Abs(point.Z));
        float broad = Noise.Perlin(point.X / 9 + 3.3f, point.Z / 6) - 0.5f;
        float fine = Noise.Perlin(point.X / 2.6f, point.Z / 2.1f) - 0.5f;
        // Snow gathers within 1.7 of an obstacle or 4 of the wall, and broad noise moves that by
        // up to 3.5. The road caps it afterwards: on its centre line the result is at most -2.2 +
        // 0.8, so it stays bare.
        float drift = Math.Max(1.7f - clearance, 4 - toWall) + 7 * broad;
        return new(point, Math.Min(drift, toRoad - RoadWidth / 2) + 1.6f * fine, clearance);
    }

    /// <summary>Splits a triangle along the edge of the snow.</summary>
    void Lay(params Sample[] triangle)
    {
        List<Sample> snow = [], bare = [];
        for (int i = 0; i < triangle.Length; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % triangle.Length]);
            (from.Snow > 0 ? snow : bare).Add(from);
            if (from.Snow > 0 == to.Snow > 0)
                continue;
            // Just one of the two values is above zero, so the divisor is never zero. Values of
            // 0.6 and -0.2 cut the side at 0.6 / 0.8 = 0.75 of the way.
            float share = from.Snow / (from.Snow - to.Snow);
            var edge = new Sample(
                Vector3.Lerp(from.Position, to.Position, share), 0, float.Lerp(from.Clearance, to.Clearance, share));
            snow.Add(edge);
            bare.Add(edge);
        }
        Fill(Finish.Snow, snow, _ => Paints.Snow);
        // Blown snow pales the concrete next to a drift.
        Fill(Finish.Paving, bare, sample => Color.Lerp(Paints.Paving, Paints.Snow, 0.36f + sample.Snow * 0.24f));
    }

    void Fill(Finish finish, List<Sample> outline, Func<Sample, Color> colorAt)
    {
        if (outline.Count == 0)
            return;
        // Depth rises from 0 at the drift's edge towards 0.3: a snow value of 1 gives about 0.15,
        // and 2 about 0.23. Bare corners stay at 0, so both finishes meet without a step.
        var corners = outline.ConvertAll(sample =>
            sample.Position with { Y = DeepestSnow * (1 - MathF.Exp(-0.7f * Math.Max(sample.Snow, 0))) });
        site.Light = (position, _) =>
        {
            // The corner is found by exact equality, so its position must reach the light
            // unchanged.
            var sample = outline[corners.IndexOf(position)];
            return colorAt(sample) * Blend.Linear(0.76f, 1, sample.Clearance / 1.4f);
        };
        site.Draw(finish, Color.White).Face([.. corners]);
    }

    /// <summary>Lays strips of loose snow over the drifts, for footsteps and shots to find.</summary>
    void CoverDrifts(Sample[,] samples)
    {
        const float Step = 2 * Cell;
        for (int z = 1; z < Cells; z += 2)
        {
            for (int x = 1; x < Cells; x += 2)
            {
                int first = x;
                while (x < Cells && samples[x, z].Snow > 0)
                    x += 2;
                if (x > first)
                {
                    site.Collide(Footing.Snow, new(((first + x) / 2 - 1) * Cell - Site.Reach, 0, z * Cell - Site.Reach),
                        new((x - first) * Cell, DeepestSnow / 2, Step), BlockKind.Cover);
                }
            }
        }
    }

    void TyreTracks(Vector3[] road)
    {
        foreach (float offset in new[] { -1.05f, 0.65f })
        {
            for (int i = 1; i < road.Length; i++)
            {
                site.Draw(Finish.Paving, Paints.Paving * 0.88f).Face(
                    Beside(i - 1, offset), Beside(i, offset), Beside(i, offset + 0.4f), Beside(i - 1, offset + 0.4f));
            }
        }

        Vector3 Beside(int i, float offset)
        {
            // Taking the direction from both neighbours gives adjoining strips the same edge at a
            // bend; the clamps serve the road's two ends.
            var ahead = road[Math.Min(i + 1, road.Length - 1)] - road[Math.Max(i - 1, 0)];
            return road[i] + Vector3.UnitY * 0.01f + offset * Vector3.Cross(Vector3.UnitY, ahead).Normalized;
        }
    }

    /// <summary>A smooth road that starts and ends at the first and last point and cuts the corners between.</summary>
    public static Vector3[] Road(params (float X, float Z)[] bends)
    {
        // Each pass replaces every segment by the points at its quarter and three quarters and
        // keeps both ends, which doubles the count: 3 bends become 24 points.
        Vector3[] road = [.. bends.Select(bend => new Vector3(bend.X, 0, bend.Z))];
        for (int pass = 0; pass < 3; pass++)
            road = [road[0], .. road.Zip(road.Skip(1), Quarters).SelectMany(points => points), road[^1]];
        return road;

        static Vector3[] Quarters(Vector3 from, Vector3 to) => [(3 * from + to) / 4, (from + 3 * to) / 4];
    }
}
