/*
 * The order matters, because Font.Of compares weights; the names complete font file names.
 */
namespace DongHanh.Engine.Text;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
