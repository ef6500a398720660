/*
 * Queues the uses asked of the quick slots and sends them to the server in turn. Click and
 * EmitToServer add to the queue, and SendNext hands Send the next use whose slot is filled. A
 * reply or the end of ReplySeconds leads to Release, which calls SendNext again, so the queue
 * drains itself.
 */
namespace DongHanh.Client.Frame;

// The server's reply does not name the item, so only one use is under way at a time and the others wait their turn.
public sealed partial class UIMenuPhai
{
    const float ReplySeconds = 3;

    readonly Queue<(int Index, Vector2 Point)> waiting = [];
    readonly Latest patience = new();
    bool isUsing;

    /// <summary>Uses the slot's item where the player stands.</summary>
    public void Click(int index) => EmitToServer(index, GameManager.player.Position);

    void EmitToServer(int index, Vector2 point)
    {
        // The use under way has already left the queue, so its slot can wait once more behind it,
        // but not twice.
        if (!waiting.Any(use => use.Index == index))
            waiting.Enqueue((index, point));
        SendNext();
    }

    void SendNext()
    {
        // The slot is read when its turn comes: one emptied meanwhile is skipped, and Send ends
        // the loop by setting isUsing.
        while (!isUsing && waiting.TryDequeue(out var use))
            if (listKhos[use.Index] is { } item)
                Send(item, use.Index, use.Point);
    }

    void Send(InventoryRespones item, int index, Vector2 point)
    {
        isUsing = true;
        patience.After(ReplySeconds, Release);
        NetworkClient.socket.On(EventSocket.USE_VATPHAM, reply => Count(item, index, reply));
        NetworkClient.socket.EmitObject(
            EventSocket.USE_VATPHAM,
            new
            {
                IDItem = item.ID,
                soluong = 1,
                posX = point.X,
                posY = point.Y,
            }
        );
    }

    void Count(InventoryRespones item, int index, JsonData reply)
    {
        var isUsed = reply.Bool("status");
        // A refusal counts as nothing left, so Put clears the slot.
        item.Quantity = isUsed ? item.Quantity - 1 : 0;
        // The slot may have been given another item during the wait, which must stay.
        if (listKhos[index] == item)
            Put(item, index);
        if (!isUsed)
            ErrorNotice(reply.Text("mes"));
        Release();
    }

    void Release()
    {
        // Taken off before SendNext, as Send adds a handler bound to the next item.
        NetworkClient.socket.Off(EventSocket.USE_VATPHAM);
        patience.Cancel();
        isUsing = false;
        SendNext();
    }

    void ForgetUses()
    {
        // Emptied first, because Release would send the next use waiting.
        waiting.Clear();
        Release();
    }
}
