namespace DongHanh.Client.Economy;

/// <summary>A package for which wallet money can be exchanged.</summary>
public sealed class DSGoiNapGold
{
    public int ID;
    public string Name = "";
    public int SoVi;
    public int SoLuong;
    public MoneyType TypeNhan;

    /// <summary>The bonus as a fraction.</summary>
    public float KM;

    // In single precision, as the server reckons it.
    public int GetNhan() => (int)((KM + 1) * SoLuong);

    public string GetInfo() =>
        $"<b>{TypeNhan.ToStringIcon()} {GetNhan().ToStringN0()}</b><br><size=20>"
        + (
            KM != 0
                ? $"{SoLuong.ToStringN0()}<color=red> + {((int)(KM * SoLuong)).ToStringN0()} Bonus "
                : "<color=red>+0 Bonus"
        );

    public string GetTitle() =>
        $"Bạn có muốn tiếp tục đổi {GetNhan().ToStringN0()}{TypeNhan.ToStringIcon()} với {SoVi.ToStringN0()} ví không?";
}
