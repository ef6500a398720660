/*
 * Lists the player's elixirs and feeds a chosen one to the carried pet. Each showing starts Load
 * with the WhileShown token, and every elixir then fetches its own item data before its cell
 * appears. A click goes through CheckMKCap2 and a confirmation to the post; after that the tab
 * raises actionUseDanDuoc and hides itself.
 */
namespace DongHanh.Client.Pets;

/// <summary>The tab of the player's elixirs, each of which gives the carried pet experience.</summary>
sealed class UIKhoDanDuoc : Column
{
    readonly SlotGrid cells = new(7);

    public UIKhoDanDuoc()
    {
        Add(Strong("Cho pet uống đan dược để nhận kinh nghiệm"));
        Add(new Scroll(cells).Growing());
    }

    public Signal actionUseDanDuoc { get; } = new();

    protected override void OnShown() => Load(WhileShown).Forget();

    protected override void OnHidden() => cells.HideChildren();

    /// <summary>
    /// CurExp is text; if it does not parse as a number, it counts as 0.
    /// </summary>
    static string ExperienceOf(KhoDanDuocRespones elixir) => Pokemon.Experience(elixir.CurExp).ToStringN0();

    async Task Load(CancellationToken showing)
    {
        try
        {
            // The cells are not awaited, so the catch below covers the list request but not a
            // failure inside AddCell.
            foreach (
                var elixir in await Get("LuyenDans/kho-dan")
                    .Authorized()
                    .Waiting()
                    .Until(showing)
                    .List<KhoDanDuocRespones>()
            )
                AddCell(elixir, showing).Forget();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            UIThongBao.instance.ShowError();
        }
    }

    async Task AddCell(KhoDanDuocRespones elixir, CancellationToken showing)
    {
        var kind = await ScriptsTongs.GetInfoItem(elixir.IDItembase);
        // The tab may have been hidden during the await, and a cell added now would turn up in a
        // grid already emptied.
        if (showing.IsCancellationRequested)
            return;

        var cell = cells.Take<ItemVatPham>();
        cell.SetInfo(kind.IconID, $"+{ExperienceOf(elixir)}", kind.Type);
        cell.AddAction(() => Use(elixir));
        // Cells arrive in the order in which item data comes back, and the latest goes to the
        // front.
        cell.MoveFirst();
    }

    async Task Use(KhoDanDuocRespones elixir)
    {
        var question =
            $"Bạn có muốn dùng đan dược này <color=green>+{ExperienceOf(elixir)}</color> exp cho pet đang mang không?";
        if (!MatKhauManager.instance.CheckMKCap2() || !await Confirm(question))
            return;

        await Post("LuyenDans/use")
            .Authorized()
            .WithBody(new { IDDanDuoc = elixir.ID, maruonghas = MatKhauManager.GetMatKhauCap2() })
            .Waiting()
            .Send();
        ShowAniUILocal.instance.Show($"+{elixir.CurExp} exp", GameManager.player.aniT);
        actionUseDanDuoc.Raise();
        SetActive(false);
    }
}
