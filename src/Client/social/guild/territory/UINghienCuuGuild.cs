namespace DongHanh.Client.Social;

/// <summary>The guild's research of one class of pets: its bonuses, what the next level adds and costs.</summary>
[Template("Prefabs/ANews/BangHoiGames/UI/UINghienCuuGuild")]
public sealed class UINghienCuuGuild : PopupBasic
{
    static readonly string[] Labels =
    [
        "<sprite name=damage>",
        "<sprite name=armor>",
        "<sprite name=hp>",
        "<sprite name=mp>",
        "<sprite name=crite>",
        "<sprite name=ne>",
    ];

    readonly Label txtLvCurrent = Heading().OneLine();
    readonly Label txtInfoNext = Body();
    readonly ButtonMenu btnNghienCuu = PrimaryButton("Nghiên cứu");
    readonly Row materials = Row().Spaced(12);
    readonly List<ItemBuffNghienCuuGuild> listInfo = [.. Labels.Select(_ => new ItemBuffNghienCuuGuild())];

    public int IDNextNghienCuu { get; private set; } = -1;
    public bool IsChange { get; private set; }
    POKEMON_TYPE typePokemon;

    public override void LoadData()
    {
        base.LoadData();
        IsChange = false;
    }

    public void GetNghienCuu(POKEMON_TYPE type) => Load(type).Forget();

    public Task<NghienCuuGuild> API_GetNghienCuu(POKEMON_TYPE type, int Lv, CancellationToken load = default) =>
        Get("NghienCuuGuilds")
            .Authorized()
            .With("typePokemon", type.ToString())
            .With("Lv", Lv)
            .Until(load)
            .Read<NghienCuuGuild>();

    public override void Close()
    {
        base.Close();
        if (IsChange)
            ApiNetwork.instance.ChangeDamagePokemon(-1);
    }

    protected override Widget Layout()
    {
        btnNghienCuu.AddAction(ClickNghienCuu);
        for (var i = 0; i < Labels.Length; i++)
            listInfo[i].SetName(Labels[i]);
        var gauges = Column([.. listInfo]).Spaced(6);
        return Window(
            "Nghiên cứu bang",
            Row(
                    Column(txtLvCurrent, gauges).Spaced(12).Wide(520),
                    Column(txtInfoNext, materials, btnNghienCuu.At(Anchor.Centre)).Spaced(12).Growing()
                )
                .Spaced(28),
            1240
        );
    }

    async Task Load(POKEMON_TYPE type)
    {
        (IDNextNghienCuu, typePokemon) = (-1, type);
        var load = NewLoad();
        var current = await API_GetNghienCuu(type, -1, load);
        txtLvCurrent.Text = $"Nghiên cứu {type.ToStringIcon()} +{current.Lv}";
        for (var i = 0; i < Labels.Length; i++)
            listInfo[i].SetPhanTram(current.Rates[i]);
        var next = await API_GetNghienCuu(type, current.Lv + 1, load);
        var text = "Nghiên cứu tiếp theo: <br>";
        var grows = false;
        for (var i = 0; i < Labels.Length; i++)
            if (next.Rates[i] > current.Rates[i])
            {
                grows = true;
                listInfo[i].SetNextBuff();
                text += $"+{next.Rates[i] - current.Rates[i]}%{Labels[i]}<br>";
            }
        IDNextNghienCuu = grows ? next.ID : -1;
        txtInfoNext.Text = grows ? text : "";
        btnNghienCuu.SetActive(grows);
        if (grows)
            await ShowNguyenLieu(next.NguyenLieus, load);
    }

    async Task ShowNguyenLieu(List<NguyenLieuNghienCuuBangHoi> nguyenLieus, CancellationToken load)
    {
        var owned = new List<int>();
        foreach (var material in nguyenLieus)
            owned.Add(await ScriptsTongs.GetSoLuongItem(material.IDItemBase));
        if (load.IsCancellationRequested)
            return;
        materials.Fill(
            nguyenLieus.Zip(owned),
            (ItemNguyenLieuKho row, (NguyenLieuNghienCuuBangHoi Material, int Owned) pair) =>
            {
                var (material, count) = pair;
                var text = $"{count}/{material.SoLuong}";
                if (count < material.SoLuong)
                    row.SetInfoChuaDuNguyenLieu(material.IconID, material.Type, text);
                else
                    row.SetInfo(material.IDItemBase, material.IconID, material.Type, text);
            }
        );
    }

    async Task ClickNghienCuu()
    {
        if (IDNextNghienCuu == -1 || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm("Bạn có muốn tiếp tục nghiên cứu không?"))
            return;

        await Post("NghienCuuGuilds").Authorized().With("IDNghienCuu", IDNextNghienCuu).Waiting().Text();
        IsChange = true;
        await Load(typePokemon);
    }
}
