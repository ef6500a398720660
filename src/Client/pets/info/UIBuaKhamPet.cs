namespace DongHanh.Client.Pets;

/// <summary>The tab of a pet's charm slots. No charm can be set yet, so they are always empty.</summary>
sealed class UIBuaKhamPet : Column
{
    const int SlotCount = 4;

    public UIBuaKhamPet()
    {
        Add(Announcement("icons/BUA_BAO_HO", "Pet chưa khảm lá bùa nào."));
        Add(
            Row([.. Enumerable.Range(0, SlotCount).Select(_ => new Widget { Background = Art("ui/slot") }.Sized(140))])
                .Centred()
        );
        (Gap, Justify) = (36, 0.5f);
    }
}
