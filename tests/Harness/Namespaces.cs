/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace DongHanh.Harness
{
    public static class Pending;
}
