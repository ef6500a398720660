/*
 * Keeps a current and a maximum figure and sets the bar's Value to their quotient.
 */
namespace DongHanh.Client.Frame;

/// <summary>A bar that knows its figures: health, mana, shield.</summary>
public sealed class UISlider : Bar
{
    public UISlider(Color color, float height = 28)
        : base(Surfaces.Capsule) =>
        (Color, Background, Padding, Height, Value) = (color, Surfaces.Trough, height / 8, height, 1);

    public float MaxValue { get; private set; } = 1;
    public float CurValue { get; private set; }

    /// <summary>
    /// A max below 2 counts as 1, so 0 never becomes the divisor. MaxValue is set first because
    /// SetCurValue divides by it: 50 of 200 gives 0.25.
    /// </summary>
    public void SetValue(float cur, float max)
    {
        MaxValue = max < 2 ? 1 : max;
        SetCurValue(cur);
    }

    public void SetCurValue(float cur) => (CurValue, Value) = (cur, cur / MaxValue);

    /// <summary>Damage is negative. Shows the bar.</summary>
    public void AddAttack(float value)
    {
        SetCurValue(CurValue + value);
        SetActive(true);
    }

    public float GetCurValue() => CurValue;
}
