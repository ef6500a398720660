namespace DongHanh.Client.Frame;

/// <summary>
/// A bar of tabs, of which one is selected. <see cref="Above"/> stands it on a well. It is as tall as a selected tab even
/// while none is, so that the well below stays where it was.
/// </summary>
public sealed class GroupButtonClicks : Row
{
    readonly List<ItemButtonClick> listButtons = [];

    public GroupButtonClicks(params ReadOnlySpan<string> captions)
    {
        (Gap, Anchor, Padding, MinSize) = (6, Anchor.BottomLeft, new(18, 0), new(0, ItemButtonClick.SelectedHeight));
        foreach (var caption in captions)
            AddButton(new(caption));
    }

    public int ButtonMenuCount => listButtons.Count;

    /// <summary>The bar and the area that its tabs switch, which takes the spare room.</summary>
    public Column Above(Widget content) => Column(this, content.Growing()).Spaced(-3);

    public ItemButtonClick AddTab(string caption, Action action)
    {
        var tab =
            Children.OfType<ItemButtonClick>().Except(listButtons).FirstOrDefault(spare => !spare.IsActive) ?? new();
        tab.SetNameButton(caption);
        AddButton(tab);
        tab.AddAction(action);
        tab.SetActive(true);
        return tab;
    }

    public ItemButtonClick AddTab(string caption, Func<Task> action) => AddTab(caption, () => action().Forget());

    public void AddButton(ItemButtonClick button)
    {
        listButtons.Add(Add(button));
        SelectOnClick(button);
    }

    /// <summary>Makes the active children the tabs, with no action but to be selected.</summary>
    public void LoadListButton()
    {
        listButtons.Clear();
        listButtons.AddRange(Children.OfType<ItemButtonClick>().Where(tab => tab.IsActive));
        ClearAllAction();
        listButtons.ForEach(SelectOnClick);
    }

    public ItemButtonClick? GetButton(int index) => listButtons.ElementAtOrDefault(index);

    /// <summary>As if the player had clicked the tab.</summary>
    public void ClickButton(int index) => GetButton(index)?.RunAction();

    public void AddAction(int indexClick, Action action) => listButtons[indexClick].AddAction(action);

    public void AddAction(int indexClick, Func<Task> action) => listButtons[indexClick].AddAction(action);

    public void SetInteractable(int index, bool value) => Expected(index)?.SetInteractable(value);

    public void SetNameButton(int index, string name) => Expected(index)?.SetNameButton(name);

    public void UnClickAll() => listButtons.ForEach(tab => tab.UnClick());

    public void ClearAllAction() => listButtons.ForEach(tab => tab.ClearAction());

    /// <summary>In place of the tabs it had, one for each kind of goods, named as the game names it; the first is opened.</summary>
    public void ShowKinds(IEnumerable<ITEM_TYPE> kinds, Func<ITEM_TYPE, Task> open)
    {
        HiddenAllButton();
        foreach (var kind in kinds)
            AddTab(kind.ToStringName(), () => open(kind));
        ClickButton(0);
    }

    public void HiddenAllButton()
    {
        ClearAllAction();
        listButtons.ForEach(tab => tab.SetActive(false));
        listButtons.Clear();
    }

    void SelectOnClick(ItemButtonClick tab) =>
        tab.AddAction(() =>
        {
            UnClickAll();
            tab.Click();
        });

    ItemButtonClick? Expected(int index)
    {
        var tab = GetButton(index);
        if (tab is null)
            Log.Debug($"There is no tab {index} among {ButtonMenuCount}.");
        return tab;
    }
}
