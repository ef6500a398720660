namespace DongHanh.Client.Items;

/// <summary>The success rates of one kind of upgrade stone, in percent, for each level.</summary>
public sealed class NPCTiLeThanhCongDaCuongHoa
{
    public int ID;
    public float UP1;
    public float UP2;
    public float UP3;
    public float UP4;
    public float UP5;
    public float UP6;
    public float UP7;
    public float UP8;
    public float UP9;
    public float UP10;

    /// <summary>The stone that combining these gives.</summary>
    public int IDItembaseNext;

    /// <summary>The rate for enhancing from level <paramref name="up"/> to the next.</summary>
    public float GetTileCuongHoa(int up) => GetTileGhepDa(up + 1);

    public float GetTileGhepDa(int up) =>
        up switch
        {
            1 => UP1,
            2 => UP2,
            3 => UP3,
            4 => UP4,
            5 => UP5,
            6 => UP6,
            7 => UP7,
            8 => UP8,
            9 => UP9,
            10 => UP10,
            _ => 0,
        };
}
