/*
 * Tells taps from drags on a pot and reports a dropped pot to the server. Each frame runs Press,
 * Follow and Release in that order, and an open popup or a pointer over the interface calls the
 * touch off. A tap goes to ClickChau, while a drop sends either a plain move or a change of
 * storage. The record in infoChau is the place a cancelled drag returns to.
 */
namespace DongHanh.Client.MiniGames;

// A press is a tap unless it is both held and moved; then the pot follows the pointer.
public sealed partial class ItemChauCay
{
    const float HoldSeconds = 0.3f;
    const float DragDistance = 0.05f;

    /// <summary>
    /// One list serves all pots, as it is only read straight after a search.
    /// </summary>
    static readonly List<Collider> hits = [];

    bool IsPointDown;
    bool isDragging;
    float timeDown;
    Vector2 posMouseDown;

    /// <summary>Whether it touches the storage yard now, in the middle of a drag too.</summary>
    bool IsInKho;

    static Pointer Pointer => Stage.Current.Input.Pointer;

    protected override void OnFrame()
    {
        if (PopupBasic.IsAnyPopupOpening())
        {
            CancelTouch();
            return;
        }

        if (Pointer.WentDown)
            Press();
        if (IsPointDown)
            Follow();
        if (IsPointDown && Pointer.WentUp)
            Release();
    }

    static bool IsPointerOverUI() => Pointer.Target is not null;

    void Press()
    {
        if (IsPointerOverUI())
        {
            CancelTouch();
            return;
        }

        Stage.Current.Physics.FindAt(Pointer.InWorld, hits);
        // Only the first pot found takes the press, so overlapping pots are not dragged together.
        if (!IsPointDown && hits.Find(hit => hit.Node is ItemChauCay)?.Node == this)
            (IsPointDown, posMouseDown, timeDown) = (true, Pointer.InWorld, Time.Now);
    }

    void Follow()
    {
        // Once set, it stays set until release, even if the pointer comes back to where it
        // started. Moving 0.2 units within 0.1 seconds is not yet a drag.
        isDragging |=
            Time.Now - timeDown > HoldSeconds && Vector2.Distance(Pointer.InWorld, posMouseDown) > DragDistance;
        if (isDragging)
            WorldPosition = Pointer.InWorld;
    }

    /// <summary>
    /// The posting methods copy the place before their first wait, so the flags can be cleared
    /// right after.
    /// </summary>
    void Release()
    {
        if (IsPointerOverUI())
            CancelTouch();
        else if (!isDragging)
            ClickChau();
        else
            (IsInKho == infoChau.IsInKho ? PostDiChuyenChau() : PostChuyenChau_LayChau()).Forget();
        (IsPointDown, isDragging) = (false, false);
    }

    void CancelTouch()
    {
        if (isDragging)
            ReturnToRecord();
        (IsPointDown, isDragging) = (false, false);
    }

    void ReturnToRecord() => (Position, IsInKho) = (infoChau.GetPos(), infoChau.IsInKho);

    /// <summary>The pot stays where it was dropped even when the server refuses.</summary>
    async Task PostDiChuyenChau()
    {
        var (chau, place) = (infoChau, Position);
        try
        {
            await MoveRequest("NongTrais/DiChuyenChau").Text();
        }
        finally
        {
            (chau.X, chau.Y) = (place.X, place.Y);
        }
    }

    async Task PostChuyenChau_LayChau()
    {
        var (chau, place, isStored) = (infoChau, Position, IsInKho);
        try
        {
            await MoveRequest("NongTrais/ChuyenChau_LayChau").With("IsChuyenVaoKho", isStored).Text();
            (chau.X, chau.Y, chau.IsInKho) = (place.X, place.Y, isStored);
        }
        catch (RequestFailure)
        {
            // The widget may show another pot by now, which must not be moved. The failure is then
            // passed on.
            if (Shows(chau))
                ReturnToRecord();
            throw;
        }
    }

    CustomRequestHelper MoveRequest(string path) =>
        Post(path).Authorized().With("IDChau", infoChau.ID).With("x", Position.X).With("y", Position.Y);
}
