/*
 * Shows the guilds' board, adding the listed guilds in order with a frame's wait after each entry.
 * The asker's guild comes last in time but is moved to the top, with a dividing line beneath it.
 * All waits share the token of the load that SetInfo starts.
 */
namespace DongHanh.Client.Social;

/// <summary>The board of guilds, the asker's own on top, filled a row a frame.</summary>
[Template("Prefabs/ANews/BangXepHangs/UITopBang")]
public sealed class UITopBang : UIBangXepHang
{
    readonly Widget objLine = Band(Caption("Các bang đứng đầu").Centred());

    public override void LoadData() { }

    public override void SetInfo(int IDEvent, List<IndexTopBangXepHang> tops, IndexTopBangXepHang player) =>
        Fill(tops, player, NewLoad()).Forget();

    protected override Widget Layout()
    {
        var layout = base.Layout();
        objLine.SetActive(false);
        return layout;
    }

    async Task Fill(List<IndexTopBangXepHang> tops, IndexTopBangXepHang player, CancellationToken load)
    {
        rows.HideChildren();
        objLine.SetActive(false);
        foreach (var entry in tops)
        {
            // A place without holder has no guild to show.
            if (ReadEntry<BangHoiTop>(entry.Info) is { } guild)
                Show(entry.Top, guild);
            await Wait.Frames(1, load);
        }

        // Without a guild of the asker's own there is nothing to set apart, so the line stays
        // hidden.
        if (ReadEntry<BangHoiTop>(player.Info) is not { } own)
            return;

        Show(player.Top, own).MoveFirst();
        objLine.SetParent(rows);
        // Index 1 is right under the asker's row, which MoveFirst has just put at 0; the order of
        // these steps matters.
        objLine.SiblingIndex = 1;
        await Wait.Frames(1, load);
        objLine.SetActive(true);
    }

    ItemTopBang Show(string top, BangHoiTop guild)
    {
        var row = rows.Take<ItemTopBang>();
        // A place that is not a whole number becomes 0, for which ItemTopBang draws no rank.
        row.SetInfo(int.TryParse(top, out var index) ? index : 0, guild.IconGuild, guild.NameGuild, guild.DiemTop);
        return row;
    }

    public sealed class BangHoiTop
    {
        public int IconGuild;
        public string NameGuild = "";
        public int DiemTop;
    }
}
