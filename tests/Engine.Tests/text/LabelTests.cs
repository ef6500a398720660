/*
 * Checks labels on a live stage: their size under limits, who gets a click on a link, what a
 * redraw allocates, and whether a label drawn before matches a new one. Most tests show a label,
 * let frames pass so that layout and drawing have settled, change something and compare. The local
 * functions repeat one draw so that the runs before and after a change take the same path.
 */
namespace DongHanh.Engine.Tests;

public class LabelTests : TestStage
{
    [Fact]
    public void A_label_grows_with_its_text_unless_its_height_or_lines_are_limited()
    {
        // One case each for no limit, a fixed height and a single line; the expected tuples below
        // follow this order.
        Label[] labels = [new(), new() { Height = 34 }, new() { MaxLines = 1 }];
        Show(labels);
        // Read while the labels are still empty, so an empty label already has the height of one
        // line. The long text then needs two, which gives twice this for the unlimited label.
        var oneLine = labels[0].Size.Y;

        foreach (var label in labels)
            label.Text = "Một câu khá dài, không thể nằm gọn trên một dòng";
        Frame();

        Assert.Equal(
            [(2 * oneLine, false), (34, true), (oneLine, false)],
            labels.Select(label => (label.Size.Y, label.Overflows))
        );
    }

    [Fact]
    public void A_link_takes_its_click_and_leaves_the_rest_to_the_button_behind()
    {
        // Both handlers write to one list, so a click on the link that also reached the button
        // would show as an extra "row".
        var clicks = new List<string>();
        var label = new Label("<link=7>Gỗ quý</link> x2");
        label.LinkClicked.Add(clicks.Add);
        Show(new Button(label).OnClick(() => clicks.Add("row")));

        // At 10 the click falls on the linked words; at 300 it is past the text and goes to the
        // button.
        Click(label, 10);
        Click(label, 300);

        Assert.Equal(["7", "row"], clicks);
    }

    [Fact]
    public void Setting_the_same_text_and_drawing_allocates_nothing()
    {
        var label = new Label("<u>Vàng</u> <sprite name=gold>");
        Show(label, new TextField { Text = "abc" });
        // The first redraw lets text and buffers be built, so that the count that follows covers a
        // repeated one alone. The counter is per thread, which keeps other threads' allocations
        // out.
        Redraw();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Redraw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Redraw()
        {
            label.Text = label.Text;
            Stage.Draw();
        }
    }

    [Fact]
    public void A_new_line_of_chat_is_laid_out_and_drawn_in_the_room_of_the_last()
    {
        string[] lines =
        [
            "<color=orange>[Bà Tư]:</color> Hôm nay trời đẹp quá, đi săn quái thôi!",
            "<color=orange>[Chú Ba]:</color> Sen trong ao làng nở rồi kìa, ra xem đi!",
        ];
        // Starting from the second line and then saying both puts each through layout and drawing
        // before the measurement. What is measured is then the change of text, not the first use
        // of a letter.
        var label = new Label(lines[1]) { MaxSize = new(420, float.PositiveInfinity) };
        Show(label);
        Say(lines[0]);
        Say(lines[1]);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Say(lines[0]);

        // A changed text may allocate a little, unlike the same text set again, but a whole frame
        // of it has to stay within 3,000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3_000);
        Assert.Equal("[Bà Tư]: Hôm nay trời đẹp quá, đi săn quái thôi!", label.PlainText);
        Assert.True(label.Size.Y > 0 && Stage.Drawn.Count > 0);

        void Say(string line)
        {
            label.Text = line;
            Frame();
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("half out of the window")]
    [InlineData("recoloured")]
    [InlineData("faded")]
    [InlineData("its page emptied")]
    public void A_label_that_was_drawn_before_draws_what_a_fresh_one_draws(string change)
    {
        var holder = Stage.World.Add(new Node { Position = new(1, 1) });
        var label = holder.Add(NamePlate());
        // The label must have been drawn before the change, or there would be nothing kept that
        // could go stale.
        Frame(2);

        switch (change)
        {
            case "moved":
                holder.Position += new Vector2(0.37f, -2.21f);
                break;
            case "half out of the window":
                holder.Position = new(13.2f, 1);
                break;
            case "recoloured":
                label.Color = new(1, 0.8f, 0);
                break;
            case "faded":
                label.Opacity = 0.5f;
                break;
            case "its page emptied":
                foreach (var page in Stage.Atlas.Pages)
                    page.Clear();
                break;
        }
        // Taken before the label is destroyed. The new plate goes under the same holder, so it
        // inherits the moved position, and gets the same colour and opacity; its quads must then
        // match exactly after rounding.
        var again = Drawn();
        label.Destroy();
        holder.Add(NamePlate()).Color = label.Color;
        holder.Children[0].Opacity = label.Opacity;

        Assert.Equal(Drawn(), again);

        static Label NamePlate() => new("Khách <b>7</b> <sprite name=gold>") { Style = new() { OutlineWidth = 3 } };

        // The quads to a hundredth of a pixel, for moving kept ones may round the last bit, and what the pages are
        // yet to be painted with, which nothing here takes.
        string[] Drawn()
        {
            Stage.Tick(1 / 60f);
            var quads = Stage.Draw().Quads.ToArray();
            var patches = Stage.Atlas.Pages.Sum(page => page.Patches.Count);
            return
            [
                .. quads.Select(quad =>
                    $"{quad with { A = Round(quad.A), B = Round(quad.B), C = Round(quad.C), D = Round(quad.D) }}"
                ),
                $"{patches} patches",
            ];
        }

        static Vertex Round(Vertex vertex) => new(Vector2.Round(vertex.Position * 100) / 100, vertex.Uv);
    }

    [Fact]
    public void A_label_kept_while_its_letters_were_not_yet_copied_is_cut_to_them_once_they_are()
    {
        Stage.World.Add(new Node { Position = new(1, 1) }).Add(new Label("Khách <b>7</b>"));
        Frame(2);
        // Two draws in a row must cover the same area while the letters still wait to be copied,
        // so the later drop can only come from the upload.
        var whole = Shaded();
        Assert.Equal(whole, Shaded());

        using var host = new SoftwareRenderer();
        host.Upload(Stage.Atlas);

        // After the upload the quads are trimmed towards the letters, so they cover less than nine
        // tenths of the earlier area.
        Assert.True(Shaded() < whole * 0.9, $"{Shaded()} of {whole} pixels");

        float Shaded()
        {
            Stage.Tick(1 / 60f);
            return Stage
                .Draw()
                .Quads.ToArray()
                .Sum(quad =>
                    MathF.Abs((quad.C.Position.X - quad.A.Position.X) * (quad.C.Position.Y - quad.A.Position.Y))
                );
        }
    }
}
