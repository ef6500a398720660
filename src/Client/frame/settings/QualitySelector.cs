/*
 * Passes the stored level to the device at creation, unless it reads -1, which leaves the device's
 * own level.
 */
namespace DongHanh.Client.Frame;

/// <summary>Applies the stored quality level at the start.</summary>
public sealed class QualitySelector : Manager<QualitySelector>
{
    const int NeverChosen = -1;

    public static int Stored => Stage.Current.Settings.GetInt(nameof(QualitySelector), NeverChosen);

    /// <summary>
    /// Only stores the level; UISettingDoHoa.Choose sets it on the device.
    /// </summary>
    public static void SaveQuality(int lv)
    {
        Stage.Current.Settings.SetInt(nameof(QualitySelector), lv);
        Stage.Current.Settings.Commit();
    }

    protected override void OnCreated()
    {
        if (Stored != NeverChosen)
            Stage.Current.Device.QualityLevel = Stored;
    }
}
