namespace DongHanh.Client.Social;

/// <summary>A mining zone of the gem mine, as the server sends it.</summary>
public sealed class KhuKhaiThac
{
    public int ID;

    /// <summary>From the mine's controller.</summary>
    public float X;
    public float Y;
    public float R;
    public string Name = "";

    /// <summary>An icon id; empty for none.</summary>
    public string Avatar = "";
    public List<DiemData> DiemTichLuy = [];

    /// <summary>The guild with the most points; the first of equals. Only points above −1 count.</summary>
    public DiemData Leader() =>
        DiemTichLuy.Aggregate(
            new DiemData { key = -1, value = -1 },
            (best, entry) => entry.value > best.value ? entry : best
        );

    /// <summary>A guild's points in this zone.</summary>
    public sealed class DiemData
    {
        public int key;
        public float value;
    }

    public sealed class KhuKhaiThacList
    {
        public List<KhuKhaiThac> data = [];
    }
}
