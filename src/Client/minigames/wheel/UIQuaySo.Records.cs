namespace DongHanh.Client.MiniGames;

public sealed partial class UIQuaySo
{
    /// <summary>A slot of the wheel, and the prize of a turn.</summary>
    public sealed class QuaQuaySoRespones
    {
        public int ID;
        public int IDItemBase;
        public string IconID = "";
        public string NameItem = "";
        public int SoLuong;
        public bool IsItemLuckyGold;
    }

    /// <summary>The player's turns and luck on both wheels; the normal wheel's turns are spelt as the server spells them.</summary>
    public sealed class TurnQuaySoRespones
    {
        public int PointVip;
        public int TurnVip;
        public int PointNormal;
        public int TurnNoral;
        public int XuDoiThua;
        public int XuTieuThemLuot;
    }

    /// <summary>A package of turns for sale.</summary>
    public sealed class PriceQuaySoRespones
    {
        public int ID;
        public int Price;
        public MoneyType TypePrice;

        public override string ToString() => "MUA LƯỢT<br>" + Price.ToStringKBM() + TypePrice.ToStringIcon();
    }
}
