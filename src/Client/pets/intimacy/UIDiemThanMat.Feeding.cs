/*
 * Lets the owner pick food and send it as one meal. GetKhoThucAn resets the picks and lists the
 * stacks, AskHowMany adds pieces to a purely local count, and ClickChoAn posts them all together.
 * expChoAn must stay the sum of pieces times ExpAdd over the dictionary, because the preview, the
 * limit and the final experience all rest on it.
 */
namespace DongHanh.Client.Pets;

public sealed partial class UIDiemThanMat
{
    /// <summary>The pieces picked, by the id of their stack.</summary>
    readonly Dictionary<int, int> dicSoLuongNguyenLieuChoAn = [];
    int expChoAn;

    async Task GetKhoThucAn()
    {
        (expChoAn, btnChoAn.Interactable) = (0, false);
        btnChoAn.SetActive(true);
        dicSoLuongNguyenLieuChoAn.Clear();
        var foods = await Get("DiemThanMats/kho-nguyenlieu")
            .Authorized()
            .Until(NewLoad())
            .List<KhoNguyenLieuUpThanMat>();
        objKhoNull.SetActive(foods.Count == 0);
        objHuongDan.SetActive(foods.Count > 0 && dataUp.Lv == 0);
        cells.Fill<ItemNguyenLieuKho, KhoNguyenLieuUpThanMat>(foods, ShowFood);
    }

    int Unpicked(KhoNguyenLieuUpThanMat food) =>
        food.Quantity - dicSoLuongNguyenLieuChoAn.GetValueOrDefault(food.IDKho);

    void ShowFood(ItemNguyenLieuKho cell, KhoNguyenLieuUpThanMat food)
    {
        cell.SetInfo(food.IDKho, food.IconID, ITEM_TYPE.VATPHAM, Unpicked(food).ToStringN0());
        cell.AddAction(() => AskHowMany(cell, food).Forget());
    }

    async Task AskHowMany(ItemNguyenLieuKho cell, KhoNguyenLieuUpThanMat food)
    {
        objHuongDan.SetActive(false);
        // Only the experience before this pick is checked, so the last pick may overshoot: at 90
        // of 100, five pieces of 10 are accepted and give 140.
        if (dataUp.CurExp + expChoAn >= dataUp.ExpNextUp || Unpicked(food) == 0)
            return;

        var pieces = await UIInputNhapSoLuong.Ask(Unpicked(food), $"Nhập số lượng (+{food.ExpAdd}exp/thức ăn)");
        if (pieces == 0)
            return;

        dicSoLuongNguyenLieuChoAn[food.IDKho] = dicSoLuongNguyenLieuChoAn.GetValueOrDefault(food.IDKho) + pieces;
        expChoAn += pieces * food.ExpAdd;
        txtExp.Text = $"{dataUp.CurExp} <color=orange>+{expChoAn}</color>/{dataUp.ExpNextUp}";
        sliderExp.Value = Ratio.Of(dataUp.CurExp + expChoAn, dataUp.ExpNextUp);
        // Redraws the remainder: a stack of 10 with 3 picked now shows 7.
        ShowFood(cell, food);
        btnChoAn.Interactable = true;
    }

    async Task ClickChoAn()
    {
        if (expChoAn == 0)
            return;

        // Kept before the await, since a reload meanwhile may replace dataUp and set expChoAn back
        // to 0.
        var (fed, exp) = (dataUp, expChoAn);
        NguyenLieuYeuCauList meal = new([
            .. dicSoLuongNguyenLieuChoAn.Select(pick => new NguyenLieuYeuCau
            {
                IDItembase = pick.Key,
                SoLuong = pick.Value,
            }),
        ]);

        // The server reads the list as JSON inside a JSON text.
        await Post("DiemThanMats/cho-an")
            .Authorized()
            .WithBody(new { IDPokemon, NguyenLieus = Json.Write(meal) })
            .Waiting()
            .Send();
        fed.CurExp += exp;
        // The comparison is by reference: if another record has been loaded since, its figures
        // stay untouched on screen.
        if (IsShown && fed == dataUp)
            SetUILocal();
    }
}
