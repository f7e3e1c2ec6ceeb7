/*
 * Checks the occlusion cover against geometry worked out by hand: one wall is drawn into it from
 * 25 directions, and random points are tried in each view. A point reported hidden must truly lie
 * behind the wall, and at least 85% of those behind it must be reported.
 */
using Skirmish.Desktop;

namespace Skirmish.Tests;

public class CoverTests
{
    readonly Random random = new(1);

    [Fact]
    public void A_wall_hides_nearly_all_that_is_behind_it_and_never_what_shows()
    {
        // Its left end is behind the eye in many of the views.
        var wall = new Wall(new(-30, -2, 5), new(-30, 2, 5), new(3, 2, 5), new(3, -2, 5), -Vector3.UnitZ);
        var (cover, behind, hidden) = (new Cover(), 0, 0);
        for (int turn = -60; turn <= 60; turn += 5)
        {
            var pose = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(turn), Within(0.4f), 0);
            var view = new View(pose, fieldOfView: 75, near: 0.1f, far: 100);
            cover.Draw([wall], view);
            for (int i = 0; i < 4000; i++)
            {
                var point = new Vector3(Within(15), Within(6), 8 + Within(7));
                var speck = new Bounds(point, point);
                if (!view.Sees(speck))
                    continue;
                // The eye is at the origin, so scaling by 5 / Z carries the point along its line
                // of sight into the wall's plane: (4, 0, 10) lands on (2, 0, 5), within the edges.
                bool isBehind = point.Z > 5 && point * (5 / point.Z) is { X: > -30 and < 3, Y: > -2 and < 2 };
                bool isHidden = cover.Hides(speck, view);
                Assert.True(isBehind || !isHidden, $"{point} shows at {turn} degrees.");
                (behind, hidden) = (behind + (isBehind ? 1 : 0), hidden + (isHidden ? 1 : 0));
            }
        }
        Assert.InRange((float)hidden / behind, 0.85f, 1);
    }

    float Within(float reach) => (random.NextSingle() * 2 - 1) * reach;
}
