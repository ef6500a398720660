namespace DongHanh.Client.Frame;

/// <summary>The fixed figures of play. Times are in seconds, positions in world units.</summary>
public static class GameSetting
{
    /// <summary>The cooldown of a quick slot.</summary>
    public const float timeCountUseItem = 2.1f;

    /// <summary>How many tattoos a pet can wear.</summary>
    public const int MAX_HINH_XAM = 9;
    public const int MaxSoLuong = 99;

    /// <summary>The frame rate of sprite animations.</summary>
    public const float FPS = 6;
    public const int MinLenghtMaPin = 3;
    public const float TimeLongClick = 0.5f;
    public const int FiexdColumnCount = 7;

    /// <summary>The colour of dimmed text.</summary>
    public const string HEX_COLOR_MO = "#7B7272";
    public const string SO_LUONG_BAN_BE = "SO_LUONG_BAN_BE";

    public const float _waitForSeconds0_3 = 0.3f;
    public const float _waitForSeconds3 = 3;
    public const float _waitForSeconds10 = 10;
    public const float _waitForSecondsEffectSkill = 0.75f;

    /// <summary>How long after a map load touching a monster starts no battle.</summary>
    public const float TimeWaitLoadMap = 1;

    /// <summary>How many pet animation sets are kept.</summary>
    public const int MAX_CACHE = 15;

    /// <summary>Item bases of the lucky-draw tickets, which a cost line offers to top up.</summary>
    public static readonly IReadOnlyList<int> IDItemQuaySoVip = [3001, 3000];

    /// <inheritdoc cref="IDItemQuaySoVip"/>
    public static readonly IReadOnlyList<int> IDItemQuaySoThuong = [4001, 4000];
    public const float SpeedMoveAttack = 0.035f;

    /// <summary>The pet levels at which the skill slots open.</summary>
    public static readonly IReadOnlyList<int> LvMoKhoaSkill = [3, 5, 10, 40];

    /// <summary>The pet levels at which the tattoo slots open.</summary>
    public static readonly IReadOnlyList<int> ListLvOpenHinhXam = [3, 5, 10, 15, 20, 25, 30, 35, 36];

    public static readonly Vector2 PosStartLogin = new(-11.43f, 10.31f);
    public static readonly Vector2 posistionCameraInMainGame = new(2, 1.26f);
    public static readonly Vector2 positionPetMoveAttackInServer = new(0.75f, 0);

    public static readonly Color colorTran = Color.Clear;
    public static readonly Color colorPetDie = Color.White.Faded(0.3f);

    public static readonly TimeSpan TimeSubOneSecond = TimeSpan.FromSeconds(-1);

    public static readonly IReadOnlyList<ITEM_TYPE> ListItemTrangBi =
    [
        ITEM_TYPE.TRANG_BI,
        ITEM_TYPE.VUKHI,
        ITEM_TYPE.MU,
        ITEM_TYPE.GIAP,
        ITEM_TYPE.GIAY,
        ITEM_TYPE.GANG_TAY,
        ITEM_TYPE.THAN_KHI,
    ];

    /// <summary>Unlike <see cref="MethodExtensions.IsTrangBi"/>, this counts the divine weapon.</summary>
    public static bool IsTrangBi(ITEM_TYPE type) => ListItemTrangBi.Contains(type);

    /// <summary>Unlike <see cref="MethodExtensions.IsThoiTrang"/>, this leaves out hand-held pieces.</summary>
    public static bool IsThoiTrang(ITEM_TYPE type) =>
        type is >= ITEM_TYPE.THOITRANG_SKIN and <= ITEM_TYPE.THOITRANG_CANH;

    /// <summary>Whether each piece takes a bag cell of its own.</summary>
    public static bool IsOneBox(ITEM_TYPE type) => IsTrangBi(type) || IsThoiTrang(type);

    /// <summary>A signed number as a row of digit sprites.</summary>
    public static string ConverNumberToText(int number) =>
        (number < 0 ? "<sprite name=sub>" : "<sprite name=add>")
        + string.Concat($"{Math.Abs((long)number)}".Select(digit => $"<sprite name=diem_{digit}>"));
}
