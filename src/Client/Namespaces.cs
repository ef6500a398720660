/*
 * Declares one empty static class, which gives the namespace a type.
 */
namespace DongHanh.Client.MiniGames
{
    public static class Pending;
}
