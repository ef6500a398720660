namespace DongHanh.Client.Frame;

/// <summary>Storage keys, and names and texts that several screens share.</summary>
public static class STRING_DEFAULT
{
    public const string USER_NAME = "username";
    public const string REFRESH_TOKEN = "REFRESH_TOKEN";
    public const string XAC_NHAN_TREN_13TUOI = "XAC_NHAN_TREN_13TUOI";
    public const string NOT_SHOW_DOWNLOAD_NEWVERSION = "NOT_SHOW_DOWNLOAD_NEWVERSION";
    public const string SIZE_CAMERA = "SIZE_CAMERA";
    public const string AUDIOLISTEN = "AUDIOLISTEN";
    public const string HIDDEN_THONG_BAO = "HIDDEN_THONG_BAO";
    public const string AN_NGUOI_CHOI_KHAC = "AN_NGUOI_CHOI_KHAC";
    public const string SHOW_BACKGROUND_MAP = "SHOW_BACKGROUND_MAP";

    /// <summary>The trigger that closes a menu; <see cref="AnimationString.ANI_MOVE_MENU"/> opens it.</summary>
    public const string ANI_STOP_MENU = "STOP";
    public const string FAILED = "FAILED";

    /// <summary>The help text of socketing.</summary>
    public const string INFO_KHAM =
        "-Gắn cỏ 3 lá sẽ tăng thêm 20% tỷ lệ thành công<br>-Gắn bùa khi xịt sẽ không bị mất ngọc nguyên tố<br>-Có thể tẩy khảm để khảm lại.";
    public const string NGOC = "NGOC";
    public const string GOLD = "GOLD";
    public const string ICON_ADD_SPRITE = "btnadd";
    public const string SKILL_GONG = "SpellGong";
    public const string CUONG_NO = "CUONG_NO";
    public const string ID_THONGBAO_GIFCODE = "ID_THONGBAO_GIFCODE";

    /// <summary>The children of a pet actor that stay visible when its body is hidden.</summary>
    public static readonly IReadOnlyList<string> NameBodyPokemon_NotHidden = ["Boby", "Canvas", "AniT"];
}
