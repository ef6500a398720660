using DongHanh.Content.Catalogue;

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
                    Open(
                        visitor,
                        AsCallersOpen.GetValueOrDefault(KeyOf(path))
                            ?? (() => PopupManage.instance.CreateObj(KeyOf(path), () => Templates.Create(path)!))
                    )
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
        Figures.Print("median_sharp_frames", opened.Select(popup => (double)popup.Seen.SharpFrames).Percentile(0.5));
        foreach (var (key, seen) in opened.OrderByDescending(popup => popup.Seen.SharpFrames).Take(SlowestToName))
            Figures.Print($"{key}_sharp_frames", seen.SharpFrames);
    }

    static string KeyOf(string path) => path.Split('/')[^1];

    static bool IsUnopenedPopup(string path) =>
        Templates.ClassOf(path)!.IsSubclassOf(typeof(PopupBasic))
        && PopupManage.instance.GetPopup<Node>(KeyOf(path)) is null;

    // The popups whose callers fill them as they open them, opened as those callers do; the others open empty.
    static readonly Dictionary<string, Func<Node>> AsCallersOpen = new()
    {
        // As when a guild building is moved: a view twice as wide as the usual one.
        [nameof(NPCChonViTri)] = () =>
        {
            var picker = PopupManage.Open<NPCChonViTri>();
            picker.SetSizeOrthographichMax(15);
            picker.SetName("Chọn vị trí");
            picker.AddAction(() => { }, picker.Close);
            return picker;
        },
        [nameof(UIAuto)] = () =>
        {
            var auto = PopupManage.Open<UIAuto>();
            auto.SetStatus(false);
            return auto;
        },
        [nameof(UIBoSuuTapPokemons)] = () =>
        {
            UIBoSuuTapPokemons.ShowOf("");
            return PopupManage.Find<UIBoSuuTapPokemons>()!;
        },
        [nameof(UIQuaySo)] = () =>
        {
            var wheel = PopupManage.Open<UIQuaySo>();
            wheel.SetInfo(UIEventManager.instance?.IsHaveEventOpen(Festival.HostedBy(nameof(NPCQuaySo)).Key), false);
            return wheel;
        },
    };

    static UIKhoItem OpenBag()
    {
        var bag = PopupManage.Open<UIKhoItem>();
        bag.GetInventory();
        return bag;
    }

    /// <param name="LongestMs">Of the frames while it opens.</param>
    /// <param name="PaintedFrames">Counted from the frame that opens it, to the first in which none of its pictures is still to come.</param>
    /// <param name="SharpFrames">The same, to the first in which nothing of the world behind it either is shown by a stand-in.</param>
    readonly record struct Opening(double LongestMs, int PaintedFrames, int SharpFrames);

    static Opening Open(Visitor visitor, Func<Node> open)
    {
        // Inside a frame, as a click would.
        Node? popup = null;
        Wait.NextFrame().OnCompleted(() => popup = open());
        var frames = new List<FrameCost>();
        int? painted = null,
            sharp = null;
        while (frames.Count < FramesToOpen || popup is UIKhoItem { WaitLoadItem: true })
        {
            frames.Add(visitor.Frame());
            if (popup is null || visitor.Stage.Drawn is not { PicturesToCome: 0 } drawn)
                continue;
            painted ??= frames.Count;
            if (drawn.PicturesStoodInFor == 0)
                sharp ??= frames.Count;
        }
        frames.AddRange(visitor.Frames(2));
        if (popup is UIKhoItem { listKhoItems.Count: not FullBag.Stacks })
            throw new InvalidOperationException("The bag was not full.");

        popup?.SetActive(false);
        visitor.ClearScreen();
        visitor.Frames(2);
        return new(frames.Max(frame => frame.Whole.TotalMilliseconds), painted ?? frames.Count, sharp ?? frames.Count);
    }
}
