namespace DongHanh.Client.Frame;

/// <summary>One button for each quality level, of which that in use is gold.</summary>
public sealed class UISettingDoHoa : Row
{
    readonly List<ButtonMenu> listQualitySelector = [];

    public UISettingDoHoa()
    {
        foreach (var (level, name) in Stage.Current.Device.QualityNames.Index())
            listQualitySelector.Add(Add(SecondaryButton(name, () => Choose(level)).Small().Growing()));
    }

    // The level in use, which is the device's own until one is chosen.
    protected override void OnShown() => Mark(Stage.Current.Device.QualityLevel);

    void Choose(int level)
    {
        Mark(level);
        Stage.Current.Device.QualityLevel = level;
        QualitySelector.SaveQuality(level);
    }

    void Mark(int chosen)
    {
        foreach (var (level, button) in listQualitySelector.Index())
            button.SetChosen(level == chosen);
    }
}
