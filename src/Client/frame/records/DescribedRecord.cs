using System.Text.Json.Serialization;

namespace DongHanh.Client.Frame;

/// <summary>A record whose display texts arrive packed as JSON in <see cref="Description"/>, and are read when first asked for.</summary>
public abstract class DescribedRecord
{
    public string Description = "";

    string name = "";
    string info = "";
    string iconID = "";

    [JsonIgnore]
    public string Name => Unpacked(ref name);

    [JsonIgnore]
    public string Info => Unpacked(ref info);

    protected string DescribedIcon => Unpacked(ref iconID);

    /// <summary>A damaged text costs its own record a name, not the whole list its screen.</summary>
    public static JsonData ParseOrNothing(string json)
    {
        try
        {
            return JsonData.Parse(json);
        }
        catch (WireException)
        {
            return default;
        }
    }

    string Unpacked(ref string cache)
    {
        if (cache == "")
        {
            var texts = ParseOrNothing(Description);
            name = texts.TextOrDefault("Name");
            info = texts.TextOrDefault("Description");
            iconID = texts.TextOrDefault("IconID");
        }
        return cache;
    }
}
