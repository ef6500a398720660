/*
 * Queues short texts or icons and lets them go one by one over scene nodes. Every Show overload
 * ends in Enqueue, which starts RunQueue unless it is already running. That loop drains the queue
 * through Release, and raises the stop signal once nothing is left.
 */
namespace DongHanh.Client.Frame;

/// <summary>Lets lines such as "+5" rise over an actor, one after another so that they do not cover each other.</summary>
public sealed class ShowAniUILocal : Manager<ShowAniUILocal>
{
    readonly Queue<ItemShowAniUI> listItem = [];

    /// <summary>Raised when the last line has been let go.</summary>
    public static Signal actionStopShowAniUILocal { get; } = new();

    public bool IsRun { get; private set; }

    public static void RunActionStopAni() => Wait.Milliseconds(500).OnCompleted(actionStopShowAniUILocal.Raise);

    public void Show(string value, Node t, string IDImage = "") => Enqueue(new(value, t, IDImage, default));

    public void Show(string value, Node t, Vector2 pos) => Enqueue(new(value, t, "", pos));

    /// <summary>
    /// A quantity of 0 gives an empty text, so the line carries the icon alone; 5 gives "+5".
    /// </summary>
    public void Show(InventoryRespones data, Node t) =>
        Show(data.Quantity == 0 ? "" : $"+{data.Quantity}", t, data.IconID);

    void Enqueue(ItemShowAniUI item)
    {
        listItem.Enqueue(item);
        if (!IsRun)
            RunQueue().Forget();
    }

    async Task RunQueue()
    {
        IsRun = true;
        while (listItem.Count > 0)
        {
            await Wait.Seconds(GameSetting._waitForSeconds0_3);
            // The count is taken once, so a line queued meanwhile waits for the next round: after
            // three lines, a fourth added late comes two pauses later, not one.
            for (var batch = listItem.Count; batch > 0; batch--)
            {
                Release(listItem.Dequeue());
                await Wait.Seconds(GameSetting._waitForSeconds0_3);
            }
        }
        IsRun = false;
        actionStopShowAniUILocal.Raise();
    }

    static void Release(ItemShowAniUI item)
    {
        var line = PoolObjectManager.instance.CreateObj<UIAniAddItemLocal>("animationadditem", item.t);
        line.SetInfo(item.value, item.IDImage);
        // A pooled line keeps its former world position when it changes parent, so it is placed
        // anew.
        line.WorldPosition = item.t.WorldPosition + item.pos;
    }

    readonly record struct ItemShowAniUI(string value, Node t, string IDImage, Vector2 pos);
}
