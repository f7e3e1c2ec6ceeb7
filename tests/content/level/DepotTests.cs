/*
 * Checks the built depot through ray casts, path searches and a simulated body, without running
 * the game. Each test gets its own depot from the field initialiser. Spawn points are tested for
 * footing, open view and mutual cover, the navigation surface for reach, and the colliders for
 * keeping a player in.
 */
namespace Skirmish.Tests;

public sealed class DepotTests : EngineTest
{
    readonly Depot depot = Depot.Build();

    IReadOnlyList<SceneObject> Spawns => depot.SpawnPoints.Children;

    NavigationSurface Navigation => depot.Root.Get<NavigationSurface>();

    [Fact]
    public void Spawn_points_stand_on_the_floor_and_face_open_space()
    {
        Assert.Equal(8, Spawns.Count);
        Assert.All(Spawns, spawn =>
        {
            Assert.True(Physics.Cast(spawn.Position, -Vector3.UnitY, 2, out var floor));
            // Spawn points mark the middle of a body: 0.9 is half the height of the 1.8 body that
            // runs about below.
            Assert.InRange(floor.Distance, 0.9f, 1.11f);
            Assert.False(Physics.Cast(spawn.Position, spawn.Forward, 12, out _), $"{spawn.Position} faces a wall");
        });
    }

    [Fact]
    public void No_part_of_someone_at_a_spawn_point_is_seen_from_another()
    {
        // Offsets from the middle of a body to its head and its four sides. A cast from the
        // viewer's eye that hits nothing within the line's length means that the part is in plain
        // sight.
        Vector3[] parts = [new(0, 0.7f, 0), new(0.4f, 0, 0), new(-0.4f, 0, 0), new(0, 0, 0.4f), new(0, 0, -0.4f)];
        var sightings =
            from viewer in Spawns
            from other in Spawns
            where viewer != other
            let eye = viewer.Position + new Vector3(0, 0.6f, 0)
            from part in parts
            let line = other.Position + part - eye
            where !Physics.Cast(eye, line.Normalized, line.Length(), out _)
            select $"{viewer.Position} sees {other.Position}";

        Assert.Empty(sightings.Distinct());
    }

    [Fact]
    public void Bots_can_walk_to_every_spawn_and_patrol_point()
    {
        var patrol = depot.Root.Hierarchy().Single(found => found.Tag == "PatrolPath").Children;

        // Makes sure that the shelter points are among the patrol points, so that the path check
        // covers them too.
        Assert.Contains(patrol, point => point.Tag == "ShelterPoint");
        Assert.DoesNotContain(Spawns.Concat(patrol).Select(point => point.Position),
            point => Navigation.FindPath(Spawns[0].Position, point) == null);
    }

    [Fact]
    public void A_player_who_runs_and_jumps_about_stays_in_the_yard_and_within_reach_of_bots()
    {
        const float Step = 0.02f;
        // The fixed seed makes each run take the same walk, so a failure can be repeated.
        var dice = new Random(3);
        var body = Place(new CharacterBody { Radius = 0.35f, Height = 1.8f, StepHeight = 0.35f });
        var starts = depot.Root.Hierarchy().Where(found => found.Name == "PatrolPoint").ToList();
        for (int leg = 0; leg < 2000; leg++)
        {
            // Every 25 legs the body is put back at the next patrol point, which makes 80 starts.
            // In between, a leg begins where the last one ended.
            if (leg % 25 == 0)
                body.Owner.Position = starts[leg / 25 % starts.Count].Position + Vector3.UnitY;
            var run = Quaternion.FromAngles(0, dice.Next(360), 0) * Vector3.UnitZ * 6;
            float rise = 0;
            // A leg lasts 100 steps, or 2 seconds, and up to 300 if the body is still in the air,
            // since the checks need it to have landed.
            for (int step = 0; step < 100 || (!body.IsGrounded && step < 300); step++)
            {
                // The body jumps whenever it is grounded, except in a leg's first step. Gravity
                // takes 0.4 off the speed per step, so a jump starts at 7.6 and climbs 1.52 in 19
                // steps.
                rise = (body.IsGrounded && step > 0 ? 8 : rise) - 20 * Step;
                body.Move((run + Vector3.UnitY * rise) * Step);
            }

            var feet = body.Owner.Position - Vector3.UnitY * 0.9f;
            bool inYard = feet.Y > -0.05f && Math.Max(Math.Abs(feet.X), Math.Abs(feet.Z)) < 35;
            // The only region where feet may end up at a height of 2 or more, and even there they
            // must stay below 5.
            bool onGantry = feet is { X: > -12 and < 16, Y: < 5, Z: > -14.5f and < 10.5f };
            Assert.True(body.IsGrounded && inYard && (feet.Y < 2 || onGantry), $"Ended up at {feet}");
        }
    }

    [Theory]
    [InlineData(-20, -20, SceneObject.Untagged)]
    [InlineData(-4, -33.5f, "Snow")]
    public void Footsteps_find_snow_in_the_drifts_and_concrete_on_the_road(float x, float z, string tag)
    {
        Assert.True(Physics.Cast(new(x, 1.1f, z), -Vector3.UnitY, 2, out var floor));
        Assert.Equal(tag, floor.Collider.Owner.Tag);
    }
}
