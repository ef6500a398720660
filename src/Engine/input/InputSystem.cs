/*
 * Turns host reports into queued events, which change nothing until Deliver runs. Deliver then
 * hands them out one at a time: pointer events go to Pointer, which finds the widget concerned,
 * while keys and text go to the focused widget. Held keys last across frames, but the list of
 * pressed keys and the pointer's went-down and went-up flags start afresh with each Deliver.
 */
namespace DongHanh.Engine.Input;

/// <summary>Queues what the host reports and delivers it, in order, at the start of the next frame.</summary>
public sealed class InputSystem
{
    enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        KeyDown,
        KeyUp,
        Text,
    }

    readonly record struct Event(
        Kind Kind,
        Vector2 Point = default,
        Key Key = default,
        KeyModifiers Modifiers = default,
        string Text = ""
    );

    readonly Queue<Event> queue = new();
    readonly HashSet<Key> held = [];
    readonly List<Key> pressed = [];

    public Pointer Pointer { get; } = new();

    /// <summary>The widget that gets the keys and the typing, for as long as it is shown.</summary>
    public Widget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var before = field;
            // The field changes before either widget is told, so a handler that reads Focus sees
            // the new value, and one that throws leaves the change in place.
            field = value;
            before?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>The keys that went down in this frame, without auto-repeats.</summary>
    public IReadOnlyList<Key> PressedKeys => pressed;

    public bool IsDown(Key key) => held.Contains(key);

    /// <param name="pixel">From the window's lower left.</param>
    public void MovePointer(Vector2 pixel) => queue.Enqueue(new(Kind.Move, pixel));

    public void PressPointer() => queue.Enqueue(new(Kind.Press));

    public void ReleasePointer() => queue.Enqueue(new(Kind.Release));

    /// <param name="notches">Positive away from the player.</param>
    public void Scroll(float notches) => queue.Enqueue(new(Kind.Scroll, new(0, notches)));

    public void PressKey(Key key, KeyModifiers modifiers = default) =>
        queue.Enqueue(new(Kind.KeyDown, default, key, modifiers));

    public void ReleaseKey(Key key) => queue.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    internal void Deliver()
    {
        pressed.Clear();
        Pointer.BeginFrame();
        // The body runs once even with an empty queue, so a focused widget that is no longer shown
        // loses the focus in a frame without input. Events that handlers queue meanwhile are
        // delivered in this same call.
        do
        {
            // The try sits inside the loop: an event whose handler throws is already off the
            // queue, and the next one still gets its turn.
            try
            {
                if (Focus is { IsShown: false })
                    Focus = null;
                if (queue.TryDequeue(out var next))
                    Deliver(next);
            }
            catch (Exception failure)
            {
                Faults.Report(failure);
            }
        } while (queue.Count > 0);
    }

    void Deliver(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Pointer.Move(input.Point);
                break;
            case Kind.Press:
                // This comes before Pointer.Press, so that a widget which takes the focus in
                // OnPointerDown keeps it. Pressing the focused widget itself leaves the focus
                // alone.
                if (Focus != Pointer.Target)
                    Focus = null;
                Pointer.Press();
                break;
            case Kind.Release:
                Pointer.Release();
                break;
            case Kind.Scroll:
                // The notches travel in Y, where the public Scroll put them.
                Pointer.Scroll(input.Point.Y);
                break;
            case Kind.KeyDown:
                // Add is false for a key already held. Down, down, up in one frame gives one entry
                // in PressedKeys and two OnKey calls, and IsDown is false afterwards.
                if (held.Add(input.Key))
                    pressed.Add(input.Key);
                Focus?.OnKey(input.Key, input.Modifiers);
                break;
            case Kind.KeyUp:
                held.Remove(input.Key);
                break;
            case Kind.Text:
                Focus?.OnText(input.Text);
                break;
        }
    }
}
