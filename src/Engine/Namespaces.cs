/*
 * An empty class is enough to make this namespace exist for using directives.
 */
namespace DongHanh.Engine.Physics
{
    public static class Pending;
}
