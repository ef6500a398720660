namespace DongHanh.Client.Frame;

/// <summary>Roles in a guild: leader, member, vice leader. "GUID" is the server's spelling.</summary>
public enum ChucVuGuild
{
    CHU_GUID = 0,
    THANH_VIEN = 1,
    PHO_GUID = 2,
}
