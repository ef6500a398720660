/*
 * Gives each map a fixed number; after 5 the values resume at 37, so they cannot serve as
 * consecutive indexes.
 */
namespace DongHanh.Client.Frame;

/// <summary>The map templates.</summary>
public enum MapScene
{
    NULL = -1,
    Login = 0,
    MapMain = 1,
    KhuNgoaiO = 2,
    DauTruong = 3,
    ChoTroi = 4,
    VuotAi = 5,
    MapTang1 = 37,
    LangTanThu0 = 38,
    LoiDaiChien = 39,
    VoDai = 40,
    DoKip = 41,
    VungDatPhongAn = 42,
    BangDong0 = 43,
    NongTrai = 44,
    MapNui = 45,
    QuangTruongTrangRam = 46,
    TestPK = 47,
    LanhDiaBang = 48,
    /// <summary>
    /// NPCThaDieu passes this member's name to the map loaders, so renaming it changes which map
    /// they look for.
    /// </summary>
    ThuTrieu = 49,
    BangChien = 50,
    TranhDoat = 51,
    LoanChienBang = 52,
    HoaVuc = 53,
    CuopTrung = 54,
    BanMayBay = 55,
    Room_KhongAuto = 56,
    LietHoa = 57,
}
