namespace Skirmish.Game;

/// <summary>Finds items by id. It answers in physics steps, so never while game time is stopped.</summary>
public sealed class ItemContainer : Component
{
    static readonly Queue<Request> requests = [];
    static ItemContainer? itemContainer;

    public List<ItemSkin> items = [];
    public int requestSpeed = 50;

    /// <summary>The callback comes later, in the order of asking, with null for an unknown id.</summary>
    public static void RequestItem(string id, Action<ItemSkin?> callback) => requests.Enqueue(new(id, callback));

    protected override void Awake() => KeepAsOnly(ref itemContainer);

    protected override void Step()
    {
        for (int served = 0; served < requestSpeed && requests.TryDequeue(out var request); served++)
            Serve(request);
    }

    void Serve(Request request)
    {
        try
        {
            request.Action(items.Find(item => item.id == request.Id));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    sealed record Request(string Id, Action<ItemSkin?> Action);
}
