namespace DongHanh.Client.Frame;

/// <summary>The four quick slots at the right edge. What they hold is remembered between logins.</summary>
[Template("Prefabs/UI/Menu/UIMenuPhai")]
public sealed partial class UIMenuPhai : Widget, ISingleton
{
    const int SlotCount = 4;

    readonly ItemMenuPhai[] items;
    readonly InventoryRespones?[] listKhos = new InventoryRespones?[SlotCount];

    // Until it is restored or changed, the bar is empty only for want of an answer, and must not be saved.
    bool isKnown;

    public UIMenuPhai()
    {
        items = [.. Enumerable.Range(0, SlotCount).Select(MakeSlot)];
        Add(Column([.. items]).Spaced(8).At(Anchor.BottomRight, -16, 168));
    }

    public static UIMenuPhai? instance => Singleton.Find<UIMenuPhai>();

    IEnumerable<int> HeldIds => listKhos.OfType<InventoryRespones>().Select(item => item.ID);

    /// <summary>Into the first empty slot, if there is one.</summary>
    public void AddItem(InventoryRespones item)
    {
        if (Array.IndexOf(listKhos, null) is >= 0 and var index)
            Put(item, index);
    }

    /// <summary>Unless the bar holds it already.</summary>
    public void AddItem(InventoryRespones item, int index)
    {
        if (!HeldIds.Contains(item.ID))
            Put(item, index);
    }

    /// <summary>Drinks the first health or mana potion, and gives how much it restores; -1 when there is none.</summary>
    public int ClickAutoHPMP(bool IsHP)
    {
        var index = PotionSlot(IsHP);
        if (index < 0)
            return -1;

        Click(index);
        return (int)listKhos[index]!.GetBuff(IsHP ? STRING_Attributes.ADD_HP : STRING_Attributes.ADD_MP);
    }

    public int GetSLHP() => listKhos.ElementAtOrDefault(PotionSlot(isHealth: true))?.Quantity ?? -1;

    public int GetSLMP() => listKhos.ElementAtOrDefault(PotionSlot(isHealth: false))?.Quantity ?? -1;

    protected override void OnStarted()
    {
        NetworkClient.instance.RoomJoined.Add(ForgetUses);
        GetKho(SaveLocalSettingManager.saveSettingGame.KhoItemMenu).Quietly();
    }

    protected override void OnHidden()
    {
        if (!isKnown)
            return;

        SaveLocalSettingManager.saveSettingGame.KhoItemMenu = string.Join(',', HeldIds);
        SaveLocalSettingManager.Save();
    }

    ItemMenuPhai MakeSlot(int index)
    {
        var slot = new ItemMenuPhai { Name = $"ItemMenuPhai{index}" };
        slot.AddComponent(new ItemLoadViTriButton($"Ô nhanh {index + 1}", "ui/icon-potion"));
        slot.actionClick.Add(() => Click(index));
        slot.actionDrag.Add(point => EmitToServer(index, point));
        slot.LongPressed.Add(() => LongClick(index));
        return slot;
    }

    async Task GetKho(string listID)
    {
        if (listID == "")
            return;

        var owned = await Get("Inventory/listId").Authorized().With("listIDs", listID).List<InventoryRespones>();
        foreach (var (index, item) in owned.Take(SlotCount).Index())
            AddItem(item, index);
        isKnown = true;
    }

    void LongClick(int index)
    {
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        var picker = PopupManage.Open<UIKhoGanTrangBi>();
        picker.AddChonItem(item =>
        {
            AddItem(item, index);
            picker.SetActive(false);
        });
        picker.SetInfoTruItem(ITEM_TYPE.INATTACK, [.. HeldIds]).Forget();
    }

    void Put(InventoryRespones item, int index)
    {
        (listKhos[index], isKnown) = (item.Quantity > 0 ? item : null, true);
        items[index].SetInfo(item);
    }

    // Icon ids are spelled both with and without underscores.
    int PotionSlot(bool isHealth) =>
        Array.FindIndex(
            listKhos,
            item => item is not null && item.IconID.Replace("_", "").Contains(isHealth ? "BINHMAU" : "BINHMANA")
        );
}
