namespace DongHanh.Engine.Tests;

public class LabelTests : TestStage
{
    [Fact]
    public void A_label_grows_with_its_text_unless_its_height_or_lines_are_limited()
    {
        Label[] labels = [new(), new() { Height = 34 }, new() { MaxLines = 1 }];
        Show(labels);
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
        var clicks = new List<string>();
        var label = new Label("<link=7>Gỗ quý</link> x2");
        label.LinkClicked.Add(clicks.Add);
        Show(new Button(label).OnClick(() => clicks.Add("row")));

        Click(label, 10);
        Click(label, 300);

        Assert.Equal(["7", "row"], clicks);
    }

    [Fact]
    public void Setting_the_same_text_and_drawing_allocates_nothing()
    {
        var label = new Label("<u>Vàng</u> <sprite name=gold>");
        Show(label, new TextField { Text = "abc" });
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
}
