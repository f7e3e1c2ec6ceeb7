namespace Skirmish.Engine;

/// <summary>
/// A name and a function that builds an object. Nothing in a copy wakes before it is built and placed.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    public SceneObject Create(SceneObject? parent = null) => Create(made => made.SetParent(parent));

    public SceneObject Create(Vector3 position, Quaternion rotation) =>
        Create(made => (made.Position, made.Rotation) = (position, rotation));

    SceneObject Create(Action<SceneObject> place)
    {
        SceneObject made = null!;
        Scenes.Build(() =>
        {
            made = build();
            made.Name = name;
            place(made);
        });
        return made;
    }
}
