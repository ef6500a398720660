/*
 * Repeats one combination of stones until a round fails or the player stops it, by refilling the
 * bench and calling CheTaoDa in turn.
 */
namespace DongHanh.Client.Items;

public sealed partial class NPCDoiDaCuongHoa
{
    const string AutoQuestion =
        "Bạn có muốn bật auto không?<br>Auto sẽ bỏ số lượng đá bằng bạn đang thêm.<br>Sau đó tự bấm chế tạo<br><color=red>Để tắt auto click vào nút auto lần nữa";

    readonly Latest cycles = new();

    public Toggle objAuto { get; } = CheckBox("Auto");

    public bool isAuto
    {
        get;
        private set => objAuto.SetSilently(field = value);
    }

    async Task ClickAuto()
    {
        // The old state is read before it is cleared, so a click while auto runs only stops it.
        var wasOn = isAuto;
        // This also takes back the tick that the click has made, until the player has said yes.
        isAuto = false;
        cycles.Cancel();
        if (wasOn || !await Confirm(AutoQuestion))
            return;

        // Stones builds a new list, so the ResetUI below empties the slots but not this copy.
        var listNguyenLieuAuto = Stones;
        isAuto = true;
        ResetUI();
        await StartAuto(listNguyenLieuAuto, cycles.Begin(WhileShown));
    }

    async Task StartAuto(List<InventoryRespones> stones, CancellationToken running)
    {
        do
        {
            await Wait.Seconds(1, running);
            stones.ForEach(SetImageNguyenLieu);
            await Wait.Seconds(3, running);
        } while (await CheTaoDa());

        // A cancelled run leaves the flag alone, as it may already belong to a newer run.
        if (!running.IsCancellationRequested)
            isAuto = false;
    }
}
