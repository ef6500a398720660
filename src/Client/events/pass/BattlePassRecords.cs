using System.Globalization;
using System.Text.Json.Serialization;

namespace DongHanh.Client.Events;

/// <summary>The prices of a battle pass, as its event's attributes hold them.</summary>
public sealed class BattlePassAttributes
{
    public int PricePassVip;
    public MoneyType TypePrice;

    /// <summary>Sent, and used nowhere.</summary>
    public int DiemTichLuyDiemDanh;
    public int DiemPassAddMua;
    public int PriceMuaDiemPass;
    public MoneyType TypePriceMuaDiemPass;
}

/// <summary>One reward of the track, free or VIP.</summary>
public sealed class BattlePassRespones
{
    public int ID;
    public int DiemPassYeuCau;
    public bool IsVip;
    public int IDEvent;
    public List<BattlePasssDetail> DSQuas = [];
}

/// <summary>One item of a reward. The spelling is the server's.</summary>
public sealed class BattlePasssDetail
{
    public string IconID = "";
    public int IDItembase;
    public int SoLuongNhan;
    public ITEM_TYPE Type;
}

/// <summary>What the player has of the pass.</summary>
public sealed class InfoPlayerEventPass
{
    public int IDEvent;
    public bool IsMoPassVip;

    /// <summary>Ids separated by ",", empty before the first claim.</summary>
    public string ListPassDaNhan = "";
    public int DiemTichLuy;

    [JsonIgnore]
    public HashSet<int> IDPassDaNhan { get; } = [];

    /// <summary>False when an id is no number.</summary>
    public bool ReadClaimed()
    {
        IDPassDaNhan.Clear();
        foreach (var piece in ListPassDaNhan.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
                return false;
            IDPassDaNhan.Add(id);
        }
        return true;
    }
}
