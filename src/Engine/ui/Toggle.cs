namespace DongHanh.Engine.UI;

/// <summary>A button that flips between on and off, and shows its mark while on.</summary>
public class Toggle : Button
{
    readonly Node mark;

    /// <param name="mark">A node somewhere within <paramref name="content"/>.</param>
    /// <param name="content">The toggle's whole look.</param>
    public Toggle(Node mark, Widget content)
        : base(content)
    {
        this.mark = mark;
        mark.SetActive(false);
        Clicked.Add(() => IsOn = !IsOn);
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Setting another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => mark.IsActive;
        set
        {
            if (value == IsOn)
                return;

            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool isOn) => mark.SetActive(isOn);
}
