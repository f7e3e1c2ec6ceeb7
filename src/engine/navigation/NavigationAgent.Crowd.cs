namespace Skirmish.Engine;

// How agents keep out of one another, and out of characters.
public sealed partial class NavigationAgent
{
    /// <summary>From this gap on it steers around whoever is ahead.</summary>
    const float LookAhead = 1.2f;

    /// <summary>The share of an overlap that it undoes in one step.</summary>
    const float Firmness = 0.3f;

    /// <summary>Nudges stay below its own pace, so that in a narrow place walkers squeeze past each other.</summary>
    const float NudgeShare = 0.85f, StandingNudgeSpeed = 3;

    /// <summary>Those whose feet are further above or below are on another storey.</summary>
    const float Storey = 1.7f;

    /// <summary>Bends the wished velocity around the others, and returns this step's nudge out of them.</summary>
    Vector3 MakeRoom(ref Vector3 wish)
    {
        var (nudge, swerve, heading) = (Vector3.Zero, 0f, wish.Normalized);
        var right = new Vector3(heading.Z, 0, -heading.X);
        foreach (var other in All)
        {
            if (other != this && other.mesh != null)
                Avoid(other.spot.Point, other.Radius, other.Order < Order);
        }
        foreach (var body in CharacterBody.All)
            Avoid(body.Owner.ToWorld(body.Center) - Vector3.UnitY * body.Height / 2, body.Radius, true);
        if (swerve != 0)
            wish = (heading + right * swerve).Normalized * wish.Length();
        float nudgeSpeed = wish == Vector3.Zero ? StandingNudgeSpeed : wish.Length() * NudgeShare;
        return (nudge * Firmness).Limited(nudgeSpeed * Time.StepDelta);

        void Avoid(Vector3 feet, float radius, bool isOlder)
        {
            var offset = (feet - spot.Point).Flat;
            float room = Radius + radius, gap = offset.Length() - room;
            if (gap > LookAhead || Math.Abs(feet.Y - spot.Point.Y) > Storey)
                return;
            if (gap < -0.001f)
                nudge += gap * (offset.Length() > 0.001f ? offset.Normalized : new(isOlder ? 1 : -1, 0, 0));
            float ahead = Vector3.Dot(offset, heading), aside = Vector3.Dot(offset, right);
            if (ahead <= 0 || Math.Abs(aside) >= room || ahead > PathLength())
                return;
            // Met head on, both keep to their right.
            float urgency = (1 - Math.Max(gap, 0) / LookAhead) * (1 - Math.Abs(aside) / room);
            swerve += (aside > 0.05f ? -3 : 3) * urgency;
        }
    }
}
