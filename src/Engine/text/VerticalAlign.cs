/*
 * Places text vertically; TextLayout multiplies by half the numeric value, so order matters.
 */
namespace DongHanh.Engine.Text;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
