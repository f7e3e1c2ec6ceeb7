namespace Skirmish.Playtest;

/// <summary>
/// Hunts bots as a fair player would: it walks towards the nearest, and shoots at one that it can see, all through
/// the keyboard and the mouse.
/// </summary>
sealed class Autopilot
{
    /// <summary>The share of the way to its mark that the view turns in a second.</summary>
    const float Eagerness = 15;
    const float FastestTurn = 540;
    const float PixelsPerDegree = 8;
    const float FiringCone = 3;
    const float FightingDistance = 14;
    const float RethinkSeconds = 0.25f;
    const float StrafeSeconds = 0.9f;

    /// <summary>From a combatant's root up to its collar, where a burst may climb into the head.</summary>
    static readonly Vector3 collar = new(0, 0.36f, 0);

    readonly HashSet<Key> held = [];
    SceneObject? quarry;
    Vector3 waypoint;
    float rethinkAt;

    /// <summary>Gives the input for the next frame, which lasts <paramref name="seconds"/>.</summary>
    public void Steer(float seconds)
    {
        if (Time.Scale == 0 || MatchState.PlayerRoot is not { } player || Camera.Newest?.Owner is not { } eyes)
        {
            LetGo();
            return;
        }
        if (Time.Now >= rethinkAt || !quarry.Exists)
            Rethink(player, eyes);
        if (!quarry.Exists)
        {
            LetGo();
            return;
        }

        bool sees = Sees(player, eyes, quarry);
        var mark = sees ? quarry.Position + collar - eyes.Position : (waypoint - player.Position).Flat;
        float miss = TurnTowards(eyes, mark, seconds);
        bool strafesLeft = (int)(Time.Now / StrafeSeconds) % 2 == 0;
        Hold(Key.W, !sees && miss < 45);
        Hold(Key.A, sees && strafesLeft);
        Hold(Key.D, sees && !strafesLeft);
        Hold(Key.MouseLeft, sees && miss < FiringCone);
    }

    public void LetGo()
    {
        foreach (var key in held)
            InputFeed.Key(key, down: false);
        held.Clear();
    }

    void Rethink(SceneObject player, SceneObject eyes)
    {
        rethinkAt = Time.Now + RethinkSeconds;
        quarry = ListEnemyManager.Instance.enemyList
            .Where(combatant => combatant != player)
            .MinBy(bot => Vector3.Distance(bot.Position, player.Position) + (Sees(player, eyes, bot) ? 0 : 100));
        if (quarry == null)
            return;
        var corners = NavigationSurface.Newest?.FindPath(player.Position, quarry.Position) ?? [];
        waypoint = corners.FirstOrDefault(corner => (corner - player.Position).Flat.Length() > 1, quarry.Position);
    }

    static bool Sees(SceneObject player, SceneObject eyes, SceneObject bot) =>
        Physics.Cast(eyes.Position, (bot.Position + collar - eyes.Position).Normalized, 2 * FightingDistance,
            out var hit, ignoring: player)
        && hit.Collider.Owner.Root == bot;

    /// <summary>Moves the mouse, and returns by how many degrees the view still misses the direction.</summary>
    static float TurnTowards(SceneObject eyes, Vector3 direction, float seconds)
    {
        var apart = Quaternion.Looking(direction).Angles - eyes.Rotation.Angles;
        var miss = new Vector2(MathF.IEEERemainder(apart.Y, 360), -MathF.IEEERemainder(apart.X, 360));
        var turn =
            Vector2.Clamp(miss * Math.Min(Eagerness, 0.5f / seconds), new(-FastestTurn), new(FastestTurn)) * seconds;
        InputFeed.Mouse(Input.MousePosition, turn * PixelsPerDegree);
        return miss.Length();
    }

    void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            InputFeed.Key(key, down);
    }
}
