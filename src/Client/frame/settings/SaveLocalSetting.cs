using System.Text.Json.Serialization;

namespace DongHanh.Client.Frame;

/// <summary>What this device remembers for one account. The field names are the stored keys, misspellings and all.</summary>
public sealed partial class SaveLocalSetting
{
    /// <summary>Whether auto-play was on, in which case the login screen also logs in by itself.</summary>
    public bool IsAuto;

    /// <summary>Whether <see cref="KeyMap"/> and <see cref="Position"/> hold a place for auto-play to return to.</summary>
    public bool IsLuuMAP;
    public string KeyMap = "";

    [JsonConverter(typeof(StoredPointConverter))]
    public Vector2 Position;
    public bool IsShow_PanelAUTO = true;
    public bool IsNhatVatPham = true;
    public bool IsUuTienBoss = true;
    public bool IsUseSkill = true;
    public string IndexSkill = "1,2,3,4";

    /// <summary>The percentage of HP or MP below which auto-play drinks a potion; 0 is off.</summary>
    public float PhanTramHPMP = 10;

    /// <summary>The minutes of auto-play after which the client logs out, if <see cref="IsLoginTreoAuto"/>.</summary>
    public int TimeTreoAuto = 30;
    public bool IsLoginTreoAuto;
    public float PhamTramDoiBomHP = 95;

    /// <summary>The item ids of the quick-use slots, joined by commas.</summary>
    public string KhoItemMenu = "";
    public bool IsSaveMatKhau;

    /// <summary>Kept in the secure store; the stored record always has it empty.</summary>
    public string Passworld = "";
    public string IDPlayerToDois = "";
    public string ListNhatItemDrop = "";

    List<string> iconDropItemNhac = [];

    [JsonIgnore]
    public bool IsOnBomHP => PhanTramHPMP != 0;

    /// <summary>The icon ids of the drops that auto-play picks up.</summary>
    [JsonIgnore]
    public List<string> IconDropItemNhac
    {
        get
        {
            if (iconDropItemNhac.Count == 0 && ListNhatItemDrop != "")
                iconDropItemNhac = [.. ListNhatItemDrop.Split('|')];
            return iconDropItemNhac;
        }
        set
        {
            iconDropItemNhac = value;
            ListNhatItemDrop = string.Join('|', value);
        }
    }

    public void SetHPMP(float value) => PhanTramHPMP = MathF.Truncate(value);
}
