namespace DongHanh.Client.Social;

/// <summary>Moves a building of the guild to a point picked on the map.</summary>
public sealed class DiChuyenShopBang(NPCNhaBangHoiBasic building)
{
    public int IDCongTrinh => building.IDCongTrinh;

    public async Task ClickDiChuyen()
    {
        var picker = PopupManage.Open<NPCChonViTri>();
        picker.SetSizeOrthographichMax(15);
        picker.SetName("Chọn vị trí");
        var chosen = new TaskCompletionSource<Vector2?>();
        picker.AddAction(() => chosen.TrySetResult(picker.GetWordPos()), () => chosen.TrySetResult(null));
        var point = await chosen.Task;
        picker.Close();
        if (point is not { } pos || !await Confirm("Xác nhận di chuyển công trình?"))
            return;

        try
        {
            await Post("CongTrinhBangs/move")
                .Authorized()
                .WithBody(
                    new
                    {
                        X = pos.X,
                        Y = pos.Y,
                        IDCongTrinh,
                    }
                )
                .Text();
            LanhDiaBangManager.instance?.LoadCongTrinhGuild();
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure.Message);
        }
    }
}
