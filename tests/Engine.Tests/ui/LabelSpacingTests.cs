/*
 * Checks how labels in the world are kept from overlapping each other, covers, overlays, menus and
 * the window's edge. A test places plates through Label, runs a frame in which the stage sets each
 * one's Nudge or crowds it out, then reads where it went. Plates add themselves to the shared list
 * as they are drawn, so the list gives both which labels were shown and in what order. Where a
 * test compares with an undisturbed place, it runs a frame first, adds the obstacle, clears the
 * list and runs another.
 */
namespace DongHanh.Engine.Tests;

public sealed class LabelSpacingTests : TestStage
{
    /// <summary>
    /// Shared by the test's plates and filled in draw order. It isn't emptied between frames, so a
    /// test clears it before the frame that it judges.
    /// </summary>
    readonly List<Plate> drawn = [];

    [Fact]
    public void Piled_labels_step_apart_the_kept_one_and_the_nearest_stay_and_none_is_drawn_over_another()
    {
        var kept = Label(new(0, 0.3f));
        kept.Spacing = Spacing.Kept;
        // Both stand lower than the kept label and overlap it, so only its Spacing makes them give
        // way.
        Plate[] beforeKept = [Label(new(0.1f, 0)), Label(new(-0.2f, 0.1f))];
        var pile = Enumerable.Range(0, 5).Select(i => Label(new(4 + 0.1f * i, 0.01f * i))).ToList();

        Frame();

        Assert.Equal(Vector2.Zero, kept.Nudge);
        Assert.All(beforeKept, label => Assert.NotEqual(Vector2.Zero, label.Nudge));
        // The pile rises by 0.01 a label, so the first is the lowest and counts as the nearest.
        Assert.Equal(Vector2.Zero, pile[0].Nudge);
        Assert.All(pile.Skip(1), label => Assert.NotEqual(Vector2.Zero, label.Nudge));
        Assert.Equal(8, drawn.Count);
        AssertApart(drawn);
        Assert.True(drawn.IndexOf(pile[0]) > drawn.IndexOf(pile[1]), "The nearest is drawn in front.");
    }

    [Fact]
    public void A_label_steps_out_from_under_a_cover_or_is_left_out_until_the_cover_is_gone()
    {
        var (edge, deep) = (Label(new(-3, 0)), Label(new(3, 0)));
        Frame();
        // Boxes from the undisturbed frame serve both to shape the covers and to tell later how
        // far a label moved. The first cover takes 10 pixels of the label's left side and reaches
        // 200 above and below, so right is the short way out. The second reaches 80 beyond the
        // label on each side: leaving it upwards would take 80 + 36 = 116 pixels before any gap,
        // too far to step.
        var (edgeBox, deepBox) = (Drawn(edge), Drawn(deep));
        Rect[] covers =
        [
            new(edgeBox.Min - new Vector2(200, 200), new(edgeBox.Min.X + 10, edgeBox.Max.Y + 200)),
            deepBox.Inflate(80),
        ];
        Stage.Canvas.Covers = () => covers;
        drawn.Clear();

        Frame();

        Assert.Equal([edge], drawn);
        // It keeps from the cover the room that it would keep from the window's edge.
        Assert.False(Drawn(edge).Overlaps(covers[0].Inflate(Canvas.LabelEdgeGap * Stage.Canvas.PixelsPerUnit - 0.5f)));
        Assert.True(Drawn(edge).Min.X - edgeBox.Min.X < edgeBox.Width / 2, "It stepped the short way.");
        Assert.True(deep.IsCrowdedOut);

        Stage.Canvas.Covers = () => [];
        drawn.Clear();
        Frame();
        Assert.Equal(2, drawn.Count);
        // Nothing of the crowding is remembered: with the cover gone the label is back in its own
        // place.
        Assert.Equal(Vector2.Zero, deep.Nudge);
    }

    [Fact]
    public void A_label_that_an_overlay_cuts_is_left_out_where_one_clear_of_it_keeps_its_place()
    {
        var (cut, clear) = (Label(new(-3, 0)), Label(new(3, 0)));
        Frame();
        var (cutBox, clearBox) = (Drawn(cut), Drawn(clear));
        // The overlay ends at the label's centre, so it cuts one quarter. Stepping aside would be
        // a short way, but for an overlay the label is left out instead.
        Rect[] overlay = [new(cutBox.Centre - new Vector2(500, 500), cutBox.Centre)];
        Stage.Canvas.Overlays = () => overlay;
        drawn.Clear();

        Frame();

        Assert.True(cut.IsCrowdedOut);
        Assert.Equal([clear], drawn);
        Assert.Equal(clearBox, Drawn(clear));
    }

    [Fact]
    public void A_tag_whose_owner_stands_under_a_cover_is_left_out_where_another_label_steps_beside_it()
    {
        var (hidden, stepping) = (Label(new(-3, 0)), Label(new(3, 0)));
        // This is the only setting in which the two labels differ, and both get a cover of the
        // same shape. It alone decides that one is left out while the other steps aside.
        hidden.Spacing = Spacing.WithOwner;
        Frame();
        // Each cover hides the right half of a label, its owner's point in the middle among it.
        Rect[] covers =
        [
            .. new[] { hidden, stepping }.Select(label =>
                Drawn(label) is var box
                    ? new Rect(box.Centre - new Vector2(1, 100), box.Max + new Vector2(100, 100))
                    : default
            ),
        ];
        Stage.Canvas.Covers = () => covers;
        drawn.Clear();

        Frame();

        Assert.True(hidden.IsCrowdedOut);
        Assert.Equal([stepping], drawn);
        Assert.False(Drawn(stepping).Overlaps(covers[1]));
    }

    [Fact]
    public void What_floats_out_of_a_kept_label_is_stepped_off_as_the_label_is()
    {
        var kept = Label(Vector2.Zero);
        kept.Spacing = Spacing.Kept;
        var badge = kept.Add(new Plate(drawn).Sized(100, 30).Floating(Anchor.Top, 0, 40));
        var other = Label(Vector2.Zero);
        Frame();
        var badgeBox = badge.WorldBounds.Transformed(Stage.Camera.ToPixels);
        drawn.Clear();
        // The other label's owner is moved onto the badge, which floats above the kept plate, so
        // it meets the badge and not just the plate itself.
        other.Parent!.Position = badge.WorldBounds.Centre;

        Frame();

        Assert.Equal(Vector2.Zero, kept.Nudge);
        // The box recorded for the kept label takes in its floating child, which is how others
        // come to step off both.
        Assert.True(Stage.Labels.First(placed => placed.Label == kept).Box.Contains(badgeBox.Centre));
        Assert.False(Drawn(other).Overlaps(badgeBox));
        Assert.False(Drawn(other).Overlaps(Drawn(kept)));
    }

    [Fact]
    public void Labels_step_off_a_menu_opened_in_the_world_but_the_kept_one_keeps_its_place_under_it()
    {
        var (bubble, kept) = (Label(new(0.5f, 0.2f)), Label(new(-0.5f, -0.2f)));
        kept.Spacing = Spacing.Kept;
        // The menu is placed by the same helper but set Free, and it overlaps both other labels.
        // Neither it nor the kept one moves, so those two may overlap; only the bubble has to step
        // off, and it must still be drawn.
        var menu = Label(Vector2.Zero);
        menu.Spacing = Spacing.Free;

        Frame();

        Assert.Equal((Vector2.Zero, Vector2.Zero), (menu.Nudge, kept.Nudge));
        Assert.True(Drawn(kept).Overlaps(Drawn(menu)));
        Assert.False(Drawn(bubble).Overlaps(Drawn(menu)));
        Assert.Contains(bubble, drawn);
    }

    [Fact]
    public void The_name_of_a_menus_owner_keeps_its_place_beside_the_menu_while_another_name_steps_off_it()
    {
        var owner = new Node { Position = Vector2.Zero };
        Stage.World.Add(owner);
        // Built by hand because Label gives each plate a node of its own, whereas here the name
        // and the menu must share an owner. That shared owner is what lets them overlap.
        var name = owner.Add(new Plate(drawn) { SortingOrder = 1 }.Sized(144, 36));
        var menu = owner.Add(new Plate(drawn) { SortingOrder = 1, Spacing = Spacing.Free }.Sized(144, 36));
        menu.Position = new(0.5f, 0.2f);
        var other = Label(new(-0.5f, -0.2f));

        Frame();

        Assert.Equal((Vector2.Zero, Vector2.Zero), (name.Nudge, menu.Nudge));
        Assert.True(Drawn(name).Overlaps(Drawn(menu)));
        Assert.False(Drawn(other).Overlaps(Drawn(menu)));
        Assert.False(Drawn(other).Overlaps(Drawn(name)));
    }

    [Fact]
    public void A_label_cut_by_the_windows_edge_steps_wholly_in_short_of_it_clear_of_a_cover_there_or_is_left_out()
    {
        var window = new Rect(Vector2.Zero, Stage.WindowSize);
        // The window drawn in by the gap on each side. A label that steps in must lie wholly
        // within this, not merely within the window.
        var room = window.Inflate(-Canvas.LabelEdgeGap * Stage.Canvas.PixelsPerUnit);
        // The share of its width that lies past the left edge (negative) or the right one, and its height in the window.
        var halfLeft = AtEdge(-0.45f, 0.5f);
        var littleRight = AtEdge(0.2f, 0.5f);
        var mostlyLeft = AtEdge(-0.7f, 0.25f);
        // The panel at the window's side, under which a sign at the edge was drawn half.
        Rect panel = new(0, window.Max.Y / 2 - 40, 160, 80);
        // Set only after the labels are placed, so it can't disturb the frames that AtEdge runs.
        // The panel lies over the left edge at half height, just where the first label would step
        // in.
        Stage.Canvas.Covers = () => [panel];
        drawn.Clear();

        Frame();

        Assert.Equal(2, drawn.Count);
        foreach (var label in new[] { halfLeft, littleRight })
        {
            var box = Drawn(label);
            Assert.True(room.Contains(box.Min) && room.Contains(box.Max), $"{box} is wholly in {room}.");
            Assert.False(box.Overlaps(panel));
        }
        // With 0.7 of its 144 pixels outside, about 101, this label is dropped rather than brought
        // in.
        Assert.True(mostlyLeft.IsCrowdedOut);

        Plate AtEdge(float share, float height)
        {
            var label = Label(Vector2.Zero);
            // The label needs a frame at the origin before its box in pixels is known; the shift
            // is worked out from that.
            Frame();
            var box = Drawn(label);
            // For -0.45 the left side lies about 65 pixels before the window's left edge. For 0.2
            // it lies 0.8 of the width, about 115 pixels, short of the right edge, so that about
            // 29 stick out.
            var left = share < 0 ? box.Width * share : window.Max.X - box.Width * (1 - share);
            var shift = new Vector2(left - box.Min.X, window.Max.Y * height - box.Centre.Y);
            label.Parent!.Position += shift / Stage.Camera.PixelsPerUnit;
            return label;
        }
    }

    [Fact]
    public void A_crowd_of_hundreds_is_drawn_without_two_labels_overlapping_and_each_near_its_place()
    {
        // A fixed seed gives the same crowd on each run, so a failure can be repeated.
        var random = new Random(5);
        var crowd = Enumerable
            .Range(0, 400)
            .Select(_ => Label(new((float)random.NextDouble() * 30 - 15, (float)random.NextDouble() * 16 - 8)))
            .ToList();
        Stage.Canvas.Covers = () => [new(0, 0, 500, 300)];

        Frame();
        drawn.Clear();
        Frame();

        // Some of the 400 may be crowded out, but leaving out nearly all would satisfy the other
        // checks too easily, hence the lower bound.
        Assert.InRange(drawn.Count, 100, crowd.Count);
        AssertApart(drawn);
        Assert.All(drawn, label => Assert.False(Drawn(label).Overlaps(new(0, 0, 500, 300))));
        // Three heights and a gap away at most, and for one at the window's edge the room that it keeps from the edge.
        var farthest = 3 * 36 + 8 + Canvas.LabelEdgeGap * Stage.Canvas.PixelsPerUnit;
        // Nudge is in world units, so it is scaled to pixels before it is compared with the limit.
        Assert.All(drawn, label => Assert.True(label.Nudge.Length() * Stage.Camera.PixelsPerUnit <= farthest));
    }

    [Theory]
    [InlineData(15, 2)]
    [InlineData(5, 1)]
    public void A_label_in_a_view_zoomed_out_is_drawn_as_large_as_on_the_canvas_above_its_owner_and_never_shrunk(
        float halfHeight,
        float enlarged
    )
    {
        var label = Label(new(1, 1));
        // With the pivot at the middle of its bottom edge, an enlarged label should grow upwards
        // and to both sides from its owner's point. The checks on the box's centre and lower edge
        // depend on this.
        label.Pivot = new(0.5f, 0);
        Stage.Camera.HalfHeight = halfHeight;

        Frame();

        var box = Assert.Single(Stage.Labels).Box;
        var under = Vector2.Transform(label.WorldPosition, Stage.Camera.ToPixels);
        // A plate's 72 units make one world unit, so 144 by 36 is 2 by 0.5 in the world, times the
        // enlargement. At half height 5 that factor is 1, and at 15 it is 2.
        Assert.Equal(new Vector2(144, 36) * enlarged * Stage.Camera.PixelsPerUnit / 72, box.Size);
        Assert.Equal(under.X, box.Centre.X, 0.01f);
        Assert.Equal(under.Y, Math.Min(box.Min.Y, box.Max.Y), 0.01f);
        // The recorded box must agree with the scale really used for drawing, or labels would be
        // spaced by a size other than the one shown.
        Assert.Equal(box.Width, 144 * label.DrawnTransform.M11, 0.01f);
    }

    /// <summary>
    /// Each label gets a node of its own as its owner, so tests move a label by its parent's
    /// position and leave its Nudge to the stage.
    /// </summary>
    Plate Label(Vector2 place)
    {
        var label = new Plate(drawn) { SortingOrder = 1 }.Sized(144, 36);
        Stage.World.Add(new Node { Position = place }).Add(label);
        return label;
    }

    /// <summary>Where the label is drawn, in window pixels, which are canvas units in this stage.</summary>
    Rect Drawn(Widget label) => label.WorldBounds.Moved(label.Nudge).Transformed(Stage.Camera.ToPixels);

    /// <summary>
    /// Compares each pair once, by the nudged boxes in pixels and not by the places that were asked
    /// for.
    /// </summary>
    void AssertApart(List<Plate> labels)
    {
        for (var i = 0; i < labels.Count; i++)
        for (var j = i + 1; j < labels.Count; j++)
            Assert.False(Drawn(labels[i]).Overlaps(Drawn(labels[j])), $"Labels {i} and {j} overlap.");
    }

    /// <summary>
    /// OnDraw runs only for a plate that is really drawn, so one missing from the list was left
    /// out. The transform is kept because it can be read from the draw list only during the call.
    /// </summary>
    sealed class Plate(List<Plate> drawn) : Widget
    {
        public Matrix3x2 DrawnTransform { get; private set; }

        protected override void OnDraw(DrawList list)
        {
            drawn.Add(this);
            DrawnTransform = list.Transform;
        }
    }
}
