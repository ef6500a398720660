namespace DongHanh.Client.Frame;

public sealed partial class PoolObjectManager
{
    /// <summary>Pads a grid that holds <paramref name="numberItem"/> cells to whole rows, always with one cell to spare.</summary>
    public static void TaoItemClone(int numberItem, int MaxRow, int FiexdColumnCount, Widget tfcontent)
    {
        if (FiexdColumnCount > 0)
            TaoItemClone(
                FiexdColumnCount * Math.Max(MaxRow, numberItem / FiexdColumnCount + 1) - numberItem,
                tfcontent
            );
    }

    /// <summary>Appends that many empty cells.</summary>
    public static void TaoItemClone(int numberItem, Widget tfcontent)
    {
        for (var i = 0; i < numberItem; i++)
            tfcontent.Take<ItemVatPham>().SetNull();
    }
}
