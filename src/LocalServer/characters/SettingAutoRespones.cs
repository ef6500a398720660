namespace DongHanh.LocalServer.Wire;

/// <param name="HSD">When auto-play expires, as a time text.</param>
public sealed record SettingAutoRespones(bool IsOn, bool IsNhatVatPham, string HSD);
