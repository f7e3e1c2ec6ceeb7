namespace Skirmish.Game;

/// <summary>A scene singleton that shows and hides one menu object.</summary>
public abstract class SceneMenu<T> : SceneSingleton<T> where T : SceneMenu<T>
{
    public SceneObject? menu;

    public virtual void ActiveMenu() => menu?.SetActive(true);

    public virtual void DeactiveMenu() => menu?.SetActive(false);
}
