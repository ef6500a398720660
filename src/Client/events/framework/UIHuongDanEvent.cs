/*
 * Shows a single text in a scrolling well beside a gift icon; whoever opens the popup passes the
 * text through SetInfo, as ItemEventGuide does with an event's description.
 */
namespace DongHanh.Client.Events;

/// <summary>An event's guide text.</summary>
[Template("Prefabs/Basic/UIHuongDanEvent")]
public sealed class UIHuongDanEvent : PopupBasic
{
    readonly Label txtInfo = Body().FontSize(28);

    public void SetInfo(string content) => txtInfo.Text = content;

    protected override Widget Layout() =>
        Window(
            "Hướng dẫn",
            Row(Showcase(Icon("ui/icon-gift", 170).At(Anchor.Centre)).Wide(320), ScrollWell(txtInfo.Padded(14)))
                .Spaced(24),
            1300,
            480
        );
}
