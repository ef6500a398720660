/*
 * Holds an offer's name, price and duration; ToString joins them into the question for the player,
 * reading SecondUp as seconds.
 */
namespace DongHanh.Client.Items;

/// <summary>The offer of the kitchen's next level.</summary>
public sealed class NPCNangCapNhaBepRespones
{
    public int Price;
    public MoneyType Type;
    public int SecondUp;
    public string Name = "";

    public override string ToString() =>
        $"{Name}<br>Bạn có muốn dùng {Price.ToStringN0()}{Type.ToStringIcon()}  để nâng cấp?<br>Thời gian nâng cấp: "
        + TimeSpan.FromSeconds(SecondUp).ToString_FormatNgayGio();
}
