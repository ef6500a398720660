/*
 * Builds the records in which guilds and their members are sent to the client. Each Of method
 * copies the present values into a new record, so later changes to the guild do not show in a
 * record already made.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>A guild as the client reads it; the role is the viewer's.</summary>
public sealed record BangHoiDetailRespones(
    int IDGuild,
    int Lv,
    string NameBangChu,
    string NameBang,
    int CurExp,
    int MaxExp,
    string TuyenNgonBangPhai,
    int SLThanhVien,
    int SLThanhVienMax,
    GuildRole ChucVuGuild,
    int DiemCongHien,
    bool IsAutoDuyetThanhVien
)
{
    /// <summary>
    /// IDGuild carries the emblem, the number by which later requests name the guild. Without a
    /// viewer, as in the public lists, the role is that of a plain member.
    /// </summary>
    public static BangHoiDetailRespones Of(Guild guild, Character? viewer = null) =>
        new(
            guild.Emblem,
            guild.Level,
            guild.Leader.Name,
            guild.Name,
            guild.Experience,
            guild.MaxExp,
            guild.Notice,
            guild.MemberIds.Count,
            guild.MostMembers,
            viewer is null ? GuildRole.THANH_VIEN : guild.RoleOf(viewer),
            guild.Fund,
            guild.AcceptsEverybody
        );
}

/// <summary>A member as the hall lists it.</summary>
public sealed record ThanhVienGuildRespones(
    string IDPlayer,
    string Name,
    int Lv,
    GuildRole ChucVu,
    int DiemTichLuy,
    int DiemNhiemVuDaLam,
    double LucChien,
    int DiemCongHienHomNay,
    string TimeLogin,
    List<ThoiTrangWeaerdRespones> ThoiTrangWeaerds
)
{
    /// <summary>
    /// The strength is that of the best pet: powers of 300 and 120 give 300, and DefaultIfEmpty
    /// makes it 0 for a member without pets, where Max would throw. GuildDay.Of may reset the
    /// member's record on the way, so yesterday's figures are shown as 0.
    /// </summary>
    public static ThanhVienGuildRespones Of(Guild guild, Character member) =>
        new(
            member.Id,
            member.Name,
            member.Level,
            guild.RoleOf(member),
            member.Balance(Currency.DIEM_CONGHIEN_BANG),
            GuildDay.Of(member).QuestPoints,
            member.Pets.Select(pet => pet.Power).DefaultIfEmpty(0).Max(),
            GuildDay.Of(member).Contributed,
            Rules.TimeText(member.Profile.LastSeen),
            PlayerCard.Of(member).Costumes
        );
}
