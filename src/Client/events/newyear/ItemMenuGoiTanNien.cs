/*
 * Wraps one small button as a shop tab; the selected state is not stored here but read back from
 * whether the button can be pressed.
 */
namespace DongHanh.Client.Events;

/// <summary>A tab of the package shop: one package event.</summary>
public sealed class ItemMenuGoiTanNien : Widget
{
    readonly ButtonMenu btnMenu = SecondaryButton();

    public ItemMenuGoiTanNien() => Add(btnMenu.Small());

    public string txtNameShop => btnMenu.Caption;

    public bool IsSelected => !btnMenu.Interactable;

    public void SetInfo(string nameShop, Action action)
    {
        btnMenu.SetInfo(nameShop, action);
        SetActive(true);
    }

    public void SetSeleted(bool isSelected) => btnMenu.SetPicked(isSelected);

    /// <summary>
    /// Tabs are hidden and taken again, so a reused one must not come back selected.
    /// </summary>
    protected override void OnHidden() => SetSeleted(false);
}
