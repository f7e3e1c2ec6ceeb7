namespace Skirmish.Game;

/// <summary>A template of the pool, and how many copies of it are made in advance.</summary>
public sealed record PoolObject(Template template, int initCount);

/// <summary>Hands out objects by their template's name and takes them back, so that they are made only once.</summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
{
    public required IReadOnlyList<PoolObject> listPrefabs;
    readonly List<SceneObject> objectsList = [];

    /// <summary>For each of <see cref="objectsList"/>, whether it is in use.</summary>
    readonly List<bool> stateList = [];

    protected override void Start()
    {
        foreach (var (template, initCount) in listPrefabs)
        {
            for (int i = 0; i < initCount; i++)
                DestroyObj(CreateNewObj(template.Name)!);
        }
    }

    /// <summary>The oldest free copy, else a new one; null for a name that no template has.</summary>
    public SceneObject? CreateObj(string nameObj)
    {
        for (int i = 0; i < objectsList.Count; i++)
        {
            if (!stateList[i] && objectsList[i].Name == nameObj)
            {
                SetInUse(i, true);
                return objectsList[i];
            }
        }
        return CreateNewObj(nameObj);
    }

    /// <summary>The object is enabled again at its new place, so that what it does on enabling happens there.</summary>
    public SceneObject? CreateObj(string nameObj, Vector3 position, Quaternion rotation)
    {
        if (CreateObj(nameObj) is not { } obj)
            return null;
        obj.SetActive(false);
        (obj.Position, obj.Rotation) = (position, rotation);
        obj.SetActive(true);
        return obj;
    }

    public SceneObject? CreateNewObj(string nameObj)
    {
        if (listPrefabs.FirstOrDefault(entry => entry.template.Name == nameObj)?.template.Create() is not { } obj)
            return null;
        objectsList.Add(obj);
        stateList.Add(true);
        return obj;
    }

    /// <summary>Takes an object back; false when it is not one of the pool's.</summary>
    public bool DestroyObj(SceneObject obj)
    {
        int index = objectsList.IndexOf(obj);
        if (index >= 0)
            SetInUse(index, false);
        return index >= 0;
    }

    /// <summary>Takes an object back after a span of game time, even if it has been handed out again by then.</summary>
    public void DestroyObj(SceneObject obj, float time) => this.CallAfter(time, () => DestroyObj(obj));

    /// <summary>Takes a copy and makes it the last child of a UI container.</summary>
    public T CreateIn<T>(SceneObject container, Template template) where T : Component
    {
        var obj = CreateObj(template.Name)!;
        obj.SetParent(container);
        obj.LocalScale = Vector3.One;
        return obj.Get<T>();
    }

    void SetInUse(int index, bool inUse)
    {
        stateList[index] = inUse;
        objectsList[index].SetActive(inUse);
    }
}
