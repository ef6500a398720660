namespace DongHanh.Client.Pets;

/// <summary>A pet's tattoos and, after them, its open and its locked slots. Hiding it empties it.</summary>
sealed class TattooSlots : Grid
{
    readonly Latest loads = new();

    public TattooSlots(int columns, float side)
        : base(columns) => (CellSize, Gap, Justify) = (new(side), side / 10, 0.5f);

    /// <summary>Is told why a clicked slot is locked, or "" for an open one. Without it, a lock shows a notice.</summary>
    public Action<string>? VacantClicked { get; set; }

    public async Task Load(int petId, int petLevel, Action<HinhXamRespones> pressed)
    {
        var tattoos = await Get("HinhXams")
            .With("IDPokemon", petId)
            .Until(loads.Begin(WhileShown))
            .List<HinhXamRespones>();
        this.Fill(tattoos, (ItemHinhXam slot, HinhXamRespones tattoo) => slot.SetInfo(tattoo, () => pressed(tattoo)));
        foreach (var opening in GameSetting.ListLvOpenHinhXam.Skip(tattoos.Count))
        {
            var slot = this.Take<ItemHinhXam>();
            if (petLevel >= opening)
                slot.SetInfo(() => VacantClicked?.Invoke(""));
            else
                slot.SetKhoa(opening, () => Explain($"Mở khóa khi pet đạt cấp độ: {opening}"));
        }
    }

    protected override void OnHidden() => HideChildren();

    void Explain(string reason)
    {
        if (VacantClicked is null)
            Notice(reason);
        else
            VacantClicked(reason);
    }
}
