/*
 * Shows the price of taking a costume one level up: materials, chance, fee and a description.
 * SetInfo drives it: it paints the costume, asks the server for the cost of the next level, and on
 * a reply keeps that cost in nlCuongHoa and fills the widgets from it. SetNLCuongHoa draws the
 * material row from that kept cost, so it must run after the field is set. Closing drops the cost.
 */
using System.Globalization;

namespace DongHanh.Client.Items;

/// <summary>What raising a costume by one level would cost and how likely it is to hold. The raise itself is not offered.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UICuongHoaThoiTrang")]
public sealed class UICuongHoaThoiTrang : PopupBasic
{
    const float NextAutoSeconds = 2;
    const float NextAutoWaitSeconds = 1;

    readonly Image imgItem = new Image { ComesWhenPainted = true }.Sized(180);
    readonly Label txtMayMan = Strong().OneLine();
    readonly Bar sliderMayMan = Meter(Palette.Jade, 30);
    readonly Label txtInfo = Body().FontSize(26);
    readonly Row tfNguyenLieu = Row().Spaced(12);
    readonly ButtonMenu btnCuongHoa = PrimaryButton("Cường hóa");
    readonly IsOnOfButton toggleIsAuto = new();

    /// <summary>
    /// Stays -1 until the first SetInfo, and is set before the cost is asked for, so it names the
    /// costume even when no cost arrives.
    /// </summary>
    public int IDThoiTrang { get; private set; } = -1;
    public int PhiCuongHoa { get; private set; }
    public float tileMayMan { get; private set; }
    public NLCuongHoaRespones? nlCuongHoa { get; private set; }

    public float Luck => sliderMayMan.Value;

    public async Task SetInfo(ThoiTrangRespones thoitrang)
    {
        IDThoiTrang = thoitrang.ID;
        imgItem.Sprite = SpriteManager.instance.GetSprite(thoitrang.IconID, thoitrang.Type);
        NLCuongHoaRespones? cost;
        try
        {
            // The cost is asked for by the level to reach, not the one held: a costume at 4 sends
            // up = 5.
            cost = await Get("thoitrangs/nguyenlieucuonghoa")
                .Authorized()
                .With("up", thoitrang.Up + 1)
                .With("type", ITEM_TYPE.THOI_TRANG)
                .Waiting()
                .Until(NewLoad())
                .ReadOrDefault<NLCuongHoaRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The cost of enhancing costume {thoitrang.ID} did not come: {failure.Message}");
            UIThongBao.instance.ShowError();
            return;
        }
        // An empty reply is not a failure: it is taken to mean that no further level exists, so
        // the player is told and the popup closes.
        if (cost is null)
        {
            ErrorNotice("Trang bị đã cường hóa tối đa");
            Close();
            return;
        }

        // Must come before SetNLCuongHoa below, which reads this field and would otherwise list
        // the earlier materials or none.
        nlCuongHoa = cost;
        tileMayMan = cost.TiLeThanhCong;
        GetDiemMayMan(tileMayMan);
        txtInfo.Text = cost.GetInfo();
        SetNLCuongHoa();
        PhiCuongHoa = cost.Price;
    }

    /// <summary>The materials from the last to the first, as the enhancement lists them.</summary>
    public void SetNLCuongHoa() =>
        tfNguyenLieu.Fill(
            Enumerable.Reverse(nlCuongHoa?.ListNguyenLieu ?? []),
            (ItemNLCuongHoaThoiTrang row, ItemNguyenLieu material) =>
                row.SetInfo(material.IconID, material.Type, material.SoLuong.ToStringN0())
        );

    /// <summary>Shows the costs again, and a moment later that the next try is on its way.</summary>
    public async Task NextAutoCuongHoa()
    {
        // Redraws from the cost already held, without a new request; the loading notice follows
        // after 2 seconds and the task ends 1 second later, 3 in all.
        SetNLCuongHoa();
        await Wait.Seconds(NextAutoSeconds, WhileShown);
        UIThongBao.instance.ShowLoading();
        await Wait.Seconds(NextAutoWaitSeconds, WhileShown);
    }

    public void GetDiemMayMan(float TileMayMan)
    {
        // Takes a percentage, while the bar takes a fraction: 12.5 reads "12.5%" and sets the bar
        // to 0.125. The invariant culture keeps the decimal point whatever the system's language.
        txtMayMan.Text = $"Điểm may mắn: {TileMayMan.ToString(CultureInfo.InvariantCulture)}%";
        sliderMayMan.Value = TileMayMan / 100;
    }

    public static void ClickCuongHoa() { }

    public override void Close()
    {
        base.Close();
        // From here SetNLCuongHoa falls back to an empty list; the id, chance and fee keep their
        // last values.
        nlCuongHoa = null;
    }

    protected override Widget Layout()
    {
        btnCuongHoa.AddAction(ClickCuongHoa);
        toggleIsAuto.AddAction(() => toggleIsAuto.SetStatus(!toggleIsAuto.IsOn));
        var picture = Showcase(imgItem).Wide(260).With(box => box.MinSize = new(0, 260));
        var luck = Column(txtMayMan, sliderMayMan).Spaced(8);
        var facts = Column(luck, txtInfo, Caption("Nguyên liệu cần:"), tfNguyenLieu).Spaced(12);
        var auto = Row(Strong("Tự động").OneLine().At(Anchor.AlongMiddle), toggleIsAuto).Spaced(12);
        var buttons = Row(auto.At(Anchor.AlongMiddle), btnCuongHoa.Growing()).Spaced(24);
        return Window(
            "Cường hóa thời trang",
            Column(Row(picture, facts.Growing()).Spaced(24), buttons).Spaced(20),
            1100
        );
    }
}
