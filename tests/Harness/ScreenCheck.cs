namespace DongHanh.Harness;

/// <summary>Finds what a player would see is wrong with the screen.</summary>
public static class ScreenCheck
{
    const float Tolerance = 1.5f;

    // The badge, 12 px in a window of 1280 x 720, is the smallest text that reads; the canvas is 1920 units wide.
    const float UnitsPerPixel = 1.5f;
    const float SmallestText = Canvas.SmallestText;
    const string GoldFace = "ui/button-primary";

    /// <summary>Every shown widget, in the world and on the canvas, from back to front within each.</summary>
    public static IEnumerable<Widget> ShownWidgets(Stage stage) =>
        [.. ShownBelow(stage.World), .. ShownBelow(stage.Canvas)];

    public static IEnumerable<Widget> ShownBelow(Node root)
    {
        var found = new List<Widget>();
        Visit(root);
        return found;

        void Visit(Node node)
        {
            if (!node.IsActiveInTree)
                return;
            if (node is Widget widget)
                found.Add(widget);
            foreach (var child in node.Children)
                Visit(child);
        }
    }

    public static IEnumerable<string> Faults(Stage stage) =>
        (
            from widget in ShownWidgets(stage)
            from fault in FaultsOf(widget, stage.Canvas)
            select $"{fault}: {PathOf(widget)}"
        )
            .Concat(
                from popup in ShownBelow(stage.Canvas).OfType<PopupBasic>()
                let gold = ShownBelow(popup)
                    .OfType<Button>()
                    .Count(button => button.Background == stage.Art.Get(GoldFace))
                where gold > 1
                select $"{gold} gold buttons, where the look allows one a screen: {PathOf(popup)}"
            )
            .Concat(UndrawnFrontWindow())
            .Concat(NoticesOverWindow())
            .Concat(NoticesOverHud())
            .Concat(PiledLabels(stage));

    /// <summary>
    /// Names, bubbles and signs of the world drawn over one another or under the HUD, where the frame's drawing placed
    /// them.
    /// </summary>
    static IEnumerable<string> PiledLabels(Stage stage)
    {
        stage.Draw();
        var (labels, scale) = (stage.Labels, stage.Canvas.PixelsPerUnit);
        var covers = stage.Canvas.Covers().Select(cover => new Rect(cover.Min * scale, cover.Max * scale)).ToList();
        for (var i = 0; i < labels.Count; i++)
        {
            var box = labels[i].Box.Inflate(-Tolerance);
            for (var j = i + 1; j < labels.Count; j++)
                if (box.Overlaps(labels[j].Box))
                    yield return $"The labels {PathOf(labels[i].Label)} and {PathOf(labels[j].Label)} are drawn over one another";
            if (covers.Any(box.Overlaps))
                yield return $"The label {PathOf(labels[i].Label)} shows under the HUD";
        }
    }

    /// <summary>The front window's close button, and with it its roof, left undrawn, as when a screen brings a window forward by itself.</summary>
    static IEnumerable<string> UndrawnFrontWindow()
    {
        var front = Singleton
            .Find<PopupManage>()
            ?.Node.Children.OfType<PopupBasic>()
            .LastOrDefault(popup => popup.IsActiveInTree && popup.FrameBounds is not null);
        return front is null
            ? []
            : from button in ShownBelow(front).OfType<Button>()
            where button.Name == "close" && button.Opacity == 0
            select $"The front window's roof and close button are not drawn: {PathOf(front)}";
    }

    /// <summary>
    /// A notice drawn over a window, the front one or one behind it, that hides its title, a text or a button. The toast
    /// and the banner lie on a layer over every window; the marquee over the windows that were opened before it.
    /// </summary>
    static IEnumerable<string> NoticesOverWindow()
    {
        if (Singleton.Find<PopupManage>()?.Node is not { } popups)
            return [];

        var shown = popups.Children.Where(child => child.IsActiveInTree).ToList();
        return from notice in shown.OfType<Widget>()
            where notice is UIThongBao or UIThongBaoVang or UIServerMessager
            from popup in shown.OfType<PopupBasic>()
            where
                popup.FrameBounds is not null
                && (notice is not UIServerMessager || popup.SiblingIndex < notice.SiblingIndex)
            from panel in notice.Children.OfType<Widget>()
            where panel.IsActiveInTree
            from under in ShownBelow(popup).Where(widget => widget is Label or Button)
            let seen = InSight(under)
            where !seen.IsEmpty && seen.Overlaps(panel.WorldBounds)
            select $"The notice {PathOf(notice)} covers {PathOf(under)}";
    }

    /// <summary>A notice drawn over the world that hides a piece of the HUD along the top of the screen, such as the money.</summary>
    static IEnumerable<string> NoticesOverHud()
    {
        if (Singleton.Find<PopupManage>()?.Node is not { } popups)
            return [];

        var covers = HudCover.AlongTop().ToList();
        return from notice in popups.Children.OfType<Widget>()
            where notice is { IsActiveInTree: true } and INotice
            from panel in notice.Children.OfType<Widget>()
            where panel.IsActiveInTree
            from cover in covers
            where panel.WorldBounds.Inflate(-Tolerance).Overlaps(cover)
            select $"The notice {PathOf(notice)} covers the HUD at {cover}";
    }

    /// <summary>What the clipping lists above a widget leave of it.</summary>
    static Rect InSight(Widget widget) =>
        Ancestors(widget)
            .OfType<Widget>()
            .Where(above => above.ClipsChildren)
            .Aggregate(widget.WorldBounds, (box, clip) => box.Intersect(clip.WorldBounds));

    public static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    static IEnumerable<string> FaultsOf(Widget widget, Canvas canvas)
    {
        widget.LayOutNow();
        if (widget is Label label)
        {
            if (label.Overflows)
                yield return "The text overflows its box";
            foreach (var tag in label.RichText.UnknownTags)
                yield return $"The tag {tag} is shown as text";
            foreach (var glyph in label.RichText.MissingGlyphs)
                yield return $"Missing glyph {glyph}";
            foreach (var sprite in label.RichText.MissingSprites)
                yield return $"Missing sprite {sprite}";
            if (
                label is { IsOnCanvas: true, SmallestLetter: > 0 }
                && SizeOnCanvas(label, canvas) is var size
                && size < SmallestText
            )
                yield return $"The text is drawn at {size / UnitsPerPixel:0.0} px, below the badge's 12";
        }

        if (
            widget is Button { IsOnCanvas: true }
            && !IsWithin(widget, canvas)
            && !Ancestors(widget).Any(above => above is Widget { ClipsChildren: true })
        )
            yield return "The button is off the screen";

        if (widget is { IsFloating: false, Parent: Flow parent } && IsUnmoved(widget) && !IsWithin(widget, parent))
            yield return $"The widget {widget.Size} does not fit its parent {parent.Size}";
    }

    static float SizeOnCanvas(Label label, Canvas canvas)
    {
        var toCanvas = Matrix3x2.Invert(canvas.WorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
        var onCanvas = label.WorldMatrix * toCanvas;
        // Rounded, so that a badge of exactly 12 px does not fail by a matrix's rounding.
        return MathF.Round(label.SmallestLetter * new Vector2(onCanvas.M11, onCanvas.M12).Length(), 2);
    }

    static bool IsUnmoved(Widget widget) =>
        widget.Offset == Vector2.Zero && widget.Scale == Vector2.One && widget.Rotation == 0;

    static bool IsWithin(Widget widget, Widget outer)
    {
        if (!Matrix3x2.Invert(outer.WorldMatrix, out var toOuter))
            return true;

        var (box, room) = (widget.Bounds.Transformed(widget.WorldMatrix * toOuter), outer.Bounds.Inflate(Tolerance));
        return room.Contains(box.Min) && room.Contains(box.Max);
    }

    static string PathOf(Widget widget) =>
        string.Join(" > ", Ancestors(widget).Reverse().Append(widget))
        + (ShownBelow(widget).OfType<Label>().FirstOrDefault() is { } label ? $" \"{label.Text}\"" : "");
}
