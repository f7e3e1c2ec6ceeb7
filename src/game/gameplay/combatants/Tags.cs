/*
 * Holds the tag strings and tests a collider's owner against the two that mark combatants.
 */
namespace Skirmish.Game;

/// <summary>The tags that the match's components look for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string PatrolPath = "PatrolPath";
    public const string ShelterPoint = "ShelterPoint";
    public const string Snow = "Snow";

    /// <summary>
    /// Compares only the owner's own tag, case included; parents are not searched.
    /// </summary>
    public static bool IsCombatant(Collider collider) => collider.Owner.Tag is Player or Enemy;
}
