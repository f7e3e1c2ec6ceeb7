namespace Skirmish.Content;

enum BlockKind
{
    Solid,

    /// <summary>Stops bodies and lets shots through: a railing, or the air above what must not be climbed.</summary>
    Guard,

    /// <summary>Met by rays only: loose snow, which feet sink into.</summary>
    Cover,
}

/// <summary>The plan of one box collider.</summary>
sealed record Block(Vector3 Center, Quaternion Rotation, Vector3 Size, Footing Footing, BlockKind Kind)
{
    public float DistanceTo(Vector3 point) => Vector3.Max(
        Vector3.Abs(Quaternion.Conjugate(Rotation) * (point - Center)) - Size / 2, Vector3.Zero).Length();
}
