using System.Text.Json.Serialization;

namespace DongHanh.Client.Frame;

/// <summary>What every record of an item has, whether the item is owned, offered or asked for.</summary>
public abstract class DescribedItem : DescribedRecord
{
    public ITEM_TYPE Type;

    /// <summary>Bonuses as a JSON object, under the keys of <see cref="STRING_Attributes"/>.</summary>
    public string Attributes = "";

    protected DescribedItem() { }

    protected DescribedItem(DescribedItem item)
    {
        Description = item.Description;
        Type = item.Type;
        Attributes = item.Attributes;
    }

    [JsonIgnore]
    public string IconID => DescribedIcon;

    /// <summary>0 when the item has no such bonus.</summary>
    public float GetBuff(string key) => ParseOrNothing(Attributes).FloatOrDefault(key);

    public JsonData? GetAttributesDictionary() =>
        ParseOrNothing(Attributes) is { IsNull: false } attributes ? attributes : null;
}
