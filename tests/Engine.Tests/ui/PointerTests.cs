/*
 * Feeds pointer and key input to the stage and checks how widgets respond. Handlers add words to
 * the events list, so comparing it with the expected list proves both the order of events and that
 * no others came. The test runner creates a new instance for each test, so the list starts empty.
 */
namespace DongHanh.Engine.Tests;

public sealed class PointerTests : TestStage
{
    readonly List<string> events = [];

    [Fact]
    public void A_button_clicks_unless_it_is_disabled_covered_or_held_long()
    {
        var button = new Button().Tall(80).OnClick(() => events.Add("click"));
        button.LongPressed.Add(() => events.Add("long"));
        Show(button);

        Click(button, 10);
        Stage.Input.PressPointer();
        // Held for 40 frames, the press counts as long, and the release after it must not add a
        // click.
        Frame(40);
        Stage.Input.ReleasePointer();
        Frame();
        button.Interactable = false;
        Click(button, 10);
        button.Interactable = true;
        // The widget added last lies over the button and takes the press, so the last click adds
        // nothing.
        Stage.Canvas.Add(new Widget { BlocksPointer = true });
        Click(button, 10);

        Assert.Equal(["click", "long"], events);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_without_clicking_and_the_wheel_stops_at_the_end()
    {
        var row = new Button().Tall(1000).OnClick(() => events.Add("click"));
        var scroll = new Scroll(row).Tall(200);
        Show(scroll);

        Drag(scroll.WorldBounds.Centre, new(0, 60));
        Assert.Equal(60, scroll.Distance);
        Assert.Empty(events);

        Stage.Input.Scroll(-100);
        Frame(60);
        // The wheel is turned far past the end, and the distance stops at 1000 - 200 = 800.
        Assert.Equal(800, scroll.Distance);
    }

    [Fact]
    public void The_release_comes_before_the_end_of_a_drag_also_for_a_widget_in_the_world()
    {
        var handle = Stage.World.Add(
            new Handle(events)
            {
                Position = new(2, 1),
                BlocksPointer = true,
                IsDraggable = true,
            }.Sized(72)
        );

        Drag(Vector2.Transform(handle.WorldPosition, Stage.Camera.ToPixels), new(36, 0));

        Assert.Equal(["drag 36", "up", "end"], events);
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(-0.45f)]
    public void A_widget_in_the_world_is_found_where_it_is_drawn_when_the_camera_stands_between_pixels(float pixels)
    {
        var widget = Stage.World.Add(new Widget { BlocksPointer = true }.Sized(72));
        Stage.Camera.Position = new(pixels / Stage.Camera.PixelsPerUnit, 0);
        Frame();

        var leftEdge = Vector2.Transform(widget.WorldBounds.Min, Stage.Camera.ToPixels) + new Vector2(0, 36);
        // The probes lie 0.25 px either side of the drawn edge. That is less than the camera's
        // shift of 0.45 px, so if drawing and hit testing disagreed by that shift, one of the two
        // checks would fail.
        Assert.Equal(widget, Pointer.WidgetAt(leftEdge + new Vector2(0.25f, 0)));
        Assert.Null(Pointer.WidgetAt(leftEdge - new Vector2(0.25f, 0)));
    }

    [Fact]
    public void Setting_a_toggle_from_code_fires_its_handler_unless_done_silently()
    {
        var mark = new Widget();
        var toggle = new Toggle(mark, new Widget(mark)).Tall(40);
        toggle.Changed.Add((bool isOn) => events.Add($"{isOn}"));
        Show(toggle);

        toggle.IsOn = true;
        // Setting the same value again fires nothing. The click then turns the toggle off, and the
        // silent call turns it on, which shows the mark without a third event.
        toggle.IsOn = true;
        Click(toggle, 10);
        toggle.SetSilently(true);

        Assert.Equal(["True", "False"], events);
        Assert.True(mark.IsShown);
    }

    [Fact]
    public void Keys_push_the_joystick_but_not_while_typing_or_after_a_stop()
    {
        var (joystick, field) = (new Joystick(new Widget(), new Widget().Sized(40)).Sized(200), new TextField());
        Show(joystick, field);
        Stage.Input.PressKey(Key.A);
        Frame();
        Assert.Equal(new(-1, 0), joystick.Direction);

        field.Focus();
        // Focusing the field clears the direction at once, without a frame in between.
        Assert.Equal(Vector2.Zero, joystick.Direction);
        field.Unfocus();
        joystick.Stop();
        // A is still down here, and a key held through a stop must not push again. The joystick
        // moves once A is released and another key pressed.
        Frame();
        Assert.Equal(Vector2.Zero, joystick.Direction);

        Stage.Input.ReleaseKey(Key.A);
        Frame();
        Stage.Input.PressKey(Key.Up);
        Frame();
        Assert.Equal(new(0, 1), joystick.Direction);
    }

    /// <summary>
    /// Records its callbacks in the test's own list, passed in because a nested class has no outer
    /// instance to read it from.
    /// </summary>
    sealed class Handle(List<string> events) : Widget
    {
        protected internal override void OnDrag(Vector2 delta) => events.Add($"drag {delta.X:0}");

        protected internal override void OnPointerUp() => events.Add("up");

        protected internal override void OnDragEnd() => events.Add("end");
    }
}
