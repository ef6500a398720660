/*
 * Runs the hub as a set of tabs of which one at most is selected. LoadData clears the selection,
 * lists the available tabs and, some frames later, selects the first of them. SetInfo does the
 * switching: it hides the panels, marks the tab and shows its panel, which is made at the first
 * selection and kept in panels for later ones.
 */
using DongHanh.Client.Economy;

namespace DongHanh.Client.Events;

/// <summary>The activities hub: a tab for each activity, and the panel of the selected one beside them.</summary>
[Template("Prefabs/HoatDongs/UIHoatDong")]
public sealed class UIHoatDong : PopupBasic
{
    const int SelectAfterFrames = 3;

    readonly Label titleText = Styled(TextStyles.Title);
    readonly Widget tfPanel = Stack().Wide(1240);
    readonly Column tabs = Column().Spaced(10);
    readonly Dictionary<ItemHoatDong, PopupBasic> panels = [];

    public UIHoatDong()
    {
        tabs.Add(new ItemHoatDong("Điểm danh", makePanel: () => new UIDiemDanh { IsInside = true }));
        tabs.Add(new ItemHoatDong("Đấu giá", "DAU_GIA", () => new UIDauGia { IsInside = true }));
        tabs.Add(new ItemHoatDong("Hướng dẫn", makePanel: () => new UIHuongDanChoi { IsInside = true }));
    }

    public ItemHoatDong? itemHoatDongSelected { get; private set; }

    public override void LoadData()
    {
        // Must be cleared here, because SelectFirstActiveItem does nothing while a tab is still
        // selected.
        itemHoatDongSelected?.UnClick();
        itemHoatDongSelected = null;
        foreach (var tab in tabs.Children.OfType<ItemHoatDong>())
        {
            tab.SetActive(tab.IsAvailable);
            tab.UnClick();
            tab.SetAction(() => SetInfo(tab));
        }
        Wait.Frames(SelectAfterFrames, WhileShown).OnCompleted(SelectFirstActiveItem);
    }

    public override void AnItemsScroll()
    {
        foreach (var panel in panels.Values)
            panel.SetActive(false);
    }

    /// <summary>Selecting the selected tab again shows its panel anew.</summary>
    public void SetInfo(ItemHoatDong tab)
    {
        if (itemHoatDongSelected is { } before && before != tab)
            before.UnClick();
        AnItemsScroll();
        titleText.Text = tab.title;
        tab.OnClick();
        itemHoatDongSelected = tab;
        // The old panel is already hidden here, so a tab without a panel leaves the area empty
        // under its own title.
        if (tab.makePanel is null)
            return;

        if (!panels.TryGetValue(tab, out var panel))
            tfPanel.Add(panels[tab] = panel = tab.makePanel());
        panel.SetActive(true);
        // The event is looked up at each selection, so a kept auction panel gets the current one,
        // or null if it is not open.
        if (panel is UIDauGia auction)
            auction.SetInfo(tab.GetEventRespone());
    }

    public void SelectFirstActiveItem()
    {
        // A tab pressed during the wait of SelectAfterFrames keeps its selection.
        if (itemHoatDongSelected is not null)
            return;

        if (tabs.Children.OfType<ItemHoatDong>().FirstOrDefault(tab => tab.IsActive) is { } first)
            SetInfo(first);
        else
        {
            AnItemsScroll();
            titleText.Text = "";
        }
    }

    protected override Widget Layout() => Window(titleText, Row(Well(tabs).Wide(300), tfPanel).Spaced(20), 1680, 920);
}
