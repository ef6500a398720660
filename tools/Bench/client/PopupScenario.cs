namespace DongHanh.Bench;

static class PopupScenario
{
    // Long enough for the window to pop in and for its reply to fill it.
    const int FramesToOpen = 24;
    const int SlowestToName = 8;

    public static void OpenEach(Visitor visitor, Effort effort)
    {
        visitor.Frames(effort.Frames / 5);
        Figures.Print("village_frame_ms", visitor.Frames(FramesToOpen).Average(frame => frame.Whole.TotalMilliseconds));

        List<(string Key, Opening Seen)> opened = [(nameof(UIKhoItem), Open(visitor, OpenBag))];
        foreach (var path in Templates.Paths.Where(IsUnopenedPopup).Order().Take(effort.Popups))
            opened.Add(
                (
                    KeyOf(path),
                    Open(visitor, () => PopupManage.instance.CreateObj(KeyOf(path), () => Templates.Create(path)!))
                )
            );

        Figures.Print("popups", opened.Count);
        Figures.Print("median_open_ms", opened.Select(popup => popup.Seen.LongestMs).Percentile(0.5));
        Figures.Print("longest_open_ms", opened.Max(popup => popup.Seen.LongestMs));
        Figures.Print("most_painted_frames", opened.Max(popup => popup.Seen.PaintedFrames));
        foreach (var (key, seen) in opened.OrderByDescending(popup => popup.Seen.LongestMs).Take(SlowestToName))
            Figures.Print($"{key}_ms", seen.LongestMs);
        foreach (var (key, seen) in opened.OrderByDescending(popup => popup.Seen.PaintedFrames).Take(SlowestToName))
            Figures.Print($"{key}_painted_frames", seen.PaintedFrames);
    }

    static string KeyOf(string path) => path.Split('/')[^1];

    static bool IsUnopenedPopup(string path) =>
        Templates.ClassOf(path)!.IsSubclassOf(typeof(PopupBasic))
        && PopupManage.instance.GetPopup<Node>(KeyOf(path)) is null;

    static UIKhoItem OpenBag()
    {
        var bag = PopupManage.Open<UIKhoItem>();
        bag.GetInventory();
        return bag;
    }

    /// <param name="LongestMs">Of the frames while it opens.</param>
    /// <param name="PaintedFrames">Counted from the frame that opens it, to the first in which none of its pictures is still to come.</param>
    readonly record struct Opening(double LongestMs, int PaintedFrames);

    static Opening Open(Visitor visitor, Func<Node> open)
    {
        // Inside a frame, as a click would.
        Node? popup = null;
        Wait.NextFrame().OnCompleted(() => popup = open());
        var frames = new List<FrameCost>();
        int? painted = null;
        while (frames.Count < FramesToOpen || popup is UIKhoItem { WaitLoadItem: true })
        {
            frames.Add(visitor.Frame());
            if (painted is null && popup is not null && visitor.Stage.Drawn.PicturesToCome == 0)
                painted = frames.Count;
        }
        frames.AddRange(visitor.Frames(2));
        if (popup is UIKhoItem { listKhoItems.Count: not FullBag.Stacks })
            throw new InvalidOperationException("The bag was not full.");

        popup?.SetActive(false);
        visitor.ClearScreen();
        visitor.Frames(2);
        return new(frames.Max(frame => frame.Whole.TotalMilliseconds), painted ?? frames.Count);
    }
}
