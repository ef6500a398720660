using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>Numbers and dates are written and read the en-US way on every device.</summary>
public sealed class SettingCultureInfo : Manager<SettingCultureInfo>
{
    protected override void OnCreated() =>
        CultureInfo.CurrentCulture =
            CultureInfo.CurrentUICulture =
            CultureInfo.DefaultThreadCurrentCulture =
            CultureInfo.DefaultThreadCurrentUICulture =
                CultureInfo.GetCultureInfo("en-US");
}
