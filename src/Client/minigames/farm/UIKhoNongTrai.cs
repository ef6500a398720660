/*
 * Lists the player's seeds and hands the picked one's item id to one of two uses. LoadKhoHatGiongs
 * passes it to the callback from AddActionClickItem, while TrongAll posts it to the server itself.
 * Both fill the same grid through Load and differ in hint and pick handler.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The player's seeds, to pick one for a pot or for every empty pot.</summary>
[Template("Prefabs/NongTrais/UIKhoNongTrai")]
public sealed class UIKhoNongTrai : PopupBasic
{
    readonly Grid seeds = Grid(3).Spaced(12);
    readonly Label txtHint = Strong().Centred();
    Action<int>? actionClickItem;

    /// <param name="action">Takes the seed's item id.</param>
    public void AddActionClickItem(Action<int> action) => actionClickItem = action;

    public void LoadKhoHatGiongs()
    {
        // Drops the callback of an earlier use, so AddActionClickItem must be called after this
        // method, not before.
        actionClickItem = null;
        Load("Chọn hạt giống để gieo vào chậu này", Pick).Quietly();

        void Pick(int seed)
        {
            // Read at the press, so a callback added while the seeds still load counts. With none
            // set, a press just closes the popup.
            actionClickItem?.Invoke(seed);
            Close();
        }
    }

    public void TrongAll(Action? actionDone)
    {
        Load("Chọn hạt giống để gieo vào mọi chậu trống", seed => Plant(seed).Forget()).Quietly();

        async Task Plant(int idkhohatgiong)
        {
            await Post("NongTrais/TrongAll").Authorized().WithBody(new { idkhohatgiong }).Waiting().Text();
            // Reached only once the request has succeeded; if it throws, the popup stays open.
            actionDone?.Invoke();
            Close();
        }
    }

    protected override Widget Layout()
    {
        var picture = Showcase(Icon("ui/icon-seed", 170).At(Anchor.Centre)).Wide(320);
        var hint = new EmptyNote(seeds, "ui/icon-shop", "Hạt giống có bán ở cửa hàng nông trại.");
        var shelf = Column(txtHint, Stack(ScrollList(seeds), hint).Growing());
        return Window("Kho nông trại", Row(picture, shelf.Growing()).Spaced(24), 1080, 580);
    }

    async Task Load(string hint, Action<int> pick)
    {
        AnItemsScroll();
        txtHint.Text = hint;
        var stock = await Get("NongTrais/GetKhoNongTrai").Authorized().Until(NewLoad()).List<KhoNongTrai>();
        seeds.Fill(
            stock,
            (ItemKhoNongTrai row, KhoNongTrai seed) =>
                row.SetInfo(seed.IconID, seed.Quantity, () => pick(seed.IDItemBase))
        );
    }

    public sealed class KhoNongTrai
    {
        public int IDItemBase;
        public string IconID = "";
        public int Quantity;
    }
}
