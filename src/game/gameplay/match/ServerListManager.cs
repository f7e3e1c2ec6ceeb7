namespace Skirmish.Game;

/// <summary>The server list. Its entries come with the scene; polling never finds another.</summary>
public sealed class ServerListManager : SceneMenu<ServerListManager>
{
    public SceneObject? itemList;
    public Template? itemPrefab;
    Sequence? checkManager;

    public void CheckList() { }

    /// <summary>Has nothing to do: a layout group arranges its children whenever it is looked at.</summary>
    public void CreateList() { }

    public void ClearList()
    {
        foreach (var item in itemList?.Children ?? [])
            item.Destroy();
    }

    public void RunCheckManager() => RestartSequence(ref checkManager, Poll());

    public void StopCheckManager() => checkManager?.Stop();

    static IEnumerable<Wait> Poll()
    {
        while (true)
            yield return Wait.Seconds(1);
    }
}
