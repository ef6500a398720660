namespace DongHanh.Client.Events;

/// <summary>A reward of the Christmas tree, for when the whole server's decoration points reach <see cref="YeuCauTotalWater"/>.</summary>
public sealed class QuaThuongCayThongNoelRespones
{
    public string NameQua = "";
    public int YeuCauTotalWater;
    public string IconID = "";

    public override string ToString() =>
        $"{NameQua}<br>Yêu cầu server đạt: {YeuCauTotalWater.ToStringN0()} điểm trang trí";
}
