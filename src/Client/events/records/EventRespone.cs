using System.Text.Json.Serialization;

namespace DongHanh.Client.Events;

/// <summary>An open event. The odd spellings are the server's.</summary>
public sealed class EventRespone
{
    public int ID;
    public string KeyEvent = "";
    public BANG_XEP_HANG Type;
    public string Name = "";
    public string NameTitle = "";

    /// <summary>The guide text.</summary>
    public string Description = "";
    public string TimeEnd = "";

    /// <summary>JSON with the keys of <see cref="AttributesData"/>, and those of the event's own feature.</summary>
    public string Attributes = "";

    /// <summary>The NPC that comes with the event, if any.</summary>
    public string KeyInstallNPC = "";
    public string MapInsall = "";
    public float PosX;
    public float PosY;

    /// <summary>How many places its ranking has.</summary>
    public int SoLuongTop;

    [JsonIgnore]
    public bool IsHasTopEvent => SoLuongTop > 0;

    /// <summary>The time left.</summary>
    public string GetTimeEnd()
    {
        if (TimeEnd.IsServerTime())
            return TimeEnd.ToConvertUTCToLocalTime().ToString_FormatNgayGioMini();

        if (TimeEnd != "")
            Log.Error($"The end of the event {Name} is no time: {TimeEnd}");
        return TimeEnd;
    }

    public string GetNameNPC() => ReadAttributes().NameNPC;

    public bool GetFilpX() => ReadAttributes().FilpX;

    AttributesData ReadAttributes()
    {
        try
        {
            return Attributes == "" ? new() : Json.Read<AttributesData>(Attributes);
        }
        catch (WireException failure)
        {
            Log.Error($"The attributes of the event {Name} are unreadable: {failure.Message}");
            return new();
        }
    }

    public sealed class AttributesData
    {
        public string IconItem = "";
        public string NameNPC = "";
        public bool FilpX;
    }
}
