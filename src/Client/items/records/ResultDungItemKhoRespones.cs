namespace DongHanh.Client.Items;

/// <summary>What using an item from the bag gave.</summary>
public sealed class ResultDungItemKhoRespones
{
    public ITEM_TYPE Type;
    public float Value;

    public static ResultDungItemKhoRespones Create(string json) => Json.Read<ResultDungItemKhoRespones>(json);
}
