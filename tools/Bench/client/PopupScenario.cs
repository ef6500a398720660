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

        List<(string Key, double Ms)> longest = [(nameof(UIKhoItem), LongestFrameMs(visitor, OpenBag))];
        foreach (var path in Templates.Paths.Where(IsUnopenedPopup).Order().Take(effort.Popups))
            longest.Add(
                (
                    KeyOf(path),
                    LongestFrameMs(
                        visitor,
                        () => PopupManage.instance.CreateObj(KeyOf(path), () => Templates.Create(path)!)
                    )
                )
            );

        Figures.Print("popups", longest.Count);
        Figures.Print("median_open_ms", longest.Select(popup => popup.Ms).Percentile(0.5));
        Figures.Print("longest_open_ms", longest.Max(popup => popup.Ms));
        foreach (var (key, ms) in longest.OrderByDescending(popup => popup.Ms).Take(SlowestToName))
            Figures.Print($"{key}_ms", ms);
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

    static double LongestFrameMs(Visitor visitor, Func<Node> open)
    {
        // Inside a frame, as a click would.
        Node? popup = null;
        Wait.NextFrame().OnCompleted(() => popup = open());
        var frames = visitor.Frames(FramesToOpen);
        while (popup is UIKhoItem { WaitLoadItem: true })
            frames.Add(visitor.Frame());
        frames.AddRange(visitor.Frames(2));
        if (popup is UIKhoItem { listKhoItems.Count: not FullBag.Stacks })
            throw new InvalidOperationException("The bag was not full.");

        popup?.SetActive(false);
        visitor.ClearScreen();
        visitor.Frames(2);
        return frames.Max(frame => frame.Whole.TotalMilliseconds);
    }
}
