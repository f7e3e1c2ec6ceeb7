namespace Skirmish.Game;

/// <summary>Operations on many scene objects at once.</summary>
public static class SceneObjectExtensions
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var each in objects)
            each.SetActive(isActive);
    }
}
